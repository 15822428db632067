/*
 * Checks the physics engine through small scenes stepped by a game driver: contacts and triggers,
 * joints, forces, fast bodies and queries. Floor, Body and Ball build the objects, and Listener
 * counts the callbacks that reach a body's object. Most expected numbers follow from the geometry
 * of the scene. Bodies and colliders take part in the simulation only as the game is stepped, but
 * queries must see them at once.
 */
namespace GlassJaw.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ContactsReachTheBodysObjectWithTheSpeedBeforeImpactAndAlwaysEnd()
    {
        var floor = Floor();
        var body = Body(new Vector2(0, 3));
        var listener = body.Owner.Add<Listener>();
        // The shape sits on a child, while the listener is on the body's object, where the contact
        // must arrive.
        new SceneObject("Shape", body.Owner).Add(new CapsuleCollider { Length = 2, Radius = 0.5f });

        game.Run(1);
        var first = Assert.Single(listener.Entered);
        Assert.Equal(floor, first.Other);
        Assert.Equal(Vector2.Up, first.Normal);
        // The capsule lies on its side, so it falls 2.5 units, from 3 less its radius to the
        // floor's top at 0. After the impact the speed would be near zero, so 10 shows that it was
        // taken before.
        Assert.Equal(10, first.RelativeVelocity.Y, 0.3);
        Assert.True(first.Impulse.Y > 1);

        // A collider that is destroyed while touching must still end its contact.
        floor.Owner.Destroy();
        game.Step(2);
        Assert.Equal(1, listener.Exits);
    }

    [Fact]
    public void ATriggerKeepsABodyThatTurnsKinematicInsideIt()
    {
        var listener = new SceneObject("Trap").Add(new BoxCollider { IsTrigger = true }).Owner.Add<Listener>();
        var ball = Ball(new Vector2(0, 2));
        game.RunUntil("the ball falls in", () => listener.Inside == 1);

        ball.IsKinematic = true;
        // Turning kinematic must neither end the overlap nor report it a second time, and both
        // would change the count.
        game.Run(0.5f);
        Assert.Equal(1, listener.Inside);

        ball.IsKinematic = false;
        game.RunUntil("the ball falls out", () => listener.Inside == 0);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("matrix")]
    [InlineData("pair")]
    [InlineData("trigger")]
    public void ARestingBallFallsThroughWhenTheFilterChanges(string change)
    {
        var floor = Floor();
        var ball = Ball(new Vector2(0, 0.5f));
        game.Run(1);
        // The ball has to be asleep first, since the point is that a change of filter wakes it.
        Assert.True(ball.IsSleeping);

        switch (change)
        {
            case "layer": ball.Owner.Layer = Layers.Find("No Collision"); break;
            case "matrix": Physics.IgnoreLayerCollision(floor.Owner.Layer, ball.Owner.Layer); break;
            case "pair": Physics.IgnoreCollision(floor, ball.Owner.Require<Collider>()); break;
            case "trigger": floor.IsTrigger = true; break;
        }

        game.Run(0.5f);
        Assert.True(ball.Position.Y < -1);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ForcesScaledByTheFrameTimeGiveTheSameSpeedAtAnyFrameRate(float frameRate)
    {
        game.FrameRate = frameRate;
        var ball = Ball(Vector2.Zero);
        (ball.UseGravity, ball.Mass) = (false, 2);
        for (var i = 0; i < frameRate; i++)
        {
            // Over one second the forces add up to 1200, which for a mass of 2 is 600. The
            // expected speed of 5 means that each force acts for 1/120 of a second, however long
            // the frame is.
            ball.AddForce(new Vector2(1200 / frameRate, 0));
            game.Step();
        }

        Assert.Equal(5, ball.Velocity.X, 0.05);
    }

    [Fact]
    public void SlowMotionMovesTheObjectEveryFrameAndMovingAParentTeleports()
    {
        var ball = Ball(Vector2.Zero);
        var holder = new SceneObject("Holder");
        ball.Owner.SetParent(holder);
        (ball.UseGravity, ball.Velocity) = (false, new Vector2(6, 0));
        game.Step();
        Time.Scale = 0.05f;
        for (var i = 0; i < 30; i++)
        {
            var before = ball.Owner.Position.X;
            game.Step();
            // At 60 frames a second, 6 units a second slowed to a twentieth is 0.005 a frame. An
            // object that moved only on physics steps would stand still in some frames and jump in
            // others.
            Assert.Equal(0.005, ball.Owner.Position.X - before, 1e-4);
        }

        holder.Position = new Vector2(0, 7);
        game.Run(1);
        Assert.Equal(7, ball.Position.Y, 1e-3);
    }

    [Fact]
    public void AHingeTurnsClockwiseToItsTargetAndLimitsDoNotUnwindOldTurns()
    {
        var arm = Ball(new Vector2(1, 0));
        arm.UseGravity = false;
        // The ball is at 1,0 and its anchor one unit to the left, so it swings about the world's
        // origin.
        var hinge = arm.Owner.Add(new HingeJoint { Anchor = Vector2.Left, Spring = 20, Damper = 20 });
        // The target moves in steps of 30 degrees, so the arm follows it round through two full
        // turns and 30 degrees more.
        for (var target = 0; target <= 750; target += 30)
        {
            hinge.TargetAngle = target;
            game.Run(0.1f);
        }

        game.Run(1);
        Assert.Equal(-750, arm.Rotation, 0.5);

        (hinge.UseLimits, hinge.LowerLimit, hinge.UpperLimit) = (true, -60, 10);
        game.Run(1);
        // The hinge stands at 750, which is 30 past two turns. The upper limit of 10 brings it
        // back by 20 to 730, where a limit on the plain angle would unwind both turns.
        Assert.Equal(-730, arm.Rotation, 2.5);
    }

    [Fact]
    public void AMovedKinematicBodyDragsWhatHangsOnIt()
    {
        var hook = Body(Vector2.Zero);
        hook.IsKinematic = true;
        // The ball hangs one unit below the hook, and its anchor one unit up meets the hook
        // exactly, so the gap starts at zero.
        var hinge = Ball(Vector2.Down).Owner.Add(new HingeJoint { ConnectedBody = hook, Anchor = Vector2.Up });
        for (var i = 1; i <= 30; i++)
        {
            hook.MovePosition(new Vector2(i * 0.2f, 0));
            game.Step();
            Assert.InRange(hinge.Gap, 0, 0.01f);
        }

        game.Step();
        Assert.Equal(6, hook.Owner.Position.X, 1e-3);
    }

    [Fact]
    public void SlidersWeldsAndRopesHoldAgainstGravity()
    {
        var (slid, welded, roped) = (Ball(new Vector2(-3, 0)), Ball(Vector2.Zero), Ball(new Vector2(3, 0)));
        slid.Owner.Add(new SliderJoint { TargetOffset = -0.4f, Spring = 200, Damper = 30 });
        var weld = welded.Owner.Add<FixedJoint>();
        roped.Owner.Add(new DistanceLimitJoint { MaxDistance = 2 });
        game.Run(2);
        // The slider holds the ball 0.4 to the left of where it began and lets gravity move it no
        // way at all.
        Assert.InRange(Vector2.Distance(slid.Position, new Vector2(-3.4f, 0)), 0, 0.02f);
        Assert.InRange(welded.Position.Length(), 0, 0.02f);
        // With no connected body the rope is tied to the place where the ball started, so it hangs
        // 2 below.
        Assert.Equal(-2, roped.Position.Y, 0.02);

        weld.Destroy();
        game.Run(0.5f);
        Assert.True(welded.Position.Y < -1);
    }

    [Fact]
    public void AFastSweptBodyCannotSkipAThinOne()
    {
        var post = Body(new Vector2(5.1f, 0));
        post.UseGravity = false;
        post.Owner.Add(new BoxCollider { Size = new Vector2(0.05f, 2) });
        // At 60 units a second a step of 1/120 covers 0.5, so the dart would stop at 5.0 and then
        // at 5.5. The post spans 5.075 to 5.125 and would be missed without a sweep.
        var dart = Body(Vector2.Zero);
        (dart.UseGravity, dart.Detection, dart.Velocity) = (false, CollisionDetection.Continuous, new Vector2(60, 0));
        var listener = dart.Owner.Add(new CircleCollider { Radius = 0.03f }).Owner.Add<Listener>();
        game.Run(0.3f);
        Assert.NotEmpty(listener.Entered);
    }

    [Fact]
    public void QueriesSeeMirroredAndScaledShapesBeforeAnyStep()
    {
        // The scale of -2 mirrors the wedge, so it reaches from x 6 left to 4, and its second
        // point makes a notch in the lower side.
        var wedge = new SceneObject("Wedge") { Position = new Vector2(6, 0), LocalScale = new Vector2(-2, 1) }
            .Add(new PolygonCollider { Points = [new(0, -1), new(0.2f, 0), new(1, 0), new(0, 1)] });
        var pill = new SceneObject("Pill") { Position = new Vector2(2, 0), Rotation = 90 }.Add(new CapsuleCollider { Length = 4, Radius = 0.5f });
        new SceneObject("Around the start").Add<CircleCollider>();
        Assert.Equal(new Bounds(new Vector2(5, 0), Vector2.One), wedge.Bounds);

        var hits = new RayHit[4];
        // The circle around the ray's start is not counted, and the hits must come back nearest
        // first.
        Assert.Equal(2, Physics.RaycastAll(new Vector2(0, 0.25f), Vector2.Right, hits, float.PositiveInfinity, LayerMask.All));
        Assert.Equal([pill, wedge], hits[..2].Select(hit => hit.Collider));
        Assert.Equal(1.5, hits[0].Distance, 1e-4);
        // The wedge's upper edge climbs 1 for every 2 across, from 4,0, so a ray at 0.25 meets it
        // at 4.5.
        Assert.Equal(4.5, hits[1].Distance, 1e-4);

        var found = new Collider?[4];
        Assert.Equal(1, Physics.OverlapCircle(new Vector2(2, 2.4f), 0.5f, found, LayerMask.All));
        // The pill's upper cap is centred at 2,1.5. This circle is about 1.06 away, just over the
        // two radii together, though their bounding boxes overlap.
        Assert.Equal(0, Physics.OverlapCircle(new Vector2(2.7f, 2.3f), 0.5f, found, LayerMask.All));
        Assert.True(Physics.CheckBox(new Vector2(2, 0), new Vector2(1.2f, 0.1f), 0, LayerMask.All));
        // The box is turned to lie along the wedge's sloping edge, so it crosses the wedge's
        // bounds but not the wedge.
        Assert.False(Physics.CheckBox(new Vector2(4.3f, 0.8f), new Vector2(1, 0.1f), 27, LayerMask.All));
    }

    [Fact]
    public void ARopeWhoseEndsMeetExactlyStillHolds()
    {
        var link = Ball(Vector2.Zero);
        link.UseGravity = false;
        link.Owner.Add(new DistanceLimitJoint { MaxDistance = 1 });
        // Runs with the two ends at the same point, where the rope has no direction, before
        // gravity gives it one.
        game.Run(0.1f);

        link.UseGravity = true;
        game.Run(1);

        Assert.Equal(-1, link.Position.Y, 0.02);
    }

    private static BoxCollider Floor() =>
        new SceneObject("Floor") { Layer = Layers.Find("Ground"), Position = Vector2.Down }.Add(new BoxCollider { Size = new Vector2(20, 2) });

    private static RigidBody Body(Vector2 position) => new SceneObject("Body") { Position = position }.Add<RigidBody>();

    private static RigidBody Ball(Vector2 position) => Body(position).Owner.Add<CircleCollider>().Body!;

    private sealed class Listener : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Entered { get; } = [];
        public int Exits { get; private set; }
        /// <summary>
        /// Goes up and down with the triggers, so a repeated enter would show as 2 and a repeated
        /// exit as -1.
        /// </summary>
        public int Inside { get; private set; }

        public void OnContactEnter(in Contact contact) => Entered.Add(contact);

        public void OnContactExit(in Contact contact) => Exits++;

        public void OnTriggerEnter(Collider other) => Inside++;

        public void OnTriggerExit(Collider other) => Inside--;
    }
}
