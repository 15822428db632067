/*
 * Tests a level against a table of rules, and puts its line-up into words. Problems returns the
 * text of each broken rule, so an empty result means a fit level; LoadoutSeries rolls again until
 * it gets one. Describe serves the referee, which records the fight as it was really built.
 */
namespace GlassJaw.Playtest;

/// <summary>What makes a level fit to be played, whether it was designed or generated.</summary>
public static class LevelRules
{
    public const string NoRoomToThrow = "knives and guns need room";

    /// <summary>
    /// Both teams need at least one fighter, and each fighter a loadout. The conditions are all
    /// worked out during the call and only the last filter is lazy, so a later change to the level
    /// does not alter the answer.
    /// </summary>
    public static IEnumerable<string> Problems(LevelData level)
    {
        var loadouts = level.teamOnePrefabs.Concat(level.teamTwoPrefabs).Select(fighter => fighter.characterData!).ToList();
        var small = level.arenaSize == ArenaData.ArenaSizes.Small;
        var sloped = level.HasArenaObject("slopped");
        (bool Broken, string Problem)[] rules =
        [
            (loadouts.Exists(loadout => loadout is { leftHandWeapon: CharacterData.LeftHandWeapon.bat, rightHandWeapon: not CharacterData.RightHandWeapon.none }), "a bat takes both hands"),
            (loadouts.Exists(loadout => loadout.fightStyle == CharacterData.FightStyle.cuffed && !HasEmptyHands(loadout)), "cuffed hands hold nothing"),
            (small && loadouts.Exists(loadout => loadout.rightHandWeapon != CharacterData.RightHandWeapon.none), NoRoomToThrow),
            (small && (level.HasArenaObject("spikes") || level.HasArenaObject("spring") || level.HasArenaObject("fan")), "hazards need room"),
            (sloped && loadouts.Exists(loadout => loadout.ShowThrowingKnifeAmount), "knives need a level floor"),
            (sloped && level.arenaSize != ArenaData.ArenaSizes.Medium, "a slope fits only a medium arena"),
            (level.arenaObjects.Skip(1).Any(entry => entry.IsNamedLike("ice")), "ice must be listed first"),
            (level.HasArenaObject("barrier") && !loadouts.Exists(loadout => loadout.rightHandWeapon == CharacterData.RightHandWeapon.gun), "nobody can shoot past the barrier"),
            (level.teamOnePrefabs.Concat(level.teamTwoPrefabs).Any(fighter => fighter.characterData!.HasChain != (fighter.chainType != CharacterData.ChainType.none)), "a chain needs two ends"),
            (IsTiedToOpponent(level.teamOnePrefabs) != IsTiedToOpponent(level.teamTwoPrefabs), "only one team is tied to the other"),
        ];
        // Several rules can be broken at once; their texts come in the order of the table.
        return rules.Where(rule => rule.Broken).Select(rule => rule.Problem);
    }

    /// <summary>The whole fight in one line, such as "S Bat v 2M Helmet | Large | Ice Flat, Spikes (right)".</summary>
    public static string Describe(LevelData level)
    {
        // Made only to reach GetCharacterId, which wants a whole level: Team wraps each fighter in
        // one of his own.
        var naming = new ArenaData();
        var objects = level.arenaObjects.Select(entry => entry.prefab!.Name + (entry.changeSides ? " (right)" : ""));
        // With no objects the line would end in a bar and a space, which the trim takes off.
        return $"{Team(level.teamOnePrefabs)} v {Team(level.teamTwoPrefabs)} | {level.arenaSize} | {string.Join(", ", objects)}".TrimEnd(' ', '|');

        // One at a time, because a team's code lumps together fighters who differ only in the right hand.
        string Team(List<CharacterPrefabData> team) => string.Join(" + ", team.Select(fighter => naming.GetCharacterId(1, new LevelData { teamOnePrefabs = [fighter] })));
    }

    /// <summary>
    /// A shield counts as something held. The number of throwing knives is not looked at, only the
    /// weapon.
    /// </summary>
    private static bool HasEmptyHands(CharacterData loadout) =>
        loadout is { leftHandWeapon: CharacterData.LeftHandWeapon.none, rightHandWeapon: CharacterData.RightHandWeapon.none, shield: CharacterData.Shield.none };

    /// <summary>
    /// The first fighter speaks for the team, which holds as long as team-mates share one chain
    /// type, as they do in LoadoutSeries.RollTeam.
    /// </summary>
    private static bool IsTiedToOpponent(List<CharacterPrefabData> team) => team[0].chainType == CharacterData.ChainType.opponent;
}
