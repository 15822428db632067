namespace GlassJaw;

/// <summary>The spine of the running game: start-up, the game states, rounds, level requests and the save file.</summary>
public sealed partial class GameManager : Component
{
    private const int TweenCapacity = 400;

    public static GameManager i = null!;

    /// <summary>Set, perhaps from a worker thread, once the analytics service can take events.</summary>
    public static volatile bool analyticsReady;

    /// <summary>Hit, dash and gun effects are made under this.</summary>
    public SceneObject particlesParent = null!;

    public Key teamOneDefenseKey, teamOneOffenseKey, teamTwoDefenseKey, teamTwoOffenseKey;

    public float pointMassGravity;
    public float cloudsBoundry;
    public float nearCloudsVerticalRangeMin, nearCloudsSpeed;
    public float midCloudsVerticalRangeMin, midCloudsSpeed;
    public float farCloudsVerticalRangeMin, farCloudsSpeed;

    /// <summary>The first level has been asked for. Until then the per-frame work waits.</summary>
    [Transient] public bool gameInited;

    private StateGraphOwner stateGraph = null!;

    // The time spent away from the game is not play time.
    private bool skipFrame;

    static GameManager() => Statics.OnReset(() => (i, analyticsReady) = (null!, false));

    public static GameManager NullProofI => i ??= Scene.Find("GameManager")?.Get<GameManager>()!;

    private static LoadedLevelManager Loaded => LoadedLevelManager.I;
    private static bool IsBonusLevel => Loaded.levelType == LoadedLevelManager.LevelType.bonus;

    public static void CheckAnalyticsDependencies() => Platform.Services.Analytics.CheckDependencies(problem =>
    {
        if (problem == null)
            analyticsReady = true;
        else
            Log.Warning("analytics are not available: " + problem);
    });

    protected override void OnCreate()
    {
        if (!Claim(ref i, this))
            return;

        stateGraph = Owner.Require<StateGraphOwner>();
        StartRoutine(InitGame());
    }

    protected override void OnEnable() => Platform.Services.ReviewPrompt.Answered += HandleReviewConfirmationPrompt;

    protected override void OnDisable() => Platform.Services.ReviewPrompt.Answered -= HandleReviewConfirmationPrompt;

    protected override void OnFirstFrame() => stateGraph.StartGraph();

    protected override void OnFocusChanged(bool focused) => skipFrame |= focused;

    protected override void OnSuspendChanged(bool suspended) => skipFrame |= !suspended;

    protected override void OnUpdate()
    {
        if (!gameInited)
            return;

        var elapsed = skipFrame ? 0 : Time.RealDelta;
        skipFrame = false;
        floatSettings["timePlayedSinceReviewRequest"] += elapsed;

        switch (currentState)
        {
            case GameStates.TitleScreen:
                WatchMenuFight();
                break;
            case GameStates.RoundSetup when roundReadyToStart && !gameplayPaused:
                TransitionTo = FSMTransitionTo.Round;
                break;
            case GameStates.Round when IsBonusLevel:
                CountDownBonusLevel(elapsed);
                break;
            case GameStates.Round when IsSomeoneKnocked() && !gameplayPaused:
                TransitionTo = FSMTransitionTo.RoundEnd;
                break;
        }

        WriteSaveFileWhenDue();
    }

    // A request is settled before the next frame's input, or a press on pause could slip in ahead of the round's end.
    protected override void OnAfterAnimation() => stateGraph.TakeTransition();

    protected override void OnQuit()
    {
        if (!gameInited)
            return;

        // What the player has earned is theirs, even though the screens have not got to it yet. A step that fails costs only itself.
        try
        {
            ScoreLastKnockout();
            UiManager.i.SettleStarAward();
            AdManager.i.SettleEarnedReward();
        }
        finally
        {
            WriteEverything();
        }
    }

    private void WriteEverything()
    {
        try
        {
            SaveLiveSettings();
        }
        finally
        {
            saveFile.Write();
        }
    }

    private IEnumerable<Wait> InitGame()
    {
        yield return Wait.NextFrame;
        if (Platform.IsDevelopment && PreGameUiManager.i == null)
        {
            Platform.Services.Ads.Initialize(Platform.Services.Attribution.Connect);
            CheckAnalyticsDependencies();
        }

        saveFile = new SaveFile(Platform.DataFolder, SaveFileName);
        LoadSettings();
        yield return Wait.NextFrame;

        Tweens.Reserve(TweenCapacity);
        yield return Wait.NextFrame;

        if (IsFirstLaunch)
            (Loaded.arenaIndex, Loaded.levelIndex, Loaded.levelNumber) = (0, 0, 0);
        LevelBuilder.DestroyCurrentLevel();
        yield return Wait.EndOfFrame;

        BuildFirstLevel();
        gameInited = true;
    }
}
