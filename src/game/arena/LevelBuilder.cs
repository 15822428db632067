namespace GlassJaw;

/// <summary>Turns the description of a level into scene objects, registers them, and tears the standing level down.</summary>
public sealed partial class LevelBuilder : Component
{
    public enum LevelBuildType { gameStart, normal, editor }

    private const float wallEdgeCameraBuffer = 0.25f;

    private static SceneObject? arenaRoot, arenaCharactersRoot;
    private static ArenaLevelData? arenaLevelData;
    private static string? previousArenaLoadedName;
    private static Address<ArenaLevelData>? handle;
    private static int buildsStarted;

    static LevelBuilder() => Statics.OnReset(() =>
    {
        (arenaRoot, arenaCharactersRoot, arenaLevelData, previousArenaLoadedName, handle) = (null, null, null, null, null);
        Array.Clear(equipRandomIndexes!);
    });

    /// <summary>The parent of scenery, banners, arena objects, chains and whatever comes loose in a fight.</summary>
    public static SceneObject ArenaRoot
    {
        get => arenaRoot.IsAlive() ? arenaRoot : arenaRoot = Scene.Find("Arena")!;
        set => arenaRoot = value;
    }

    public static SceneObject ArenaCharactersRoot
    {
        get => arenaCharactersRoot.IsAlive() ? arenaCharactersRoot : arenaCharactersRoot = Scene.Find("Arena Characters")!;
        set => arenaCharactersRoot = value;
    }

    private static LoadedLevelManager Loaded => LoadedLevelManager.I;
    private static bool IsBonusLevel => Loaded.levelType == LoadedLevelManager.LevelType.bonus;
    private static bool IsCoop => GameManager.i.IsCampaignCoopLevel;
    private static bool IsOnePlayer => GameManager.i.currentGameMode == GameManager.GameMode.OnePlayer;

    /// <summary>
    /// Builds at once, unless the scenery has to be loaded first; a later build then takes the place of one that still waits.
    /// <paramref name="transitionTo"/> is the state that the game enters afterwards.
    /// </summary>
    public static void BuildLevel(ArenaData arenaData, LevelData levelData, GameManager.FSMTransitionTo transitionTo, LevelBuildType levelBuildType,
        bool createTeamOnePrefab = false, bool swapTeams = false)
    {
        var build = ++buildsStarted;
        SetLevelSubType(levelData.Name);
        SetLevelType(levelData);
        var level = GenerateVariants(levelData, transitionTo);

        if (HoldScenery(arenaData, level.arenaSize) is { } scenery)
        {
            Build(scenery);
            return;
        }

        handle = arenaData.GetArenaLevelDataAddress(level.arenaSize) ?? throw new InvalidOperationException($"'{arenaData}' has no {level.arenaSize} scenery");
        handle.LoadLater(loaded =>
        {
            if (build == buildsStarted)
                Build(arenaLevelData = loaded);
        });

        void Build(ArenaLevelData scenery)
        {
            (Loaded.arenaData, Loaded.levelData) = (arenaData, level);
            PlaceScenery(scenery);
            if (level.closeUp > 0)
                CameraManager.i.SetCloseUp(level.closeUp);
            PlaceBanner(level);
            if (ShouldShowTip(level))
                CreateTipsText(level.tip, arenaData.tipsColor);

            PlaceFighters(level, transitionTo, createTeamOnePrefab, swapTeams);
            Loaded.SetControllersHaveEnemies();
            foreach (var arenaObject in level.arenaObjects)
                InstantiateArenaObjectPrefab(arenaObject);
            Loaded.SetControllersHaveImpasses();
            if (!Utils.IsEditorCreateMode && !level.IsCustomization)
                GenerateLevelChains(level);

            if (levelBuildType != LevelBuildType.editor)
                GameManager.i.BuildingLevelFinishedActions(levelBuildType, transitionTo);
        }
    }

