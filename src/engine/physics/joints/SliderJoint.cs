using nkast.Aether.Physics2D.Dynamics.Joints;

namespace GlassJaw.Engine;

/// <summary>Lets a body slide along its own x axis (which mirroring does not reverse), with a spring that pulls towards a target offset.</summary>
public sealed class SliderJoint : Joint
{
    // The spring is a soft rod to a point this far back along the rail, so that it pushes as well as it pulls.
    private const float RodLength = 20;

    private PrismaticJoint rail = null!;
    private DistanceJoint rod = null!;

    /// <summary>Metres from the rest pose, along the axis.</summary>
    public float TargetOffset { get; set; }

    /// <summary>Newtons per metre.</summary>
    public float Spring { get; set; }

    /// <summary>Newton seconds per metre.</summary>
    public float Damper { get; set; }

    /// <summary>How far the body may slide either way.</summary>
    public float Limit { get; set; } = 1;

    private protected override void Connect()
    {
        var axis = Vector2.FromAngle(RestAngle * Maths.RadToDeg);
        rail = Hold(new PrismaticJoint(Other, Own, OtherAnchor.ToSolver(), OwnAnchor.ToSolver(), Other.GetWorldVector(axis.ToSolver()))
        {
            ReferenceAngle = RestAngle,
            LimitEnabled = true,
        });
        rod = Hold(new DistanceJoint(Other, Own, (OtherAnchor - axis * RodLength).ToSolver(), OwnAnchor.ToSolver()));
    }

    private protected override void Drive()
    {
        rail.SetLimits(-Limit, Limit);
        var frequency = MathF.Sqrt(MathF.Max(Spring, 1e-4f) / OwnBody.Mass);
        rod.Length = RodLength + TargetOffset;
        rod.Frequency = frequency / MathF.Tau;
        rod.DampingRatio = Damper / (2 * OwnBody.Mass * frequency);
    }
}
