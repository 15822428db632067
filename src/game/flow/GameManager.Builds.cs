/*
 * Replaces the standing level and decides which game state follows. BuildingLevel tells the
 * interface which children to switch, then starts a routine that ends in Rebuild, which destroys,
 * waits and builds. BuildingLevelFinishedActions handles what comes after a build, and its build
 * type separates the boot sequence from an ordinary change. BuildFirstLevel is the boot path: it
 * has no old level to destroy, so it calls the builder directly.
 */
namespace GlassJaw;

// A change of level: the old one goes at once, the new one is built behind the cover, and only then is the requested state entered.
public sealed partial class GameManager
{
    private const float BootScreenLinger = 1, CoverLinger = 0.25f;

    public LevelData mainMenuLevel = null!, vsLevel = null!, customizationLevel = null!;

    public LevelData MainMenuLevel => mainMenuLevel;

    private bool IsFirstLaunch => floatSettings["firstTimeUser"] == 0;

    public void BuildingLevel(LevelData levelData, string uIManagerChildName, bool childsNewActiveState, FSMTransitionTo transitionTo) =>
        BuildingLevel(levelData, [uIManagerChildName], childsNewActiveState, transitionTo);

    public void BuildingLevel(
        LevelData levelData, IEnumerable<string> uIManagerChildredName, bool childsNewActiveState, FSMTransitionTo transitionTo, bool resetEquipmentBoost = true)
    {
        // Empty names are skipped, so a caller with nothing to switch can pass "".
        foreach (var name in uIManagerChildredName.Where(name => name != ""))
            UiManager.i.OnFinishTasks(name, childsNewActiveState);
        StartRoutine(FinishBuildingLevel(levelData, transitionTo, resetEquipmentBoost));
    }

    /// <summary>
    /// The arena is passed as a function, so Loaded.arenaIndex is read when the new level is built,
    /// not when the change is requested.
    /// </summary>
    public IEnumerable<Wait> FinishBuildingLevel(LevelData levelData, FSMTransitionTo transitionTo, bool resetEquipmentBoost) =>
        Rebuild(() => LevelsManager.i.WorldData().arenas[Loaded.arenaIndex], levelData, transitionTo);

    /// <summary>
    /// A generated level names its own arena, which is looked up in world 0 whatever
    /// Loaded.arenaIndex says.
    /// </summary>
    public IEnumerable<Wait> FinishBuildingLevel(GeneratedLevelData generatedLevelData, FSMTransitionTo transitionTo, bool resetEquipmentBoost) =>
        Rebuild(() => LevelsManager.i.WorldData(0).arenas[(int)generatedLevelData.arena], generatedLevelData, transitionTo);

    public void BuildingLevelFinishedActions(LevelBuilder.LevelBuildType levelBuildType, FSMTransitionTo transitionTo)
    {
        switch (levelBuildType)
        {
            // The guarded case must stay above the plain gameStart case, which takes over when
            // there is no boot screen to fade.
            case LevelBuilder.LevelBuildType.gameStart when PreGameUiManager.i.IsAlive():
                Tween.After(this, BootScreenLinger, PreGameUiManager.i.DoFadeOut);
                break;
            case LevelBuilder.LevelBuildType.gameStart:
                EditorGameSceneStart();
                break;
            case LevelBuilder.LevelBuildType.normal:
                TimeManager.i.UnpauseGamePlay();
                foreach (var particles in Scene.FindComponents<ParticleSystem>())
                    particles.Clear();
                // The state is set in the callback of the TransitionOut action, not here, so it is
                // entered only after the linger and that action.
                Tween.After(this, CoverLinger, () => Play(UiManager.UiActions.TransitionOut, () => TransitionTo = transitionTo));
                break;
        }
    }

    public void FirstTransitionToTitleScreen()
    {
        if (!IsFirstLaunch)
        {
            TransitionTo = FSMTransitionTo.TitleScreen;
            return;
        }

        // Marked and saved before the tutorial starts, so the next launch goes to the title screen
        // even if the tutorial is abandoned.
        floatSettings["firstTimeUser"] = 1;
        SaveFirstTimeUser();
        StopMenuFight();
        currentGameMode = GameMode.OnePlayer;
        TransitionTo = FSMTransitionTo.Tutorial;
    }

    /// <summary>Takes the boot screen's place when a developer starts the game scene by itself.</summary>
    public void EditorGameSceneStart()
    {
        if (Platform.IsDevelopment)
            FirstTransitionToTitleScreen();
    }

    /// <summary>
    /// An iterator: nothing is destroyed until the routine first advances, and the build waits for
    /// the end of that frame.
    /// </summary>
    private static IEnumerable<Wait> Rebuild(Func<ArenaData> arena, LevelData levelData, FSMTransitionTo transitionTo)
    {
        LevelBuilder.DestroyCurrentLevel();
        yield return Wait.EndOfFrame;
        LevelBuilder.BuildLevel(arena(), levelData, transitionTo, LevelBuilder.LevelBuildType.normal, false, false);
    }

    private void BuildFirstLevel()
    {
        var arenas = LevelsManager.i.WorldData(0).arenas;
        // Only reads the first-launch flag. FirstTransitionToTitleScreen tests it again later, so
        // clearing it here would send a new player to the title screen.
        var (arena, level, state) = IsFirstLaunch
            ? (arenas[0], LevelsManager.i.GetLevelData(0), FSMTransitionTo.Tutorial)
            : (arenas[1], mainMenuLevel, FSMTransitionTo.TitleScreen);
        LevelBuilder.BuildLevel(arena, level, state, LevelBuilder.LevelBuildType.gameStart, false, false);
    }
}
