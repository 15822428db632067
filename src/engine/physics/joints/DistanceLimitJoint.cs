using nkast.Aether.Physics2D.Dynamics.Joints;

namespace GlassJaw.Engine;

/// <summary>A slack rope between the two anchors: they move freely until they are <see cref="MaxDistance"/> apart.</summary>
public sealed class DistanceLimitJoint : Joint
{
    private const float IdleBelow = 0.02f;

    private RopeJoint rope = null!;

    public float MaxDistance { get; set; }

    private protected override void Connect() => rope = Hold(new RopeJoint(Other, Own, OtherAnchor.ToSolver(), OwnAnchor.ToSolver()));

    private protected override void Drive()
    {
        rope.MaxLength = MaxDistance;

        // The library divides by the gap, and two links that are swept into one corner have none.
        rope.Enabled = Gap > IdleBelow;
    }
}
