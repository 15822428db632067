/*
 * One weld, made with the rest angle as its reference, holds the body; no setting changes it
 * afterwards.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace GlassJaw.Engine;

/// <summary>Welds a body in place.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Connect() =>
        Hold(new WeldJoint(Other, Own, OtherAnchor.ToSolver(), OwnAnchor.ToSolver()) { ReferenceAngle = RestAngle });
}
