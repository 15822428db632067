namespace GlassJaw.Playtest;

/// <summary>Runs every <see cref="MoveSuite"/>.</summary>
public sealed class MovesVerb : Verb
{
    private static readonly float[] FrameRates = [30, 60, 144];

    public override string Usage => "moves [--out DIR] [--only WORD] [--fps N] [--no-checks]";

    public override string Purpose =>
        "Checks what beats what, from both sides at three frame rates, and writes contact sheets. --only picks by a suite's, check's or sheet's name.";

    public override string Run(Options options)
    {
        using var game = new GameDriver(options.Seed);
        var ring = new Ring(game);
        var only = options.Text("only") ?? "";
        bool IsWanted(MoveSuite suite, string name) => $"{suite.GetType().Name} {name}".Contains(only, StringComparison.OrdinalIgnoreCase);

        var sheets = 0;
        if (options.OutFolder() is { } folder)
        {
            foreach (var showcase in MoveSuite.All.SelectMany(suite => suite.Showcases.Where(showcase => IsWanted(suite, showcase.Name))))
            {
                showcase.Film(ring, folder);
                sheets++;
            }
        }

        var rates = options.Has("fps") ? [options.Number("fps", 60f)] : FrameRates;
        var exchanges = MoveSuite.All.SelectMany(suite => suite.Exchanges.Where(exchange => !options.Has("no-checks") && IsWanted(suite, exchange.Name))).ToList();
        var failed = exchanges.Where(exchange => !Check(exchange, ring, rates)).Select(exchange => exchange.Name).ToList();
        if (failed.Count > 0)
            throw new PlaytestFailure($"{failed.Count} of {exchanges.Count} checks do not hold: {string.Join("; ", failed)}");
        if (exchanges.Count + sheets == 0)
            throw new PlaytestFailure("there was nothing to do");
        return $"{exchanges.Count} checks hold at {string.Join(", ", rates)} frames a second; {sheets} contact sheets";
    }

    // One mark for each distance, nearest first: from the left, then from the right.
    private static bool Check(Exchange exchange, Ring ring, float[] rates)
    {
        var (holds, marks) = (true, "");
        foreach (var rate in rates)
        {
            ring.Game.FrameRate = rate;
            marks += $"  {rate}:";
            foreach (var heroOnLeft in (bool[])[true, false])
            {
                var tries = exchange.Try(ring, heroOnLeft);
                holds &= Exchange.Holds(tries);
                marks += " " + string.Concat(tries.Select(held => held ? '+' : '.')).PadRight(10);
            }
        }

        Console.WriteLine($"{(holds ? "ok  " : "FAIL")}{marks}  {exchange.Name}");
        return holds;
    }
}
