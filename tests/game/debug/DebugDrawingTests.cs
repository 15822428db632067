/*
 * Adds the debugging components to scene objects, steps the game and checks the lines they draw
 * and log. The first test runs in both kinds of build, to show that a normal one stays silent. The
 * second measures a fighter in a development build, where a master switch must be on as well as
 * the single flags.
 */
namespace GlassJaw.Tests;

public sealed class DebugDrawingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheToolsSpeakAndDrawInDevelopmentOnly(bool development)
    {
        using var game = new GameDriver(development: development);
        var tools = new SceneObject("Tools");
        tools.Add<HitchDetector>();
        tools.Add<MobilePerformanceDebugger>();
        tools.Add<CanvasRebuildDetector>();
        tools.Add<DrawColliders>();
        tools.Add<BoxCollider>();
        // Disabled, so the four lines expected below are the sides of the box alone.
        tools.Add<CircleCollider>().Enabled = false;
        var label = new SceneObject("Label", new SceneObject("Canvas").Add<Canvas>().Owner);

        GameLoop.Step(0.05f);
        // This step is long enough to be logged as a hitch of 251.0ms, while the 0.05 step before
        // it is not.
        GameLoop.Step(0.251f);
        label.Rect.Anchor = Anchor.Point(0, 0);
        game.Step(60);

        Assert.Equal(development ? 4 : 0, DebugDraw.Lines.Count);
        Assert.Equal(development ? ["[HITCH] 251.0ms - Frame 3"] : [], Lines("[HITCH]"));
        Assert.Equal(development ? 1 : 0, Lines("[PERF] Alloc").Count);
        Assert.Equal(development ? 2 : 0, Lines("[Frame").Count);

        List<string> Lines(string start) => game.LogLines.FindAll(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    [Fact]
    public void AFightersMeasuresAreDrawnOnlyUnderTheirMasterSwitches()
    {
        using var game = new GameDriver(development: true);
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 5);
        var fighter = ring.Rival.Fighter;
        var body = fighter.Owner.Add(new HumanidDebug { debugGroundDistance = true, debugStrikeAreaRadius = true });
        var mind = fighter.Owner.Add(new AiDebug { debugTooCloseRange = true, debugTooCloseRangeBuffer = true, debugRanges = true, debugChainLimit = true });
        var ai = fighter.Owner.GetOrAdd<AiInput>();
        (ai.tooCloseRange, ai.tooCloseBuffer) = (1, 0.5f);
        game.Step();
        // The single flags are set already, so it is the two master switches that hold the drawing
        // back.
        Assert.Empty(DebugDraw.Lines);

        body.debugDistances = mind.debugAttack = true;
        game.Step();
        // Distances to the left of the rival: the ground line at 0, tooCloseRange at 1, and the
        // range with its buffer at 1 + 0.5 = 1.5. The other flags add no lines here.
        Assert.Equal([0, 1, 1.5], DebugDraw.Lines.Select(line => Math.Round(ring.Rival.Position.X - line.From.X, 2)));
        // The ground line comes first and runs down from the fighter by groundedDistance.
        Assert.Equal(fighter.groundedDistance, DebugDraw.Lines[0].From.Y - DebugDraw.Lines[0].To.Y, 0.001f);

        body.LogAnimationTesting();
        Assert.Contains(game.LogLines, line => line.Contains("Whoosh"));
    }
}
