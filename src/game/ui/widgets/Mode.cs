namespace GlassJaw;

/// <summary>A campaign mode's card on the main menu. Its place among its siblings is the mode's index.</summary>
public sealed class Mode : Component
{
    public int GetIndex() => Owner.SiblingIndex;

    public void PlayButton() => UiManager.i.OnePlayerPressed(GetIndex());

    public void LevelsButton() => UiManager.i.LevelsButtonPressed(GetIndex());
}
