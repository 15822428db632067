namespace GlassJaw;

/// <summary>A competition mode's card on the main menu. Its place among its siblings is the mode's index.</summary>
public sealed class CompModeContainer : Component
{
    public void PlayButton() => UiManager.i.CompPlayPressed(Owner.SiblingIndex);

    public void LeaderboardButton() => Log.Info("Leaderboard Button");
}
