/*
 * Times level builds and looks for leftovers, all in one GameDriver without a GPU. Run builds each
 * level once for the times, counts what exists, builds up to 200 levels again and counts once
 * more. Build does a single level and times it up to its first drawn picture; CountAtFirstLevel
 * takes the counts. The results come out as Figures, some with a limit, and Weights is filled
 * along the way.
 */
using System.Diagnostics;
using SkiaSharp;

namespace GlassJaw.Playtest;

/// <summary>Builds level after level in one game: how long each takes to its first picture, and whether anything is left behind.</summary>
public sealed class BuildBench(List<BenchLevel> levels, long seed)
{
    private const int BuildsBetweenCounts = 200;

    /// <summary>The bodies and joints of each level, once it has run.</summary>
    public Dictionary<BenchLevel, int> Weights { get; } = [];

    /// <summary>
    /// An iterator: nothing is built, and Weights stays empty, until the caller starts to
    /// enumerate. The first figure appears only after all the building is done.
    /// </summary>
    public IEnumerable<Figure> Run()
    {
        using var pixels = new SKBitmap(Screen.DefaultWidth, Screen.DefaultHeight);
        using var canvas = new SKCanvas(pixels);
        using var game = new GameDriver(seed);
        FrameRenderer.Attach(gpu: null);
        game.BootToTitle();

        // The first lap meets everything for the first time, and fills the caches that the second must not add to. Both end with the same levels.
        var builds = levels.ConvertAll(level => Build(game, canvas, level));
        // Both counts are taken with the first level standing, so differences between levels do
        // not look like growth.
        var before = CountAtFirstLevel(game, canvas);
        foreach (var level in levels.TakeLast(BuildsBetweenCounts))
            Build(game, canvas, level);
        var after = CountAtFirstLevel(game, canvas);
        FrameRenderer.Detach();

        foreach (var (newArena, kind, limit) in ((bool, string, int)[])[(false, "level build", 100), (true, "level build with new scenery", 400)])
        {
            // Each of the two groups needs at least one build, as the median and the slowest are
            // read by index. With an even number the upper of the two middle times is taken: index
            // 2 of 4.
            var times = builds.Where(build => build.NewArena == newArena).Select(build => build.Milliseconds).Order().ToList();
            yield return new Figure($"{kind}, median of {times.Count}", times[times.Count / 2], "ms");
            yield return new Figure($"{kind}, slowest", times[^1], "ms", limit);
        }

        // Keeps each count's unit and limit and replaces the value by the difference. If objects
        // went from 500 to 503, the value is 3 and the limit of 0 is missed; managed memory has no
        // limit and is only recorded.
        foreach (var (first, last) in before.Zip(after))
            yield return last with { Name = $"growth over {BuildsBetweenCounts} builds: {last.Name} (from {first.Value:0})", Value = last.Value - first.Value };
        using var process = Process.GetCurrentProcess();
        // The shift by 20 divides the bytes by 1,048,576.
        yield return new Figure("peak memory over all builds", process.PeakWorkingSet64 >> 20, "MB", 400);
    }

    private List<Figure> CountAtFirstLevel(GameDriver game, SKCanvas canvas)
    {
        Build(game, canvas, levels[0]);
        return
        [
            new("objects", Scene.Roots.Sum(CountObjects), "", 0),
            new("bodies", Scene.FindComponents<RigidBody>(includeInactive: true).Count, "", 0),
            new("tweens", Tweens.Count, "", 0),
            new("textures", FrameRenderer.TextureCount, "", 0),
            new("managed memory", GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB"),
        ];

        static int CountObjects(SceneObject root) => 1 + root.Children.ToArray().Sum(CountObjects);
    }

    private (double Milliseconds, bool NewArena) Build(GameDriver game, SKCanvas canvas, BenchLevel level)
    {
        var loaded = LoadedLevelManager.I;
        // Must be read before the level starts, because starting it changes what the manager
        // holds. The return line compares it with the new arena and size to tell whether new
        // scenery was needed.
        var scenery = (loaded.arenaData.Name, loaded.levelData.arenaSize);
        var clock = Stopwatch.StartNew();
        level.Start();
        game.RunUntil("the level stands", () => loaded.teamOneControllers.Count > 0);
        // One more frame after the fighters exist, then a drawing on the CPU canvas: the clock
        // covers all that passes before a player would see the level.
        game.Step();
        FrameRenderer.Draw(canvas);
        clock.Stop();

        // Not timed. Waiting for the setup first keeps a Round state left by the level before from
        // passing for this one's, and each level really runs before the next replaces it.
        game.RunUntil("the round is set up", () => GameManager.i.currentState == GameManager.GameStates.RoundSetup);
        game.WaitFor(GameManager.GameStates.Round);
        // Counts active bodies and joints only. The second lap writes the same keys again.
        Weights[level] = Scene.FindComponents<RigidBody>().Count + Scene.FindComponents<Joint>().Count;
        return (clock.Elapsed.TotalMilliseconds, scenery != (loaded.arenaData.Name, loaded.levelData.arenaSize));
    }
}
