/*
 * Sets up two kinds of fight and judges their pooled results: equal brawlers against each other,
 * and each scripted player against the Normal computer. Cards names the groups and Judge looks the
 * records up by those same names, so both sides must keep using the shared constant and GroupOf.
 * Judge also replays the first card, so it needs the records in the order of Cards.
 */
namespace GlassJaw.Playtest;

/// <summary>Two bare brawlers: is the fight fair, lively and varied, and does it take more than one trick to win?</summary>
public sealed class BrawlerSeries(Options options) : FightSeries(options)
{
    private const string EqualsGroup = "equal brawlers";
    private const int RoundsPerCard = 20;

    private static readonly string[] EveryMove =
    [
        MoveStates.OffenseUp, MoveStates.OffenseDoubleDown, MoveStates.OffenseDoubleDownHold, MoveStates.DefenseDown,
        MoveStates.DefenseDoubleDown, MoveStates.DefenseDoubleDownChargeRelease, MoveStates.BothDown,
    ];

    public override List<FightCard> Cards()
    {
        var rounds = Options.Number("rounds", 200);
        var start = FightCard.InCampaign(0, 1, 0, coop: false, () => GameManager.i.vsLevel);
        // The equal rounds are split into cards of at most 20, so 50 rounds give cards of 20, 20
        // and 10. Each script gets a fifth of the rounds, 40 by default, and at least one.
        return
        [
            .. Enumerable.Range(0, rounds).Chunk(RoundsPerCard).Select((chunk, index) => new FightCard(EqualsGroup, $"fight {index + 1}", chunk.Length, start) { RoundLimit = 60 }),
            .. PlayerScript.All.Select(script => new FightCard(GroupOf(script), "against Normal", Math.Max(rounds / 5, 1), start)
            {
                RoundLimit = 60,
                Script = script,
                Difficulty = AiManager.AiDifficulties.Normal,
            }),
        ];
    }

    public override IEnumerable<string> Judge(IReadOnlyList<FightRecord> records)
    {
        var equal = Total(records, EqualsGroup);
        if (equal.WinPercent() is < 40 or > 60)
            yield return $"the left side wins {equal.WinPercent():0}% between equals";
        if (equal.MedianLength() is < 3 or > 12)
            yield return $"the median round lasts {equal.MedianLength():0.0} s, not 3 to 12";
        // One use by either side in any of the equal fights is enough for a move to pass.
        foreach (var move in EveryMove.Except(equal.Moves.Keys))
            yield return $"nobody used {move}";

        foreach (var script in PlayerScript.All)
        {
            var total = Total(records, GroupOf(script));
            // Exactly 60% already fails here, though it passes between equals. The idle player may
            // not win even one round.
            if (total.WinPercent() >= 60 || (script == PlayerScript.Idle && total.Wins > 0))
                yield return $"{GroupOf(script)} wins {total.WinPercent():0}%";
        }

        // Comparing the round lengths in order catches any randomness or state that leaks in from
        // outside the seed.
        if (!Referee.Play(Cards()[0], FightPool.SeedOf(Options, Cards()[0])).Lengths.SequenceEqual(records[0].Lengths))
            yield return "the same seed gave a different fight";
    }

    private static string GroupOf(PlayerScript script) => "a player who " + script.Name;
}
