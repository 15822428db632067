/*
 * Checks the moving background pieces one at a time: clouds, parallax layers, hanging strands,
 * verlet links, cloth nodes, fading sprites and the endless floor. Most tests build a bare object,
 * add the component, let the driver run some frames and compare where things end up. The link
 * tests call the solver directly and need no frames.
 */
using GlassJaw.Verlet;

namespace GlassJaw.Tests;

/// <summary>The small things that move behind a fight.</summary>
public sealed class DecorationTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// The stage is created for what its constructor sets up; the object itself is not used.
    /// </summary>
    public DecorationTests() => _ = new ArenaStage();

    private static Camera View => Camera.Main!;

    private static Sprite CloudArt => Content.Load<Sprite>("arenas/ruins/art/cloud");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ACloudLeavesTheSkyWhollyAndComesBackHiddenOnTheOtherSide(int way)
    {
        var boundary = GameManager.i.cloudsBoundry;
        var cloud = new SceneObject("Cloud");
        var sprite = cloud.Add(new SpriteRenderer { Sprite = CloudArt });
        cloud.Add(new Cloud { distance = Cloud.Distance.near, cloudsMovingLeft = way < 0 });
        // Half the sprite's width past the boundary is the first place where no part of the cloud
        // is left inside.
        var hidden = boundary + sprite.Bounds.Extents.X;
        // Multiplying by way lets one set of checks serve both directions. The cloud starts half a
        // unit short of being hidden.
        cloud.Position = new Vector2(way * (hidden - 0.5f), 0);

        game.Run(1);
        Assert.True(cloud.Position.X * way > boundary, "it wrapped while part of it was still in the band");

        game.RunUntil("the cloud wraps", () => cloud.Position.X * way < 0);
        // It must come back just as far outside on the other side, or it would pop into view.
        Assert.Equal(-way * hidden, cloud.Position.X, 0.01f);
        Assert.InRange(cloud.Position.Y, GameManager.i.nearCloudsVerticalRangeMin, View.OrthographicBounds().Max.Y);
    }

    [Fact]
    public void ALayerFollowsTheCameraAndShrinksOnlyWhileItIsZoomedIn()
    {
        CameraManager.i!.background2Speed = 0.5f;
        var layer = new SceneObject("Hills") { Layer = 15, LocalScale = new Vector2(2) };
        layer.Add(new ParallaxLayer { speedY = 0.25f });
        game.Step();

        View.Owner.Position += new Vector2(2, 2);
        game.Step(2);
        // The camera moved by (2, 2), so the speeds 0.5 and 0.25 give (1, 0.5).
        Assert.Equal(new Vector2(1, 0.5f), layer.Position);

        // Zooming out to 9 leaves the scale at 2, halving the view to 2.25 shrinks it to 1.5, and
        // 4.5 brings back 2, so nothing may build up from earlier zooms.
        foreach (var (size, scale) in ((float, float)[])[(9, 2), (2.25f, 1.5f), (4.5f, 2)])
        {
            View.OrthographicSize = size;
            game.Step();
            Assert.Equal(new Vector2(scale), layer.LocalScale);
        }
    }

    [Fact]
    public void AWindowOfAnotherShapeIsNoZoom()
    {
        Screen.Resize(1080, 1080);
        CameraManager.i!.SetContentFitter(20);
        var sky = new SceneObject("Sky") { Layer = 18 };
        sky.Add(new ParallaxLayer());
        game.Step();

        // The new shape changes what the camera shows at rest, which must not be taken for a zoom.
        Screen.Resize(2560, 1080);
        game.Step();
        Assert.Equal(Vector2.One, sky.LocalScale);

        CameraManager.i.DoZoom();
        game.Step();
        Assert.True(sky.LocalScale.X < 1, "a zoom punch no longer moves the sky");
    }

    [Fact]
    public void AStrandComesToHangBelowItsObjectWhereverThatGoes()
    {
        var hook = new SceneObject("Hook");
        var line = hook.Add<LineRenderer>();
        hook.Add(new Cloth { pointQuanity = 5, pointDistance = 0.25f, stiffness = 1, mass = 1, supportStiffness = 0.2f, supportMass = 1, supportOffset = new Vector2(0, 0.25f) });
        game.Step();

        hook.Position = new Vector2(1, 0);
        // Gives the strand time to stop swinging. Five points make four links of 0.25, so the tip
        // hangs 1 below the hook, at (1, -1).
        game.Run(10);

        Assert.Equal(5, line.PositionCount);
        Assert.True(Vector2.Distance(line.GetPosition(4), new Vector2(1, -1)) < 0.05f, $"its tip is at {line.GetPosition(4)}");
    }

    [Fact]
    public void AnOverstretchedLinkPullsOnceMoreAndTearsWithoutSkippingTheNext()
    {
        var (point, far, near) = (new PointMass(0, 0, null), new PointMass(10, 0, null), new PointMass(4.5f, 3, null));
        point.attachTo(far, 1, 1, tearSensitivity: 5);
        point.attachTo(near, 1, 1);

        // The far link is 9 too long and each end moves 4.5, putting the point at 4.5 and far at
        // 5.5 before it tears at its limit of 5. The near link is then 3 long, so each end moves 1
        // and near.y drops to 2.
        point.solveConstraints();

        Assert.Same(near, Assert.Single(point.links).p2);
        Assert.Equal(5.5f, far.x, 0.001f);
        Assert.Equal(2, near.y, 0.001f);
    }

    [Fact]
    public void LinkedPointsInOneSpotStayNumbers()
    {
        var (first, second) = (new PointMass(1, 1, null), new PointMass(1, 1, null));
        first.attachTo(second, 1, 1);
        // The distance is zero here, and dividing by it would turn the positions into NaN.
        first.solveConstraints();
        Assert.Equal(Vector2.One, first.Position);
    }

    [Fact]
    public void ACaughtNodeTurnsFreelyUntilItIsClear()
    {
        var ledge = new SceneObject("Ledge") { Layer = Layers.Find("Ground"), Position = new Vector2(0, -0.55f) };
        ledge.Add<BoxCollider>();
        var node = new SceneObject("Node");
        node.Add<RigidBody>();
        node.Add(new CircleCollider { Radius = 0.1f });
        var joint = node.Add(new HingeJoint { UseLimits = true });
        node.Add(new ClothNode { collisionLayer = LayerMask.Of(ledge.Layer) });

        // While the node touches its collision layer the joint's limits are off, and they return
        // once the ledge is gone.
        game.Run(0.2f);
        Assert.False(joint.UseLimits);

        ledge.Destroy();
        game.Run(0.2f);
        Assert.True(joint.UseLimits);
    }

    [Fact]
    public void AFadedSpriteRemovesItself()
    {
        var ghost = new SceneObject("Ghost");
        var sprite = ghost.Add<SpriteRenderer>();
        ghost.Add<SpriteFade>().SetupFade(1, CloudArt);

        game.Run(0.5f);
        Assert.InRange(sprite.Color.A, 0.1f, 0.9f);
        // This brings the total to 1.1 seconds, just past the fade of 1.
        game.Run(0.6f);
        Assert.False(ghost.IsAlive());
    }

    [Fact]
    public void TheEndlessFloorStaysUnderAMovingCameraAndLeavesNothingBehind()
    {
        var tile = Content.Load<ArenaLevelData>("arenas/ruins/sizes#medium").floorPrefab.prefab!;
        var ground = new SceneObject("Floors");
        Scene.Instantiate(tile, ground);
        ground.Add(new FloorsManager { floorPrefab = tile });

        // Sixty units right and then 120 left crosses the start and ends 60 units beyond it, so
        // the floor has to follow both ways.
        foreach (var step in Enumerable.Repeat(1, 60).Concat(Enumerable.Repeat(-1, 120)))
        {
            View.Owner.Position += new Vector2(step, 0);
            game.Step();
            var floor = ground.GetAllInChildren<BoxCollider>().Select(box => box.Bounds).Aggregate((a, b) => a.Union(b));
            Assert.True(floor.Min.X <= View.OrthographicBounds().Min.X && floor.Max.X >= View.OrthographicBounds().Max.X);
            // At most two tiles may exist after each step, so tiles cannot pile up behind the
            // camera.
            Assert.InRange(ground.ChildCount, 1, 2);
        }
    }
}
