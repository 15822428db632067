namespace GlassJaw.Playtest;

/// <summary>
/// Stages two fighters in a real level, with no rounds, menus or computer opponent around them. For the moves verb and for tests.
/// It takes a driver that has not been booted.
/// </summary>
public sealed class Ring
{
    private const float SettlingTime = 0.6f;

    private readonly ArenaData arena = Content.Load<ArenaData>("arenas/clifftop/arena");

    public Ring(GameDriver game)
    {
        Game = game;
        Scene.Load("scenes/game");

        // The managers are wanted, and the settings, but not the game that they would go on to start.
        game.RunUntil("the settings are loaded", () => GameManager.i.floatSettings.Count > 0);
        GameManager.i.StopAllRoutines();
        GameManager.i.Enabled = false;
        foreach (var screen in UiManager.i.Owner.Children)
            screen.Active = false;
    }

    public GameDriver Game { get; }

    /// <summary>The fighter whose move is being tried.</summary>
    public Corner Hero { get; private set; } = null!;

    public Corner Rival { get; private set; } = null!;

    /// <summary>From hips to hips.</summary>
    public float Gap => MathF.Abs(Hero.Position.X - Rival.Position.X);

    private static LoadedLevelManager Loaded => LoadedLevelManager.I;

    /// <summary>Builds a fresh level with the fighters that far apart about its middle, and lets them settle into their stances.</summary>
    public void Stage(Matchup matchup, float gap, bool heroOnLeft = true)
    {
        Clear();

        // The last bout's knockout may not have begun its slow motion yet.
        Game.Run(2 * TimeManager.i.knockoutSlowStartDelay);
        Game.RunUntil("slow motion is over", () => Time.Scale == 1);

        var (hero, rival) = (Entry(matchup.Hero, gap), Entry(matchup.Rival, gap));
        hero.chainType = rival.chainType = matchup.TiedTo;
        var level = new LevelData
        {
            Name = "Ring",
            teamOnePrefabs = [heroOnLeft ? hero : rival],
            teamTwoPrefabs = [heroOnLeft ? rival : hero],
            arenaObjects = [.. matchup.Objects ?? []],
        };
        LevelBuilder.BuildLevel(arena, level, GameManager.FSMTransitionTo.None, LevelBuilder.LevelBuildType.editor);
        Game.RunUntil("the level stands", () => Loaded.levelData == level);
        Game.Step();

        var (left, right) = (new Corner(Game, Loaded.teamOneKnockables[0]), new Corner(Game, Loaded.teamTwoKnockables[0]));
        (Hero, Rival) = heroOnLeft ? (left, right) : (right, left);
        foreach (var corner in (Corner[])[left, right])
        {
            // In a fight it is the way to the spawn point that puts a knife in the hand.
            corner.Fighter.throwingKnife?.FinishMoveToSpawn();
            corner.Fighter.Activate(isAi: false);
        }

        Loaded.ActivateActiveArenaObjects();
        Game.Run(SettlingTime);
    }

    /// <summary>Lets the fighters close in until they are that near, or can get no nearer.</summary>
    public void CloseTo(float gap) => Game.TryRunUntil(() => Gap <= gap, 2);

    /// <summary>Sends both back to their spawn points, as between rounds. Takes no time.</summary>
    public void StartNextRound()
    {
        foreach (var corner in (Corner[])[Hero, Rival])
        {
            corner.Fighter.Deactivate(isAi: false);
            corner.Fighter.ResetForSetupRound();
            corner.Fighter.MoveToSpawn(GameManager.i.moveToSpawnTime);
        }
    }

    private static CharacterPrefabData Entry(CharacterData? loadout, float gap) =>
        new(loadout ?? Content.Load<CharacterData>("levels/loadouts#brawler")) { overridePositionX = true, positionX = -gap / 2 };

    // The builder's own teardown also collects garbage, which is too slow for a thousand bouts.
    private static void Clear()
    {
        LevelBuilder.MarkIceAsBeingDestoryed();
        foreach (var root in (SceneObject[])[LevelBuilder.ArenaRoot, LevelBuilder.ArenaCharactersRoot, GameManager.i.particlesParent])
        {
            while (root.ChildCount > 0)
                root.Child(0).DestroyNow();
        }

        Loaded.Clear();
    }
}
