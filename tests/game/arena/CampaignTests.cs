/*
 * Checks the authored campaign data as a whole: the order of special levels, the legality and
 * variety of fights, the minds given to fighters, and the stars asked for. The tests read the game
 * modes from LevelsManager after the game has booted, flatten them through LevelsOf and Fighters,
 * and compare the result with fixed expectations. Changing level data, or adding a fighter option,
 * can therefore fail here without any change of code.
 */
namespace GlassJaw.Tests;

/// <summary>What the design of the campaign promises. Whether its levels play well is for the playtest tool's fights.</summary>
public sealed class CampaignTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().BootToTitle();

    private static List<WorldData> Modes => LevelsManager.I.gameModes;
    /// <summary>
    /// Both teams are included, so an option counts as used whichever side wears it.
    /// </summary>
    private static IEnumerable<CharacterPrefabData> Fighters => Modes.SelectMany(LevelsOf).SelectMany(level => level.teamOnePrefabs.Concat(level.teamTwoPrefabs));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryArenaHasItsFourSpecialLevelsInPlace()
    {
        Assert.All(Modes, mode => Assert.Equal(Enum.GetNames<ArenaData.Arena>(), mode.arenas.Select(arena => arena.Name)));
        Assert.All(Modes.SelectMany(mode => mode.arenas.Skip(1)).Select(arena => arena.levels), levels =>
        {
            // The string fixes eight levels in this order, and the indexes below rely on it: 1 is
            // icey, 3 the midboss, 5 the team fight and 7 the boss.
            Assert.Equal("normal icey normal midboss normal teamfight normal boss", string.Join(' ', levels.Select(LevelsManager.GetLevelMode)));
            Assert.True(levels[1].HasArenaObject("ice"));
            Assert.Equal(CharacterData.FightStyle.midBoss, levels[3].teamTwoPrefabs[0].characterData!.fightStyle);
            Assert.True(levels[5].teamOnePrefabs.Count > 1);
            Assert.Equal(CharacterData.FightStyle.bossBrawl, levels[7].teamTwoPrefabs[0].characterData!.fightStyle);
        });
        Assert.All(LevelsOf(Modes[1]), level => Assert.Equal(CharacterData.FightStyle.midBoss, level.teamOnePrefabs[0].characterData!.fightStyle));
        Assert.All(LevelsOf(Modes[2]), level => Assert.Equal(CharacterData.FightStyle.bossBrawl, level.teamOnePrefabs[0].characterData!.fightStyle));
    }

    [Fact]
    public void EveryLevelIsLegalAndNoneRepeatsAFight()
    {
        // The first three modes are checked as authored. The levels of the fourth are passed
        // through the mirror generator first, and it is the generated fights that must be legal
        // and distinct.
        foreach (var levels in Modes.Take(3).Select(LevelsOf).Append(LevelsOf(Modes[3]).Select(MirrorLevelGenerator.Generate)))
        {
            Assert.All(levels, level => Assert.Empty(LevelRules.Problems(level)));
            Assert.All(levels, level => Assert.InRange(level.maxScore, 3, 5));
            // Levels with the same description fall into one group, and a failure lists them
            // joined by " = ".
            Assert.Empty(levels.GroupBy(LevelRules.Describe).Where(same => same.Count() > 1).Select(same => string.Join(" = ", same)));
        }

        // This looks at the fourth mode as authored, before mirroring: at most one object that
        // changes sides, with ice not counted.
        Assert.All(LevelsOf(Modes[3]), level => Assert.InRange(level.arenaObjects.Count(entry => entry.changeSides && !entry.IsNamedLike("ice")), 0, 1));
    }

    [Fact]
    public void CuffedAndBlindFightersAreGivenMindsToMatch() => Assert.All(Fighters, fighter =>
    {
        var (loadout, mind) = (fighter.characterData!, fighter.behaviourTree!.Name);
        // Comparing the two truths works both ways: a cuffed fighter needs a handcuff tree, and
        // such a tree may go to no other fighter.
        Assert.Equal(loadout.fightStyle == CharacterData.FightStyle.cuffed, mind.ContainsIgnoringCase("handcuff"));
        Assert.Equal(loadout.visionImpaired == CharacterData.VisionImpaired.blindfold, mind.ContainsIgnoringCase("blind"));
    });

    [Fact]
    public void EveryOptionHazardAndTipIsUsed()
    {
        foreach (var option in typeof(CharacterData).GetFields().Where(field => field.FieldType.IsEnum))
            Assert.Empty(Enum.GetValues(option.FieldType).Cast<object>().Except(Fighters.Select(fighter => option.GetValue(fighter.characterData))));
        Assert.Empty(Enum.GetValues<CharacterData.ChainType>().Except(Fighters.Select(fighter => fighter.chainType)));
        Assert.Equal(
            ["Barrier", "Fan", "Ice Flat", "Ice Slopped", "Spikes", "Spring Board", "Spring Board Side"],
            LevelsOf(Modes[0]).SelectMany(level => level.arenaObjects).Select(entry => entry.prefab!.Name).Distinct().Order(StringComparer.Ordinal));
        // The distinct tips must be exactly 0 to 31: a number that is missing or out of that range
        // fails.
        Assert.Equal(Enumerable.Range(0, 32), LevelsOf(Modes[0]).Concat(LevelsManager.I.bonusLevels).Select(level => level.tip).Distinct().Order());
    }

    /// <summary>
    /// The highest price of any mode or competition may not exceed two stars for each level of the
    /// first mode. At eight levels an arena, each arena after the first adds 16 to that limit.
    /// </summary>
    [Fact]
    public void TwoStarsALevelInClassicUnlockEverything() =>
        Assert.InRange(Modes.Select(mode => mode.starsToUnlock).Concat(LevelsManager.I.compModes.Select(mode => mode.starsToUnlock)).Max(), 1, 2 * LevelsOf(Modes[0]).Count());

    /// <summary>
    /// Leaves out the first arena of the mode, so the checks built on this do not cover its levels.
    /// </summary>
    private static IEnumerable<LevelData> LevelsOf(WorldData mode) => mode.arenas.Skip(1).SelectMany(arena => arena.levels);
}
