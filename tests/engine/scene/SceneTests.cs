/*
 * Runs scenes frame by frame and checks the order of component hooks, the object tree, the
 * splitting of time and the life of routines. Most tests attach a Probe, which writes the name of
 * each hook it receives into the shared list, and then compare that list with the expected
 * sequence. The GameDriver field sets up the game and is disposed after each test; some tests
 * bypass its Step and call GameLoop.Step to choose the frame's length themselves.
 */
namespace GlassJaw.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksWaitForActivationAndDestructionWaitsForTheFramesEnd()
    {
        var parent = new SceneObject("Parent") { Active = false };
        var probe = new SceneObject("Child", parent).Add(new Probe(heard));
        game.Step();
        Assert.Empty(heard);

        // Activation calls create and enable at once, inside the setter, without waiting for a
        // frame. The earlier step under an inactive parent must leave nothing behind.
        parent.Active = true;
        Assert.Equal(["create", "enable"], heard);

        // Destroy only marks the object: the component is still alive here and goes through one
        // whole frame before disable and destroy. The second frame must add nothing to the list.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        game.Step(2);
        Assert.Equal(["create", "enable", "first", "step", "step", "update", "late", "disable", "destroy"], heard);
        Assert.False(probe.IsAlive());
        Assert.Null(Scene.Find("Parent"));
    }

    [Theory]
    [InlineData(1, 1, 40)]
    [InlineData(-1, 1, 40)]
    [InlineData(-2, 0.5f, -115)]
    [InlineData(-3, -1, 200)]
    public void ReparentingKeepsTheWorldPose(float scaleX, float scaleY, float rotation)
    {
        var parent = new SceneObject("Parent");
        parent.SetLocalPose(new Vector2(3, -2), rotation, new Vector2(scaleX, scaleY));
        var child = new SceneObject("Child");
        child.SetLocalPose(new Vector2(1, 5), 25, new Vector2(2, -1));
        // The point (1, 1) is compared rather than the origin, because the origin's world position
        // would not reveal a wrong rotation, scale or mirroring.
        var corner = child.ToWorld(Vector2.One);

        child.SetParent(parent);

        Assert.True(Vector2.Distance(corner, child.ToWorld(Vector2.One)) < 1e-4f);
    }

    [Fact]
    public void ADestroyedObjectCannotComeBackIntoTheTree()
    {
        var (home, gone) = (new SceneObject("Home"), new SceneObject("Gone"));
        gone.DestroyNow();

        // Setting the index on a destroyed object is quietly accepted but must not put it back
        // among the roots, whereas SetParent has to throw.
        gone.SiblingIndex = 0;
        Assert.Throws<InvalidOperationException>(() => gone.SetParent(home));

        Assert.Equal([home], Scene.Roots);
        Assert.Equal(0, home.ChildCount);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(50, 1)]
    public void ASlowPictureIsRunAsTwoFrames(float frameRate, int updates)
    {
        new SceneObject("Probe").Add(new Probe(heard));

        // A thirtieth of a second is split into two updates, while a fiftieth stays whole. Either
        // way the clock must advance by the full time given.
        GameLoop.Step(1 / frameRate);

        Assert.Equal(updates, heard.Count(hook => hook == "update"));
        Assert.Equal(1 / frameRate, Time.Now, 1e-6);
    }

    [Fact]
    public void AStallCostsNoMoreThanOneLongFrameAndAPauseStopsOnlyPhysics()
    {
        new SceneObject("Probe").Add(new Probe(heard));

        // An hour arrives as one frame, and the cap on it leaves 12 physics steps. Without a cap,
        // catching up would take a vast number of steps.
        GameLoop.Step(3600);
        Assert.Equal(12, heard.Count(hook => hook == "step"));

        heard.Clear();
        Time.Scale = 0;
        game.Step();
        Assert.Equal(["update", "late"], heard);
    }

    [Fact]
    public void AFaultInOneComponentIsReportedAndTheOthersRun()
    {
        new SceneObject("Broken").Add(new Broken());
        new SceneObject("Sound").Add(new Probe(heard));

        // Both components are updated in this frame, so hearing "update" shows that the exception
        // from Broken did not end the frame for the probe.
        GameLoop.Step(1 / 60f);

        Assert.Contains("update", heard);
        Assert.Contains(nameof(Broken.OnUpdate), Assert.Single(game.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void ARoutineNestsAndEndsWithItsObject()
    {
        // The probe gets a list of its own so that its hooks do not mix with the words the
        // routines add to heard.
        var probe = new SceneObject("Probe").Add(new Probe([]));
        probe.StartRoutine(Outer());
        Assert.Equal(["inner"], heard);

        // Starting ran Inner up to its first wait. In the first of these frames Inner ends and
        // Outer carries on without losing a frame, which gives two "outer" entries. Switching the
        // object off ends the routine, and switching it on does not resume it.
        game.Step(2);
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        game.Step(2);
        Assert.Equal(["inner", "outer", "outer"], heard);

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            for (; ; )
            {
                heard.Add("outer");
                yield return Wait.NextFrame;
            }
        }

        IEnumerable<Wait> Inner()
        {
            heard.Add("inner");
            yield return Wait.NextFrame;
        }
    }

    private sealed class Broken : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add("create");
        protected override void OnEnable() => heard.Add("enable");
        protected override void OnFirstFrame() => heard.Add("first");
        protected internal override void OnPhysicsStep() => heard.Add("step");
        protected internal override void OnUpdate() => heard.Add("update");
        protected internal override void OnAfterAnimation() => heard.Add("late");
        protected override void OnDisable() => heard.Add("disable");
        protected override void OnDestroy() => heard.Add("destroy");
    }
}
