using nkast.Aether.Physics2D.Dynamics.Joints;

namespace GlassJaw.Engine;

/// <summary>A pivot with a spring that pulls towards a target angle. Its angles are degrees from the rest pose, and positive is CLOCKWISE.</summary>
public sealed class HingeJoint : Joint
{
    private RevoluteJoint pivot = null!;
    private WeldJoint drive = null!;

    public float TargetAngle { get; set; }

    /// <summary>In the units of <see cref="PhysicsSettings.springUnit"/>.</summary>
    public float Spring { get; set; }

    /// <summary>In the units of <see cref="PhysicsSettings.damperUnit"/>.</summary>
    public float Damper { get; set; }

    public bool UseLimits { get; set; }
    public float LowerLimit { get; set; }
    public float UpperLimit { get; set; }

    /// <summary>Above 0 the limits are soft: this spring pushes back instead of a hard stop.</summary>
    public float LimitSpring { get; set; }

    public float LimitDamper { get; set; }

    /// <summary>The angle after the last step, between -180 and 180.</summary>
    public float Angle => pivot == null ? 0 : Maths.WrapAngle((RestAngle - (pivot.BodyB.Rotation - pivot.BodyA.Rotation)) * Maths.RadToDeg);

    // The library has no angular spring, but its soft weld is one. The pivot must come first, or the two fight each other.
    private protected override void Connect()
    {
        pivot = Hold(new RevoluteJoint(Other, Own, OtherAnchor.ToSolver(), OwnAnchor.ToSolver()));
        drive = Hold(new WeldJoint(Other, Own, OtherAnchor.ToSolver(), OwnAnchor.ToSolver()));
    }

    private protected override void Drive()
    {
        var settings = Physics.Current.Settings;
        var (spring, damper) = (Spring, Damper);
        var pull = Maths.WrapAngle(TargetAngle - Angle);

        // Measured round the middle of the range, so that whole turns made before the limits came on are not unwound.
        var middle = (LowerLimit + UpperLimit) / 2;
        var angle = middle + Maths.WrapAngle(Angle - middle);
        var excess = UseLimits ? angle - Maths.Clamp(angle, LowerLimit, UpperLimit) : 0;
        if (excess != 0 && LimitSpring > 0)
        {
            pull = (pull * spring - excess * LimitSpring) / (spring + LimitSpring);
            (spring, damper) = (spring + LimitSpring, damper + LimitDamper);
        }

        var turn = Own.Rotation - Other.Rotation;
        pivot.LimitEnabled = UseLimits && LimitSpring <= 0;
        pivot.ReferenceAngle = turn + angle * Maths.DegToRad;
        pivot.SetLimits(-UpperLimit * Maths.DegToRad, -LowerLimit * Maths.DegToRad);

        // The weld is tuned by frequency and damping ratio, and would turn rigid at frequency 0.
        var inertia = 1 / MathF.Max(OwnBody.InverseInertia + (ConnectedBody?.InverseInertia ?? 0), 1e-6f);
        var frequency = MathF.Sqrt(MathF.Max(spring * settings.springUnit, 1e-4f) / inertia);
        drive.FrequencyHz = frequency / MathF.Tau;
        drive.DampingRatio = MathF.Max(damper * settings.damperUnit, inertia * settings.hingeFriction) / (2 * inertia * frequency);
        drive.ReferenceAngle = turn - pull * Maths.DegToRad;
    }
}
