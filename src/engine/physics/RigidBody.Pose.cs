namespace GlassJaw.Engine;

// The body and its object each have a pose. We remember the one we last gave the object: if it has another, the game moved it.
public sealed partial class RigidBody
{
    // Changing an object's parent rounds its pose a little, which must not count as a move.
    private const float PositionTolerance = 1e-4f;
    private const float RotationTolerance = 1e-2f;

    private Pose shown;
    private Pose previous;
    private Pose goal;
    private bool isDriven;

    /// <summary>Where the simulation has the body; its object may be drawn up to a step behind. Setting it teleports.</summary>
    [Transient]
    public Vector2 Position
    {
        get
        {
            TakeScenePose();
            return Solved == null || (IsKinematic && !isDriven) ? Owner.Position : SolvedPose.Position;
        }
        set => Owner.Position = value;
    }

    /// <summary>Degrees; as <see cref="Position"/>.</summary>
    [Transient]
    public float Rotation
    {
        get
        {
            TakeScenePose();
            return Solved == null || (IsKinematic && !isDriven) ? Owner.Rotation : SolvedPose.Rotation;
        }
        set => Owner.Rotation = value;
    }

    private Pose ScenePose => new(Owner.Position, Owner.Rotation);
    private Pose SolvedPose => new(Solved!.Position.ToVector(), Solved.Rotation * Maths.RadToDeg);

    /// <summary>A kinematic body travels there during the next frame's steps, and drags what is jointed to it. Any other body teleports.</summary>
    public void MovePosition(Vector2 position)
    {
        if (!IsKinematic || Solved == null)
        {
            Position = position;
            return;
        }

        TakeScenePose();
        goal = goal with { Position = position };
        isDriven = true;
    }

    internal void TakeScenePose()
    {
        if (Solved == null)
            return;

        var scene = ScenePose;
        var moved = Vector2.DistanceSquared(scene.Position, shown.Position) > PositionTolerance * PositionTolerance;
        var turned = MathF.Abs(scene.Rotation - shown.Rotation) > RotationTolerance;
        if (!moved && !turned)
            return;

        Teleport(IsKinematic ? scene : new Pose(moved ? scene.Position : SolvedPose.Position, turned ? scene.Rotation : SolvedPose.Rotation));
        shown = scene;
    }

    internal void Show(float fraction)
    {
        if (IsKinematic && !isDriven)
        {
            // The object leads: it may be riding on another body.
            goal = shown = ScenePose;
            return;
        }

        var (solved, t) = (SolvedPose, Interpolate ? fraction : 1);
        Owner.Position = Vector2.Lerp(previous.Position, solved.Position, t);
        Owner.Rotation = Maths.LerpUnclamped(previous.Rotation, solved.Rotation, t);
        shown = ScenePose;
        isDriven &= Vector2.DistanceSquared(shown.Position, goal.Position) > PositionTolerance * PositionTolerance;
    }

    private void Teleport(Pose pose)
    {
        Solved!.SetTransform(pose.Position.ToSolver(), pose.Rotation * Maths.DegToRad);
        goal = previous = pose;
        (isDriven, restTime) = (false, 0);
    }

    // By velocity, because joints follow a velocity and only lag behind a jump. The way is shared among the frame's steps.
    private void ChaseGoal()
    {
        var (solved, time) = (SolvedPose, Time.PhysicsStep * Time.PhysicsStepsLeft);
        Solved!.LinearVelocity = ((goal.Position - solved.Position) / time).ToSolver();
        Solved.AngularVelocity = Maths.WrapAngle(goal.Rotation - solved.Rotation) * Maths.DegToRad / time;
    }

    private readonly record struct Pose(Vector2 Position, float Rotation);
}
