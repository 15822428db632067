namespace GlassJaw.Playtest;

/// <summary>Every style against itself and against the brawler, with the same mind on both sides: are equals even, and can a boss be beaten?</summary>
public sealed class StyleSeries(Options options) : FightSeries(options)
{
    private const int RoundsPerCard = 20;

    // The left side's share of the wins. Cuffs are a handicap; a boss should be the favourite, and no more than that.
    private static readonly (Style Left, Style Right, float Least, float Most)[] Pairings =
    [
        (Style.Cuffed, Style.Cuffed, 38, 62),
        (Style.MidBoss, Style.MidBoss, 38, 62),
        (Style.Boss, Style.Boss, 38, 62),
        (Style.Brawler, Style.Cuffed, 50, 80),
        (Style.Brawler, Style.MidBoss, 25, 50),
        (Style.Brawler, Style.Boss, 25, 50),
        (Style.MidBoss, Style.Boss, 30, 65),
    ];

    public override List<FightCard> Cards() =>
    [
        .. from pairing in Pairings
           from chunk in Enumerable.Range(0, Options.Number("rounds", 120)).Chunk(RoundsPerCard).Index()
           select new FightCard(GroupOf(pairing.Left, pairing.Right), $"fight {chunk.Index + 1}", chunk.Item.Length,
               FightCard.InCampaign(0, 1, 0, coop: false, () => Level(pairing.Left, pairing.Right))) { RoundLimit = 60 },
    ];

    public override IEnumerable<string> Judge(IReadOnlyList<FightRecord> records) =>
        from pairing in Pairings
        let name = GroupOf(pairing.Left, pairing.Right)
        let wins = Total(records, name).WinPercent()
        where wins < pairing.Least || wins > pairing.Most
        select $"{name}: the left side wins {wins:0}%, not {pairing.Least} to {pairing.Most}";

    private static string GroupOf(Style left, Style right) => $"{left.Name} v {right.Name}";

    private static LevelData Level(Style left, Style right)
    {
        var level = Copier.Copy(GameManager.i.vsLevel);
        (level.teamOnePrefabs[0].characterData, level.teamTwoPrefabs[0].characterData) = (left.Loadout, right.Loadout);
        return level;
    }
}
