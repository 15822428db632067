/*
 * Lists the wanted checks, plays each at every frame rate from both sides, and prints a row of
 * marks for each. With several jobs the rows come from worker processes, which run this same verb
 * with --share, print their part and leave the verdict to the parent. Parent and workers must
 * therefore list the checks in the same order. Showcases are filmed apart from the checks, and
 * never by a worker.
 */
namespace GlassJaw.Playtest;

/// <summary>Runs every <see cref="MoveSuite"/>.</summary>
public sealed class MovesVerb : Verb
{
    /// <summary>
    /// Equally long, so the columns line up. They are also how the parent tells rows from other
    /// output of a worker.
    /// </summary>
    private const string Held = "ok  ", Failed = "FAIL";

    private static readonly float[] FrameRates = [30, 60, 144];

    public override string Usage => "moves [--out DIR] [--only WORD,..] [--fps N] [--jobs N] [--misses DIR] [--no-checks]";

    public override string Purpose =>
        "Checks what beats what, from both sides at three frame rates, and writes contact sheets. --only picks by a suite's, check's or sheet's name; --misses films the first try of each row that goes wrong.";

    public override string Run(Options options)
    {
        var rates = options.Has("fps") ? [options.Number("fps", 60f)] : FrameRates;
        // Without either option this is share 0 of 1, which takes every check.
        var (share, jobs) = (options.Number("share", 0), options.Number("jobs", 1));
        var sheets = options.OutFolder() is { } folder && !options.Has("share") ? FilmShowcases(options, folder) : 0;

        // The list is made while a game is open, and must be complete before InRing closes it.
        var checks = options.Has("no-checks") ? [] : InRing(options, _ => MoveSuite.All
            .SelectMany(suite => suite.Exchanges.Where(exchange => IsWanted(options, suite, exchange.Name)).Select(exchange => (Suite: suite, exchange.Name))).ToList());
        // Played here, the rows are lazy, so each is printed as soon as its check is done.
        var rows = jobs > 1 && !options.Has("share")
            ? RowsOfWorkers(options, jobs, checks.Count)
            : checks.Where((_, index) => index % jobs == share).Select(check => Row(options, check.Suite, check.Name, rates));

        var failed = new List<string>();
        foreach (var (row, check) in rows.Zip(checks))
        {
            Console.WriteLine(row);
            if (row.StartsWith(Failed, StringComparison.Ordinal))
                failed.Add(check.Name);
        }

        // Must come before the failures are weighed. A share has fewer rows than there are checks,
        // so the pairing above gives right names only for a full set of rows.
        if (options.Has("share"))
            return $"share {share} is done";
        if (failed.Count > 0)
            throw new PlaytestFailure($"{failed.Count} of {checks.Count} checks do not hold: {string.Join("; ", failed)}");
        if (checks.Count + sheets == 0)
            throw new PlaytestFailure("there was nothing to do");
        return $"{checks.Count} checks hold at {string.Join(", ", rates)} frames a second; {sheets} contact sheets";
    }

    /// <summary>
    /// The class name of the suite is searched along with the name given, so one word can pick a
    /// whole suite.
    /// </summary>
    private static bool IsWanted(Options options, MoveSuite suite, string name) =>
        (options.Text("only") ?? "").Split(',').Any(word => $"{suite.GetType().Name} {name}".Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The game closes as soon as play returns, so the result must not be a query still waiting to
    /// run.
    /// </summary>
    private static T InRing<T>(Options options, Func<Ring, T> play)
    {
        using var game = new GameDriver(options.Seed);
        return play(new Ring(game));
    }

    private static int FilmShowcases(Options options, string folder) => InRing(options, ring =>
    {
        var showcases = MoveSuite.All.SelectMany(suite => suite.Showcases.Where(showcase => IsWanted(options, suite, showcase.Name))).ToList();
        showcases.ForEach(showcase => showcase.Film(ring, folder));
        return showcases.Count;
    });

    private static IEnumerable<string> RowsOfWorkers(Options options, int jobs, int count)
    {
        var shares = Array.ConvertAll(Workers.Run("moves", options, jobs), output => output.Split(Environment.NewLine)
            .Where(line => line.StartsWith(Held, StringComparison.Ordinal) || line.StartsWith(Failed, StringComparison.Ordinal)).ToList());
        // Undoes the dealing out of checks by index % jobs. With 3 jobs, check 7 is in share 1 at
        // place 2, after checks 1 and 4.
        return Enumerable.Range(0, count).Select(index => shares[index % jobs][index / jobs]);
    }

    // One mark for each distance, nearest first: from the left, then from the right.
    private static string Row(Options options, MoveSuite suite, string name, float[] rates)
    {
        var (holds, marks) = (true, "");
        foreach (var rate in rates)
        {
            marks += $"  {rate}:";
            var sides = Play(options, suite, name, rate);
            foreach (var tries in sides)
            {
                holds &= Exchange.Holds(tries);
                marks += " " + string.Concat(tries.Select(held => held ? '+' : '.')).PadRight(10);
            }

            // Counts through the left side and then the right, as Play counts its tries. With five
            // distances, a miss at the second from the right is number 6.
            var firstMiss = sides.SelectMany(tries => tries).ToList().IndexOf(false);
            // The try is played again only for its film. The result is dropped, and the marks
            // stand as they were.
            if (firstMiss >= 0 && options.Has("misses"))
                Play(options, suite, name, rate, filmedTry: firstMiss);
        }

        return $"{(holds ? Held : Failed)}{marks}  {name}";
    }

    // In a game of its own, so that it goes the same way whatever was checked before it.
    private static List<List<bool>> Play(Options options, MoveSuite suite, string name, float rate, int filmedTry = -1) => InRing(options, ring =>
    {
        // Exchanges are found again by name in the new game, so a name must occur just once in its
        // suite or Single throws. The count starts at 0, so the default of -1 films nothing.
        var (exchange, tried) = (suite.Exchanges.Single(exchange => exchange.Name == name), 0);
        ring.Game.FrameRate = rate;
        // The inner list finishes one side before the other begins, which keeps the count of tries
        // in order.
        return ((bool[])[true, false]).Select(heroOnLeft => exchange.Distances
            .Select(distance => exchange.Try(ring, distance, heroOnLeft, tried++ == filmedTry ? Directory.CreateDirectory(options.Text("misses")!).FullName : null))
            .ToList()).ToList();
    });
}