    /// <summary>The objects go at the end of the frame. Until then they are marked, so that nothing new is tied to them or stood on them.</summary>
    public static void DestroyCurrentLevel()
    {
        foreach (var point in ArenaRoot.GetAllInChildren<ChainPoint>().Concat(ArenaCharactersRoot.GetAllInChildren<ChainPoint>()))
            point.Owner.Name = DoomedChainPointName;
        DeactivateControllersList(Loaded.teamOneControllers);
        DeactivateControllersList(Loaded.teamTwoControllers);
        MarkIceAsBeingDestoryed();
        Utils.DestroyAllChildrenOfTransform(ArenaRoot);
        Utils.DestroyAllChildrenOfTransform(ArenaCharactersRoot);
        Loaded.Clear();

        // Behind the transition a pause goes unseen; in a fight it would not.
        GC.Collect();
    }

    public static void SetLevelType(LevelData levelData) =>
        Loaded.levelType = LevelsManager.GetLevelMode(levelData) == LevelsManager.LevelMode.bonus ? LoadedLevelManager.LevelType.bonus : LoadedLevelManager.LevelType.normal;

    public static void SetLevelSubType(string levelName) =>
        Loaded.levelSubType = levelName.ContainsIgnoringCase("[teamfight]") || levelName.ContainsIgnoringCase("[t]")
            ? LoadedLevelManager.LevelSubType.teamfight
            : LoadedLevelManager.LevelSubType.normal;

    public static void DeactivateControllersList(List<ControllerBase> controllers)
    {
        foreach (var controller in controllers.Where(controller => controller.IsAlive()))
            controller.Owner.Active = false;
    }

    public static void DestroyControllersList(List<ControllerBase> controllers)
    {
        for (var index = controllers.Count - 1; index >= 0; index--)
        {
            if (controllers[index].IsAlive())
                controllers[index].Owner.Destroy();
            controllers.RemoveAt(index);
        }
    }

    public static void MarkIceAsBeingDestoryed()
    {
        foreach (var ice in PlacedIce())
            ice.beingDestroyed = true;
    }

    private static LevelData GenerateVariants(LevelData level, GameManager.FSMTransitionTo transitionTo)
    {
        if (IsCoop && !Loaded.coopLevelDataGenerated && transitionTo != GameManager.FSMTransitionTo.Tutorial)
        {
            level = CoopLevelGenerator.Generate(level);
            Loaded.coopLevelDataGenerated = true;
        }

        // The mode index outlasts a fight, and the title, tutorial, practice and shop levels must not be mirrored by it.
        var isMirrorFight = transitionTo == GameManager.FSMTransitionTo.RoundSetup && IsOnePlayer && LevelsManager.I.currentModeIndex == LevelsManager.MirrorModeIndex;
        if (isMirrorFight && !IsBonusLevel && !Loaded.mirrorLevelDataGenerated)
        {
            level = MirrorLevelGenerator.Generate(level);
            Loaded.mirrorLevelDataGenerated = true;
        }

        return level;
    }

    /// <summary>Gives the scenery if it is at hand, and null if it must be loaded by its address.</summary>
    private static ArenaLevelData? HoldScenery(ArenaData arena, ArenaData.ArenaSizes size)
    {
        var key = $"{arena.Name}_{size}";
        if (key == previousArenaLoadedName)
            return arenaLevelData;

        // The title screen is in the ruins, and the game keeps coming back to it.
        if (previousArenaLoadedName?.Contains("Ruins", StringComparison.Ordinal) == false)
            handle?.Release();
        (previousArenaLoadedName, handle) = (key, null);
        return arenaLevelData = arena.GetArenaLevelData(size);
    }

    private static void PlaceScenery(ArenaLevelData scenery)
    {
        InstantiateArenaObjectPrefab(scenery.backgroundPrefab);
        Loaded.floor = InstantiateArenaObjectPrefab(scenery.floorPrefab).Require<Collider>();
        var left = InstantiateArenaObjectPrefab(scenery.leftWallPrefab).Require<BoxCollider>();
        Loaded.leftWall = left;
        var right = InstantiateArenaObjectPrefab(scenery.rightWallPrefab).Require<BoxCollider>();
        Loaded.rightWall = right;

        var outerWidth = right.Owner.Position.X - left.Owner.Position.X + (right.Size.X + left.Size.X) / 2;
        CameraManager.i.SetContentFitter(outerWidth + 2 * wallEdgeCameraBuffer);

        if (scenery.ceilingPrefab.prefab != null)
            InstantiateArenaObjectPrefab(scenery.ceilingPrefab);
        foreach (var decoration in scenery.decorationPrefabs)
            InstantiateArenaObjectPrefab(decoration);
    }
}
