namespace GlassJaw;

/// <summary>Generates and builds the levels of the competition modes. Each list has one entry for each mode.</summary>
public sealed class CompManager : Component
{
    public static CompManager i = null!;

    [Transient] public List<int> currentRound = [];
    public List<int> totalRounds = [];
    public List<float> timeLeft = [];

    /// <summary>Made at a mode's first start, and kept until the day's seed changes.</summary>
    [Transient] public List<GeneratedLevelData>?[] generatedLevels = [];

    /// <summary>The menu makes it from the date.</summary>
    [Transient] public List<int> baseSeed = [];

    public List<LevelGenerationRules> levelGenerationRules = [];

    // The base seed that each mode's levels were made from, since a game left open past midnight gets a new one.
    private int[] generatedFromSeed = [];

    static CompManager() => Statics.OnReset(() => i = null!);

    public static CompManager I => i.IsAlive() ? i : i = Scene.Find("CompManager")?.Get<CompManager>()!;

    public int CurrentModeIndex => LevelsManager.I.currentModeIndex;

    public static WeightedList<T> CreateWeightedListFromData<T>(SerializedDictionary<T, float> weights) where T : notnull =>
        LevelGenerator.CreateWeightedListFromData(weights);

    public void Init()
    {
        var modes = LevelsManager.I.compModes.Count;
        currentRound = [.. new int[modes]];
        baseSeed = [.. new int[modes]];
    }

    public int GetRoundSeed(int roundIndex) => baseSeed[CurrentModeIndex] + roundIndex;

    /// <summary>Builds the first round of the current competition mode.</summary>
    public void BuildingCompLevels(IEnumerable<string> uIManagerChildNames, bool childsNewActiveState, GameManager.FSMTransitionTo transitionTo)
    {
        foreach (var name in uIManagerChildNames)
            UiManager.i.OnFinishTasks(name, childsNewActiveState);

        var level = LevelsOfMode(CurrentModeIndex)[0];
        LoadedLevelManager.I.levelData = level;
        StartRoutine(GameManager.i.FinishBuildingLevel(level, transitionTo, false));
    }

    protected override void OnCreate()
    {
        if (!Claim(ref i, this))
            return;

        generatedLevels = new List<GeneratedLevelData>?[LevelsManager.I.compModes.Count];
        generatedFromSeed = new int[generatedLevels.Length];
        Init();
    }

    private List<GeneratedLevelData> LevelsOfMode(int mode)
    {
        if (generatedLevels[mode] is { } levels && generatedFromSeed[mode] == baseSeed[mode])
        {
            Log.Info($"Levels already generated for Comp Mode index: {mode}");
            return levels;
        }

        Log.Info($"Generating Comp Levels for Comp Mode index: {mode}");
        generatedFromSeed[mode] = baseSeed[mode];
        return generatedLevels[mode] =
            [.. Enumerable.Range(0, totalRounds[mode]).Select(round => LevelGenerator.GenerateRandomLevel(GetRoundSeed(round), levelGenerationRules[mode]))];
    }
}
