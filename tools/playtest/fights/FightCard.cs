namespace GlassJaw.Playtest;

/// <summary>One fight to be played: how to start it from the title screen, and for how long to keep it going.</summary>
/// <param name="Group">The row of the report that it counts towards.</param>
/// <param name="Start">Asks the game for the level, as a menu would.</param>
public sealed record FightCard(string Group, string Title, int Rounds, Action Start)
{
    /// <summary>A round that lasts longer than this many seconds is stopped, and is a fault.</summary>
    public float RoundLimit { get; init; } = 90;

    /// <summary>Who has the player's buttons. Without a script the computer has them.</summary>
    public Player? Script { get; init; }

    /// <summary>The game's default when none is given.</summary>
    public AiManager.AiDifficulties? Difficulty { get; init; }

    /// <summary>Play on after the last round, if need be, to see whether the player's side can win at all.</summary>
    public bool MustBeWinnable { get; init; }

    /// <summary>Keeps the score and plays the whole fight, however many rounds that takes.</summary>
    public bool PlaysToAWinner { get; init; }

    /// <summary>A level of a campaign mode, or any other level in that place of the campaign.</summary>
    public static Action InCampaign(int mode, int arena, int index, bool coop, Func<LevelData>? instead = null) => () =>
    {
        var (levels, loaded) = (LevelsManager.I, LoadedLevelManager.I);
        GameManager.i.currentGameMode = GameManager.GameMode.OnePlayer;
        GameManager.i.currentGameSubMode = coop ? GameManager.GameSubMode.Coop : GameManager.GameSubMode.Solo;
        levels.currentModeIndex = mode;
        (loaded.arenaIndex, loaded.levelIndex, loaded.levelNumber) = (arena, index, levels.GetLevelNumberByIndexes(mode, arena, index));
        loaded.ResetLevelGeneratedFlags();
        GameManager.i.BuildingLevel(instead?.Invoke() ?? levels.GetLevelData(arena, index), "Main Menu", false, GameManager.FSMTransitionTo.RoundSetup);
    };

    public static Action Competition(DateTime day) => () =>
    {
        GameManager.i.currentGameMode = GameManager.GameMode.Comp;
        LevelsManager.I.currentModeIndex = 0;
        CompManager.I.baseSeed[0] = (day.Year * 10000 + day.Month * 100 + day.Day) * 100;
        CompManager.I.BuildingCompLevels(["Main Menu"], false, GameManager.FSMTransitionTo.RoundSetup);
    };
}
