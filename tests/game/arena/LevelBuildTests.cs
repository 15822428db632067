/*
 * Builds small levels and checks what then stands in the arena: mirrored teams, input keys, enemy
 * targeting, scenery, banners and colours. Level makes the fighter lists, Build tears down the old
 * level, steps a frame and builds the new one, and the tests read the result from
 * LoadedLevelManager and the scene tree. These managers are global, so the constructor stops the
 * menu fight first, and game modes must be set before Build is called.
 */
namespace GlassJaw.Tests;

public sealed class LevelBuildTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().BootToTitle();

    public LevelBuildTests() => GameManager.i.StopMenuFight();

    private static LoadedLevelManager Loaded => LoadedLevelManager.I;
    private static List<ArenaData> Arenas => LevelsManager.I.WorldData(0).arenas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TeamTwoIsTheMirrorImageOfTeamOne()
    {
        Build(Level([0, 1], [0, 1]));

        var (left, right) = (Loaded.teamOneKnockables[0], Loaded.teamTwoKnockables[0]);
        var buffer = LevelsManager.I.characterSpawnBuffer;
        var wall = Loaded.GetWallEdge(LoadedLevelManager.Wall.right, buffer);
        // An amount of 0 puts a fighter one spawn buffer from the centre and 1 puts it at the
        // wall, with team one on the negative side.
        Assert.Equal([-buffer, -wall, buffer, wall], FightInspector.Fighters.Select(fighter => fighter.spawnPosition.X));
        Assert.Equal([1, 2, 3, 4], FightInspector.Fighters.Select(fighter => fighter.Owner.Require<SortingGroup>().SortingOrder));
        Assert.Equal(("Player2", HumanidController.FacingSide.Left, Layers.Find("Physics 2")), (right.Owner.Tag, right.startFacing, right.root.Owner.Layer));
        Assert.Equal((GameManager.i.teamOneOffenseKey, GameManager.i.teamTwoOffenseKey), (Keys(left).offenseKey, Keys(right).offenseKey));
        // Mirroring a joint negates its limits and swaps them, so the left knee's lower limit
        // reappears as the right knee's upper one.
        Assert.Equal(-Knee(left).LowerLimit, Knee(right).UpperLimit);
        Assert.NotEqual(left.color, right.color);
        // The right fighter does carry a PlayerInput, as the key check shows, but it must not be
        // listed as a player's.
        Assert.Empty(Loaded.teamTwoPlayerInputs);

        static HingeJoint Knee(HumanidController fighter) => fighter.Owner.Require<HingeJoint>("Left Shin");
    }

    [Fact]
    public void CoopPartnersEachHaveTheirOwnKeysAndButtons()
    {
        GameManager.i.currentGameSubMode = GameManager.GameSubMode.Coop;
        LevelsManager.I.coopLevelGenerationRules = new CoopLevelGenerationRules();
        Build(Level([0.3f, 0.5f], [0.3f]));
        var inputs = Loaded.teamOneKnockables.ConvertAll(Keys);

        Loaded.SetTeamTwoDefenseDown(true);
        // Two prefabs give four fighters that alternate between the partners, so the second
        // partner's offence, driven by team two's defence button, reaches the second and fourth.
        Assert.Equal([false, true, false, true], inputs.Select(input => input.offenseDown));

        GameManager.i.gameplayPaused = true;
        // While paused, a release still gets through but a new press does not. Otherwise the
        // second partner's offence would stay held after the pause.
        Loaded.SetTeamTwoDefenseDown(false);
        Loaded.SetTeamOneOffenseDown(true);
        Assert.DoesNotContain(inputs, input => input.offenseDown);

        GameManager.i.gameplayPaused = false;
        game.Hold(inputs[0].offenseKey);
        game.Hold(inputs[1].defenseKey);
        game.Step();
        Assert.Equal([(true, false), (false, true), (true, false), (false, true)], inputs.Select(input => (input.offenseDown, input.defenseDown)));
    }

    [Fact]
    public void MirrorModeMirrorsFightsOnceAndNothingElse()
    {
        LevelsManager.I.currentModeIndex = LevelsManager.MirrorModeIndex;
        var level = Level([0.3f], [0.3f, 0.5f]);

        Build(level, GameManager.FSMTransitionTo.Tutorial);
        Assert.Same(level, Loaded.levelData);

        Build(level);
        var mirrored = Loaded.levelData;
        // One against two has become two against one, so team two is down to a single fighter.
        Assert.Single(Loaded.teamTwoControllers);

        // Building the mirrored level again must not swap the teams back, so the same instance has
        // to stay loaded.
        Build(mirrored);
        Assert.Same(mirrored, Loaded.levelData);
    }

    [Fact]
    public void TheClosestEnemyIsTheFrontMostThatStillStands()
    {
        // Front-most means the smallest amount, not the first in the list: 0.3 at index 1 beats
        // 0.5 and 0.7.
        Build(Level([0.3f], [0.7f, 0.3f, 0.5f]));
        var (back, front, middle) = (Loaded.teamTwoControllers[0], Loaded.teamTwoControllers[1], Loaded.teamTwoControllers[2]);
        Assert.Same(front, Loaded.GetClosestEnemyController(1));

        front.isKnockedOut = true;
        // This only schedules the search, so the old answer holds until the next frame has run.
        Loaded.SetNextFrameCalcClosestEnemy(1);
        Assert.Same(front, Loaded.GetClosestEnemyController(1));
        game.Step();
        Assert.Same(middle, Loaded.GetClosestEnemyController(1));

        // A destroyed target is replaced at once, without a step. The front fighter is still
        // knocked out, which leaves the one at 0.7.
        middle.Owner.DestroyNow();
        Assert.Same(back, Loaded.GetClosestEnemyController(1));

        // With nobody left standing the search still gives an enemy, the front-most of those that
        // exist, rather than null.
        back.isKnockedOut = true;
        Loaded.ResetClosestControllers();
        Assert.Same(front, Loaded.GetClosestEnemyController(1));
    }

    [Fact]
    public void ASpringBoardStandsOnSlopedIce()
    {
        var level = Level([0.3f], [0.3f]);
        level.arenaObjects = [Content.LoadRecord<PrefabData>("levels/objects#board")];
        level.arenaObjects[0].changeSides = true;
        Build(level);
        // Taken before the rebuild, which replaces the board; Board looks it up afresh on each
        // call.
        var (onFloor, upright) = (Board().Position, Board().Rotation);

        level.arenaObjects.Insert(0, Content.LoadRecord<PrefabData>("levels/objects#slope-up"));
        Build(level);

        Assert.True(onFloor.X > 0);
        // The position on the plain floor is the input to the ice adjustment, and the board must
        // also tilt by 7 degrees.
        Assert.Equal(LevelBuilder.AdjustSpawnPositionOnIce(Loaded.ice!, onFloor), Board().Position);
        Assert.Equal(upright + 7, Board().Rotation);

        static SceneObject Board() => LevelBuilder.ArenaRoot.Child("Spring Board");
    }

    [Theory]
    [InlineData("Plain", null)]
    [InlineData("Big [B](I)", "ICY BOSS")]
    [InlineData("Both [boss] [T]", "RUMBLE")]
    public void TagsInTheNameChooseTheBanner(string name, string? words)
    {
        var level = Level([0.3f], [0.3f]);
        (level.Name, level.tip) = (name, 3);

        Build(level);

        var banner = LevelBuilder.ArenaRoot.Find("Background Text 2")?.Require<Text>("Text").Value;
        // The banner text carries markup and line breaks, so both are stripped before the words
        // are compared. No banner at all counts as null.
        Assert.Equal(words, banner == null ? null : System.Text.RegularExpressions.Regex.Replace(banner, "<.*?>", "").Replace('\n', ' '));
        Assert.Equal(Localization.Get("tips/3"), LevelBuilder.ArenaRoot.Require<Text>("Tips Text/Backing/Text").Value);
    }

    [Fact]
    public void ALaterBuildTakesThePlaceOfOneThatWaitsForItsScenery()
    {
        LevelBuilder.DestroyCurrentLevel();
        game.Step();

        LevelBuilder.BuildLevel(Arenas[2], Level([0.3f], [0.3f]), GameManager.FSMTransitionTo.None, LevelBuilder.LevelBuildType.editor);
        LevelBuilder.BuildLevel(Arenas[2], Level([0.3f], [0.3f, 0.5f]), GameManager.FSMTransitionTo.None, LevelBuilder.LevelBuildType.editor);
        // The calls have returned but this arena's scenery is not ready, so nothing stands yet.
        Assert.Empty(Loaded.teamOneControllers);
        game.Step(2);

        // One against two makes 3 characters. Had the first request been built as well, there
        // would be 5.
        Assert.Equal(3, LevelBuilder.ArenaCharactersRoot.ChildCount);
        Assert.Same(Arenas[2], Loaded.arenaData);
    }

    [Fact]
    public void AColourOverrideRepaintsTheBodyAndLeavesTheEyes()
    {
        var level = Level([0.3f, 0.5f], [0.3f]);
        (level.teamOnePrefabs[1].doOverrideColor, level.teamOnePrefabs[1].color) = (true, new Color(0, 1, 0));

        Build(level);

        var repainted = Loaded.teamOneKnockables[1].Owner;
        Assert.All(["Head", "Torso", "Left Shin"], limb => Assert.Equal(new Color(0, 1, 0), repainted.Require<Renderer>(limb + "/Sprite").Color));
        // Outlines and creases may be other shades than the limbs, so only blue is checked: no
        // darker shade of (0, 1, 0) has any.
        Assert.Equal(0, repainted.Require<Renderer>("Torso/Outline").Color.B);
        Assert.All(repainted.GetAllInChildren<Renderer>().FindAll(part => part.Owner.Name == "Crease"), crease => Assert.Equal(0, crease.Color.B));
        Assert.Contains(repainted.GetInChildren<Eyes>()!.Owner.GetAllInChildren<Renderer>(), part => part.Color == Color.White);
    }

    private static PlayerInput Keys(HumanidController fighter) => fighter.Owner.Require<PlayerInput>();

    /// <summary>
    /// Each number is one brawler's place between the centre and its own team's wall, and the array
    /// order becomes the order of the fighters in the team.
    /// </summary>
    private static LevelData Level(float[] teamOne, float[] teamTwo)
    {
        return new LevelData { teamOnePrefabs = [.. teamOne.Select(Brawler)], teamTwoPrefabs = [.. teamTwo.Select(Brawler)] };

        static CharacterPrefabData Brawler(float at) =>
            new(Content.Load<CharacterData>("levels/loadouts#brawler")) { positionTypeX = CharacterPrefabData.CharacterPositionTypeX.Percent, percentAmount = at };
    }

    // The title's scenery is at hand, so the level stands when this returns.
    private void Build(LevelData level, GameManager.FSMTransitionTo transitionTo = GameManager.FSMTransitionTo.RoundSetup)
    {
        LevelBuilder.DestroyCurrentLevel();
        game.Step();
        LevelBuilder.BuildLevel(Arenas[1], level, transitionTo, LevelBuilder.LevelBuildType.editor);
    }
}
