/*
 * Times play and the window as two streams of figures, each figure set against a limit where it
 * has one. PlayFigures and the WindowBench query are both lazy, so a measurement starts only when
 * the loop in Run asks for it, and each line is printed before the next is begun. The options are
 * read before that loop, so a bad one fails before anything is timed.
 */
namespace GlassJaw.Playtest;

/// <summary>Measures speed and memory against our targets. Its figures mean something only in a Release build on an idle machine.</summary>
public sealed class BenchVerb : Verb
{
    // Weight only roughly tells cost, so several of the levels with most bodies and joints are timed.
    private const int HeavyCandidates = 5;

    // The first fight, and the first in the arena with most layers of scenery.
    private static readonly int[] WindowLevels = [1, 17];

    public override string Usage => "bench [--only window|play] [--level N] [--size WxH]";
    public override string Purpose => "Prints frame costs, build times and memory beside their targets. The window (at Classic level N, 1280x720 unless sized) needs Xvfb and xdotool.";

    public override string Run(Options options)
    {
        var only = options.Text("only");
        if (only is not (null or "window" or "play"))
            throw new PlaytestFailure($"--only takes window or play, not '{only}'");

        var play = only == "window" ? [] : PlayFigures(options.Seed);
        var size = options.WindowSize();
        // --level replaces both default levels with one, and is parsed only when the window is to
        // be timed.
        var window = only == "play" ? [] : (options.Has("level") ? [options.Number("level", 1)] : WindowLevels).SelectMany(level => WindowBench.Run(level, size));
        var (targets, missed) = (0, 0);
        foreach (var figure in play.Concat(window))
        {
            Console.WriteLine(figure);
            // A figure without a limit is printed for information and does not count as a target.
            targets += figure.Limit == null ? 0 : 1;
            missed += figure.Holds ? 0 : 1;
        }

        return missed > 0 ? throw new PlaytestFailure($"{missed} of {targets} targets missed") : $"all {targets} targets hold";
    }

    /// <summary>
    /// The walk through builds.Run() must stay ahead of the reading of builds.Weights further down.
    /// </summary>
    private static IEnumerable<Figure> PlayFigures(long seed)
    {
        var levels = BenchLevel.All();
        var builds = new BuildBench(levels, seed);
        foreach (var figure in builds.Run())
            yield return figure;

        var duel = RoundCost.Measure(levels[0], seed);
        yield return new Figure("one on one: frame without drawing", duel.Milliseconds, "ms");
        // A frame of 3 ms with 2 ms of it in the solver gives 1.5, within the limit of 2.
        yield return new Figure("one on one: frame over time in the physics library", duel.Milliseconds / duel.SolverMilliseconds, "x", 2);
        yield return new Figure("one on one: allocated a frame", duel.Bytes, "B", 1024);

        // The list keeps the costs. Left as a query, each of the MaxBy, Max and Sum below would
        // measure the levels again.
        var heavy = levels.OrderByDescending(level => builds.Weights[level]).Take(HeavyCandidates).Select(level => RoundCost.Measure(level, seed)).ToList();
        var heaviest = heavy.MaxBy(cost => cost.Milliseconds)!;
        yield return new Figure($"heaviest level ({heaviest.Level.Title}): frame", heaviest.Milliseconds, "ms", 2.5);
        yield return new Figure("heavy levels: most allocated a frame", heavy.Max(cost => cost.Bytes), "B", 1024);
        yield return new Figure("full collections in running rounds", heavy.Append(duel).Sum(cost => cost.FullCollections), "", 0);
    }
}
