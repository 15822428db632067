/*
 * Checks the co-op, mirror and daily level generators, mainly through the one-line text that
 * LevelRules.Describe gives for a level and the list that LevelRules.Problems returns. xUnit makes
 * a new instance for each test, so a driver is booted to the title before it and disposed after
 * it. The boot comes first because the tests reach their rules and levels through the managers'
 * singletons. AllowOnly replaces the co-op rules on the shared LevelsManager, so it has to run
 * before Generate.
 */
namespace GlassJaw.Tests;

public sealed class LevelGenerationTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().BootToTitle();

    private static LevelsManager Levels => LevelsManager.I;
    private static LevelGenerationRules Daily => CompManager.I.levelGenerationRules[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCoopLevelIsLegalRepeatableAndLeavesTheOriginalAlone()
    {
        var problems = new List<string>();
        foreach (var (mode, world) in Levels.gameModes.Index())
        {
            // Levels are numbered from 1 straight through the arenas after the first: if the
            // second arena held 10 levels, the third would begin at 11. Generate is passed the
            // level alone, so the mode and number are set on the managers before it is called.
            foreach (var (index, level) in world.arenas.Skip(1).SelectMany(arena => arena.levels).Index())
            {
                (Levels.currentModeIndex, LoadedLevelManager.I.levelNumber) = (mode, index + 1);
                // Taken before generating, so that the last check of the loop can show that the
                // authored level was not edited in place.
                var authored = LevelRules.Describe(level);

                var coop = CoopLevelGenerator.Generate(level);

                // A level with one fighter on team one comes out with two, and a level with more
                // than one comes out with four.
                Assert.Equal(level.teamOnePrefabs.Count > 1 ? 4 : 2, coop.teamOnePrefabs.Count);

                // Co-op hands out knives in arenas of any size.
                problems.AddRange(LevelRules.Problems(coop).Where(problem => problem != LevelRules.NoRoomToThrow).Select(problem => $"{world.modeName} {level}, {LevelRules.Describe(coop)}: {problem}"));
                // The second call has the same level, mode and number, so a generator that carried
                // state over from the first call would fail here.
                Assert.Equal(LevelRules.Describe(coop), LevelRules.Describe(CoopLevelGenerator.Generate(level)));
                Assert.Equal((level.Name, authored), (coop.Name, LevelRules.Describe(level)));
            }
        }

        // Broken rules are gathered over the whole loop and reported together, one a line, while
        // the equality checks above stop at the first level that fails them.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// A budget of 2 gets the enemy three knives and a budget of 9 a gun. The rows with 9 offer
    /// more than their one option can use up, so generation has to end when the options left have
    /// no weight. The shield row ends with no gear added at all.
    /// </summary>
    [Theory]
    [InlineData(CoopDifficultyOptions.enemyRightHand, 2, "S + S v S TKnife3 | Medium")]
    [InlineData(CoopDifficultyOptions.enemyRightHand, 9, "S + S v S Gun | Medium")]
    [InlineData(CoopDifficultyOptions.enemyCount, 9, "S + S v S + S + S | Medium")]
    [InlineData(CoopDifficultyOptions.playerTether, 9, "S ChainNeck + S ChainNeck v S | Medium")]
    [InlineData(CoopDifficultyOptions.playerShield, 9, "S + S v S | Medium")]
    public void TheCoopBudgetIsSpentUntilOnlyWeightlessOptionsAreLeft(CoopDifficultyOptions option, float budget, string expected)
    {
        AllowOnly(option, budget);

        Assert.Equal(expected, LevelRules.Describe(CoopLevelGenerator.Generate(GameManager.i.vsLevel)));
    }

    [Fact]
    public void CoopPlayersStepAwayFromNewSpikes()
    {
        AllowOnly(CoopDifficultyOptions.enemyEnvironment, 1);
        // Copied because the test moves a fighter, and the edit must not reach the level that
        // GameManager holds.
        var level = Copier.Copy(GameManager.i.vsLevel);
        level.teamOnePrefabs[0] = new CharacterPrefabData(new CharacterData()) { overridePositionX = true, positionX = -3 };

        // The fighter placed at -3 becomes a pair standing 1 apart, half a unit to either side of
        // his place.
        Assert.Equal([-2.5f, -3.5f], CoopLevelGenerator.Generate(level).teamOnePrefabs.Select(fighter => fighter.positionX));
    }

    [Fact]
    public void AMirrorLevelCopiesTheLeftHalfButNotTheIce()
    {
        var level = Copier.Copy(GameManager.i.vsLevel);
        level.teamOnePrefabs.Add(new CharacterPrefabData(new CharacterData { helmet = CharacterData.Helmet.oneHit }));
        // The ice belongs to neither side and must come out once. The spring board on the left
        // must appear on both sides, and the spikes on the right must give way to its copy.
        Levels.AddFloorToGeneratedLevel("ice", level);
        Levels.AddWallsToGeneratedLevel("springboards", level, Sides.Left);
        Levels.AddWallsToGeneratedLevel("spikes", level, Sides.Right);

        Assert.Equal("S + S Helmet v S + S Helmet | Medium | Ice Flat, Spring Board, Spring Board (right)", LevelRules.Describe(MirrorLevelGenerator.Generate(level)));
    }

    // The mirror drops the last object on the right, and would take a slope that rises to the right for one.
    [Fact]
    public void EveryMirrorLevelKeepsItsIceAndHasNothingTwiceOnOneSide() =>
        Assert.All(Levels.WorldData(LevelsManager.MirrorModeIndex).arenas.SelectMany(arena => arena.levels), level =>
        {
            var mirror = MirrorLevelGenerator.Generate(level);
            Assert.Equal(level.HasArenaObject("ice"), mirror.HasArenaObject("ice"));
            // The same prefab may stand on both sides, so a repeat is a fault only when
            // changeSides matches too.
            Assert.Distinct(mirror.arenaObjects.Select(entry => (entry.prefab, entry.changeSides)));
        });

    [Fact]
    public void DailyLevelsAreLegalVariedAndTheSameForEverybody()
    {
        // Seeds step by 100 from 2027010100 to 2027110000, which still fits an int. ToList makes
        // each level once, so the checks below look at the same thousand objects.
        var days = Enumerable.Range(0, 1000).Select(day => LevelGenerator.GenerateRandomLevel(2027010100 + 100 * day, Daily)).ToList();

        Assert.All(days, level => Assert.Empty(LevelRules.Problems(level)));
        // Each side's gear is drawn apart, and a bare head against a helmet could hardly win a day.
        Assert.DoesNotContain(days, level => level.teamTwoPrefabs[0].characterData!.helmet > level.teamOnePrefabs[0].characterData!.helmet);
        // Two days count as the same level when their descriptions match, and at least 400 of the
        // 1000 have to differ.
        Assert.InRange(days.DistinctBy(LevelRules.Describe).Count(), 400, 1000);
        // Day 7 has the seed 2027010100 + 700 = 2027010800. Making it again after the other days
        // shows that the result does not hang on what was generated before.
        Assert.Equal(LevelRules.Describe(days[7]), LevelRules.Describe(LevelGenerator.GenerateRandomLevel(2027010800, Daily)));
    }

    [Theory]
    [InlineData(ExclusionType.self, "Team.One", "S v S ShieldMetal | Small")]
    [InlineData(ExclusionType.global, "Team.One", "S ShieldMetal v S ShieldMetal | Small")]
    [InlineData(ExclusionType.global, "ArenaSizes.Small", "S v S | Small")]
    [InlineData(ExclusionType.self, "FightStyle.cuffed", "S ShieldMetal v S ShieldMetal | Small")]
    public void AnExclusionPicksAgainOnlyWhereItsOtherHalfHolds(ExclusionType type, string other, string expected)
    {
        // Metal is the one shield with weight, so both fighters draw it first. A fighter who must
        // pick again ends up bare, although none has a weight of 0.
        var rules = new LevelGenerationRules { shieldOptionWeights = { [CharacterData.Shield.metal] = 1, [CharacterData.Shield.none] = 0 } };
        // The rows vary B. Team.One with self strips the first fighter alone, a small arena with
        // global strips both, and a cuffed style that neither fighter has strips nobody.
        rules.levelExculsions.exclusions.Add(new ExclusionPair { exclusionType = type, resolveOnA = true, valueA = "Shield.metal", valueB = other });

        Assert.Equal(expected, LevelRules.Describe(LevelGenerator.GenerateRandomLevel(1, rules)));
    }

    private static void AllowOnly(CoopDifficultyOptions allowed, float budget)
    {
        var rules = Levels.coopLevelGenerationRules = new CoopLevelGenerationRules { coopLevelDifficultyChangeAmount = budget, maxEnemyCount = 2 };
        // Each option is enabled and has a value of 1, so the weight is what keeps the others from
        // being drawn. Each one gets an entry in the three tables.
        foreach (var option in Enum.GetValues<CoopDifficultyOptions>())
        {
            rules.coopDifficultyOptionsWeights[option] = option == allowed ? 1 : 0;
            rules.coopDifficultyOptionsValues[option] = 1;
            rules.coopDifficultyOptionsIsEnabled[option] = true;
        }
    }
}
