/*
 * Measures the average cost of stepping a running round: time, solver time, allocated bytes and
 * full collections. Measure boots one game, starts the level and makes five takes in a row, so
 * later takes go on with the same fight. Take steps 600 frames and has StartRound bring up a new
 * round whenever none is on.
 */
using System.Diagnostics;

namespace GlassJaw.Playtest;

/// <summary>What a frame of a running round costs on average, without drawing, with the computer on both sides.</summary>
public sealed record RoundCost(BenchLevel Level, double Milliseconds, double SolverMilliseconds, double Bytes, int FullCollections)
{
    private const int FramesPerTake = 600;
    private const int Takes = 5;

    /// <summary>The time is that of the median take, which leaves out the compiler's warm-up and other programs' bursts.</summary>
    public static RoundCost Measure(BenchLevel level, long seed)
    {
        using var game = new GameDriver(seed).BootToTitle();
        level.Start();
        var takes = Enumerable.Range(0, Takes).Select(_ => Take(game, level)).OrderBy(take => take.Milliseconds).ToList();
        // The times come from the middle take, index 2 of 5 sorted by duration. Bytes are averaged
        // and collections added up over all takes, since a rare burst or collection could fall
        // outside the middle one.
        return takes[Takes / 2] with { Bytes = takes.Average(take => take.Bytes), FullCollections = takes.Sum(take => take.FullCollections) };
    }

    private static RoundCost Take(GameDriver game, BenchLevel level)
    {
        var (clock, solver, bytes, collections) = (new Stopwatch(), TimeSpan.Zero, 0L, 0);
        for (var frame = 0; frame < FramesPerTake; frame++)
        {
            // Getting to the next round happens before the readings are taken, so menus,
            // countdowns and setup are not part of the cost.
            if (GameManager.i.currentState != GameManager.GameStates.Round)
                StartRound(game);

            // Readings are taken anew for each frame and only the differences are added. The byte
            // count covers this thread alone.
            var before = (Solver: Physics.SolverTime, Bytes: GC.GetAllocatedBytesForCurrentThread(), Collections: GC.CollectionCount(GC.MaxGeneration));
            clock.Start();
            game.Step();
            clock.Stop();
            solver += Physics.SolverTime - before.Solver;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before.Bytes;
            collections += GC.CollectionCount(GC.MaxGeneration) - before.Collections;
        }

        // Time and bytes are per frame, but collections remain a total for the take.
        return new RoundCost(level, clock.Elapsed.TotalMilliseconds / FramesPerTake, solver.TotalMilliseconds / FramesPerTake, (double)bytes / FramesPerTake, collections);
    }

    private static void StartRound(GameDriver game)
    {
        game.RunUntil("a round is on", () => GameManager.i.currentState == GameManager.GameStates.Round);
        // Clearing the scores at each start keeps points from adding up over the rounds.
        Array.Clear(GameManager.i.scores);
        Referee.SeatTheComputer();
    }
}
