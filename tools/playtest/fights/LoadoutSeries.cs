/*
 * Rolls levels at random and keeps the first that LevelRules accepts. Cards numbers the levels,
 * and each number seeds an Rng of its own, which RollLegalLevel hands down to RollTeam and
 * RollLoadout. A level is therefore the same in whichever process it is built, but a roll that is
 * added, removed or moved changes the levels that a seed gives.
 */
namespace GlassJaw.Playtest;

/// <summary>Random legal loadouts, chains and hazards, up to three against three: does anything break?</summary>
public sealed class LoadoutSeries(Options options) : FightSeries(options)
{
    /// <summary>
    /// The repeated nulls are weights: three entries of six leave the floor bare, and two of six a
    /// wall.
    /// </summary>
    private static readonly string?[] Floors = [null, null, null, "ice", "slope-down", "slope-up"];
    private static readonly string?[] Walls = [null, null, "spikes", "board", "side-board", "fan"];

    /// <summary>
    /// Without a "level" option the default is the number itself, so every number passes; with 7
    /// only level 7 is left, the same as in the full list. The arena runs from 1 to 6: level 5 gets
    /// 6, and level 6 gets 1 again.
    /// </summary>
    public override List<FightCard> Cards() =>
    [
        .. from number in Enumerable.Range(1, Options.Number("count", 60))
           where Options.Number("level", number) == number
           select new FightCard("random loadouts", $"level {number}", Options.Number("rounds", 4),
               FightCard.InCampaign(0, 1 + number % 6, 0, coop: false, () => RollLegalLevel(new Rng(Options.Seed * 100_000L + number)))),
    ];

    private static LevelData RollLegalLevel(Rng rng)
    {
        while (true)
        {
            // Rolled once for both teams, since LevelRules turns down a level where only one is
            // tied to the other.
            var tiedTogether = rng.Range(0, 8) == 0;
            var level = new LevelData
            {
                Name = "Random Loadouts",
                arenaSize = Any<ArenaData.ArenaSizes>(rng),
                teamOnePrefabs = RollTeam(rng, tiedTogether),
                teamTwoPrefabs = RollTeam(rng, tiedTogether),
            };
            // The floor goes in ahead of the walls because LevelRules wants ice first.
            Place(level, rng.Pick(Floors), right: false);
            Place(level, rng.Pick(Walls), right: false);
            Place(level, rng.Pick(Walls), right: true);
            if (!LevelRules.Problems(level).Any())
                return level;
        }
    }

    private static List<CharacterPrefabData> RollTeam(Rng rng, bool tiedTogether)
    {
        var chain = tiedTogether ? CharacterData.ChainType.opponent
            : rng.Range(0, 4) == 0 ? rng.Pick([CharacterData.ChainType.wall, CharacterData.ChainType.team, CharacterData.ChainType.teamOne])
            : CharacterData.ChainType.none;
        // One to three fighters, at 0.25, 0.45 and 0.65, with a slack of 2.5, 4 and 5.5.
        return
        [
            .. Enumerable.Range(0, rng.Range(1, 4)).Select(member => new CharacterPrefabData(RollLoadout(rng, chain))
            {
                positionTypeX = CharacterPrefabData.CharacterPositionTypeX.Percent,
                percentAmount = 0.25f + 0.2f * member,
                chainType = chain,

                // Two teams on wall chains must still be able to meet.
                overrideChainPoint = chain == CharacterData.ChainType.wall,
                adjustSlackAmount = 2.5f + 1.5f * member,
            }),
        ];
    }

    /// <summary>
    /// A chain part is rolled only when the team has a chain, because LevelRules wants the loadout
    /// and the chain type to agree.
    /// </summary>
    private static CharacterData RollLoadout(Rng rng, CharacterData.ChainType chain)
    {
        var loadout = Copier.Copy(Content.Load<CharacterData>("levels/loadouts#brawler"));
        loadout.fightStyle = Any<CharacterData.FightStyle>(rng);
        loadout.helmet = Any<CharacterData.Helmet>(rng);
        loadout.belt = Any<CharacterData.Belt>(rng);
        loadout.headband = Any<CharacterData.Headband>(rng);
        loadout.visionImpaired = rng.Range(0, 8) == 0 ? CharacterData.VisionImpaired.blindfold : CharacterData.VisionImpaired.none;
        if (chain == CharacterData.ChainType.wall && rng.Range(0, 2) == 0)
            loadout.chainLeg = CharacterData.ChainLeg.backwards;
        else if (chain != CharacterData.ChainType.none)
            loadout.chainNeck = rng.Pick([CharacterData.ChainNeck.backwards, CharacterData.ChainNeck.forwards]);
        // Cuffed hands must hold nothing, so the rolls that could fill them are left out.
        if (loadout.fightStyle == CharacterData.FightStyle.cuffed)
            return loadout;

        loadout.shield = Any<CharacterData.Shield>(rng);
        loadout.leftHandWeapon = Any<CharacterData.LeftHandWeapon>(rng);
        loadout.throwingKnifeAmount = Any<CharacterData.ThrowingKnifeAmount>(rng);
        // Any right-hand weapon beside a bat would be turned down by LevelRules.
        if (loadout.leftHandWeapon != CharacterData.LeftHandWeapon.bat)
            loadout.rightHandWeapon = Any<CharacterData.RightHandWeapon>(rng);
        return loadout;
    }

    private static void Place(LevelData level, string? name, bool right)
    {
        if (name == null)
            return;

        var entry = Content.LoadRecord<PrefabData>("levels/objects#" + name);
        entry.changeSides |= right;
        level.arenaObjects.Add(entry);
    }

    /// <summary>
    /// Draws from all declared values, so a new one in an enum also shifts what a seed gives.
    /// </summary>
    private static T Any<T>(Rng rng) where T : struct, Enum => rng.Pick(Enum.GetValues<T>());
}
