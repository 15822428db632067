/*
 * Gives team one's first fighter the brawler's loadout with one piece of gear added, and measures
 * how often that side wins. Cards splits a piece's rounds into several fights that share its name
 * as their group, and Judge adds them up again by that name. Level runs only when a card is
 * started, inside the running game.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>Each piece of gear against a bare brawler with the same mind: is it no handicap, and can it still be beaten?</summary>
public sealed class GearSeries(Options options) : FightSeries(options)
{
    private const int RoundsPerCard = 20;

    private static readonly (string Name, Action<CharacterData> Dress)[] Pieces =
    [
        ("steel helmet", gear => gear.helmet = Helmet.oneHit),
        ("gold helmet", gear => gear.helmet = Helmet.twoHit),
        ("wood shield", gear => gear.shield = CharacterData.Shield.wood),
        ("metal shield", gear => gear.shield = CharacterData.Shield.metal),
        ("glove", gear => gear.leftHandWeapon = LeftHandWeapon.glove),
        ("bat", gear => gear.leftHandWeapon = LeftHandWeapon.bat),
        ("three knives", gear => (gear.rightHandWeapon, gear.throwingKnifeAmount) = (RightHandWeapon.throwingKnife, ThrowingKnifeAmount.three)),
        ("gun", gear => gear.rightHandWeapon = RightHandWeapon.gun),
    ];

    /// <summary>
    /// By default 120 rounds become six fights of 20; 50 rounds would become 20, 20 and 10. The
    /// title is part of a card's seed, so fights with the same piece are seeded differently.
    /// </summary>
    public override List<FightCard> Cards() =>
    [
        .. from piece in Pieces
           where piece.Name.Contains(Options.Text("only") ?? "", StringComparison.Ordinal)
           from chunk in Enumerable.Range(0, Options.Number("rounds", 120)).Chunk(RoundsPerCard).Index()
           select new FightCard(piece.Name, $"fight {chunk.Index + 1}", chunk.Item.Length, FightCard.InCampaign(0, 1, 0, coop: false, () => Level(piece.Dress))),
    ];

    /// <summary>
    /// A piece whose rounds neither side won counts as 0% and is reported.
    /// </summary>
    public override IEnumerable<string> Judge(IReadOnlyList<FightRecord> records) =>
        from piece in records.Select(record => record.Group).Distinct()
        let percent = Total(records, piece).WinPercent()
        where percent is < 45 or > 95
        select $"the fighter with the {piece} wins {percent:0}%";

    private static LevelData Level(Action<CharacterData> dress)
    {
        // Copied, because the new loadout would otherwise stay in the game's own level.
        var level = Copier.Copy(GameManager.i.vsLevel);
        dress(level.teamOnePrefabs[0].characterData = Style.Brawler.Loadout);
        return level;
    }
}
