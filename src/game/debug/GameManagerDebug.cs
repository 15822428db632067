namespace GlassJaw;

/// <summary>Test switches that the console writes. No rule of the game reads them, and the holder leaves at its first frame.</summary>
public sealed class GameManagerDebug : Component
{
    public bool debugScore;

    /// <summary>The rounds that each side needs to win, from 1 to 5.</summary>
    public int teamOneScoreFromMax, teamTwoScoreFromMax;

    public bool debugBonusLevel, debugMakeNextLevelBonusLevel;

    /// <summary>-1 for the normal choice.</summary>
    public int debugNextLevelBonusLevelIndex, debugBonusModeIndex;

    public bool debugFastFightEnd;
    public bool noHud, noPlayerControls;

    /// <summary>Set while <see cref="noHud"/> or <see cref="noPlayerControls"/> is.</summary>
    public bool debugScreenshots;

    protected override void OnFirstFrame() => Destroy();
}
