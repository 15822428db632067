/*
 * Turns the options into one series of fights, plays its cards through FightPool, then prints and
 * judges the records. The series supplies the cards, the notes and the verdict on balance, while
 * faults come from the records themselves. A process started with --share leaves early and does
 * none of the tabling or judging.
 */
namespace GlassJaw.Playtest;

/// <summary>The instrument for balancing: the computer plays both sides, and the results are tabled and judged.</summary>
public sealed class FightsVerb : Verb
{
    public override string Usage =>
        "fights [--campaign [--mode M,..] [--arena A,..] [--level N,..] [--solo|--coop] [--days N] [--as masher|beginner|regular|puncher] | --people | --loadouts|--versus [--count N] [--level N] | --styles | --gear [--only WORD]] [--rounds N] [--no-balance] [--jobs N] [--each] [--out DIR]";

    public override string Purpose => "Plays computer against computer: equal brawlers, the campaign, its first arena with scripted people in the seat, random loadouts, versus options, the fight styles or each piece of gear. --no-balance looks for faults only, for runs too short to judge who wins; --each lists every fight; --out pictures its start, and the last seconds of a round stopped for its length.";

    public override string Run(Options options)
    {
        // The first option found wins, so --campaign with --gear plays the campaign. With none of
        // them it is brawlers.
        FightSeries series = options.Has("campaign") ? new CampaignSeries(options)
            : options.Has("people") ? new PeopleSeries(options)
            : options.Has("loadouts") ? new LoadoutSeries(options)
            : options.Has("versus") ? new VersusSeries(options)
            : options.Has("styles") ? new StyleSeries(options)
            : options.Has("gear") ? new GearSeries(options)
            : new BrawlerSeries(options);
        var cards = series.Cards();
        var judgesBalance = !options.Has("no-balance");
        // Each card is copied with the demand dropped, so that playing it makes no claim about
        // balance either.
        if (!judgesBalance)
            cards = cards.ConvertAll(card => card with { MustBeWinnable = false });
        if (cards.Count == 0)
            throw new PlaytestFailure("no fight matches those options");
        // Comes after the cards are built and changed, so that a share is cut from the same list
        // as the whole.
        if (options.Has("share"))
            return FightPool.PlayShare(cards, options);

        var records = FightPool.PlayAll(cards, options);
        var total = FightRecord.Sum(records);
        // Narrowing to an arena or a level lists each fight, as --each does.
        PrintTable(records, options.Has("each") || options.Has("arena") || options.Has("level"));
        foreach (var note in series.Notes(records))
            Console.WriteLine(note);
        PrintCounts("moves", total.Moves);
        PrintCounts("knockouts during", total.Finishers);

        // Faults fail the verb even with --no-balance, which leaves out only the judgement of the
        // series.
        List<string> problems = [.. total.Faults, .. judgesBalance ? series.Judge(records) : []];
        var summary = $"{records.Count} fights, {total.Lengths.Count} rounds";
        return problems.Count == 0 ? summary : throw new PlaytestFailure(string.Join("\n  ", problems.Prepend($"{problems.Count} problems in {summary}")));
    }

    private static void PrintTable(List<FightRecord> records, bool eachFight)
    {
        // Groups come out in the order in which their first record appears, so the table follows
        // the cards as long as the records do.
        foreach (var group in records.GroupBy(record => record.Group))
        {
            Console.WriteLine(FightRecord.Sum(group).Row(group.Key));
            // The condition is the same for each record, so a group lists all of its fights or
            // none.
            foreach (var record in group.Where(_ => eachFight))
                Console.WriteLine($"{record.Row("  " + record.Title)}  {record.LineUp}");
        }
    }

    private static void PrintCounts(string label, Dictionary<string, int> counts) =>
        Console.WriteLine($"{label}: {string.Join(", ", counts.OrderByDescending(entry => entry.Value).Select(entry => $"{entry.Key} {entry.Value}"))}");
}
