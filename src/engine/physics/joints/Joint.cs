using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace GlassJaw.Engine;

/// <summary>
/// Ties the body on its object to another body, or to the world. It takes hold at the first physics step after it is made:
/// how the two stand then is its rest pose for good. Every setting of a subclass may change while it holds.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<SolverJoint> parts = [];
    private RigidBody? body;
    private Vector2? heldAt;

    /// <summary>None for the world.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The joint's place in its object's own space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The joint's place in the connected body's space, or in the world. Without one, it is wherever <see cref="Anchor"/> lies at rest.</summary>
    public Vector2? ConnectedAnchor { get; set; }

    /// <summary>Whether the two bodies still bump into each other.</summary>
    public bool CollideConnected { get; set; }

    /// <summary>How far the joint's two ends have come apart.</summary>
    public float Gap => parts.Count == 0 ? 0 : (parts[0].WorldAnchorA - parts[0].WorldAnchorB).Length();

    private protected RigidBody OwnBody => body!;
    private protected Body Own => body!.Solved!;
    private protected Body Other => ConnectedBody?.Solved ?? Physics.Current.Ground;
    private protected Vector2 OwnAnchor => Anchor * Owner.Scale;
    private protected Vector2 OtherAnchor => heldAt!.Value;

    /// <summary>The own body's turn against the other's at rest, in radians.</summary>
    private protected float RestAngle { get; private set; }

    internal void Prepare()
    {
        if (body is not { IsRunning: true })
            body = Owner.Get<RigidBody>();
        if (body is not { IsRunning: true } || ConnectedBody is { IsRunning: false })
            return;

        if (parts.Count > 0 && parts[0].BodyA != Other)
        {
            Release();
            heldAt = null;
        }

        if (parts.Count == 0)
        {
            if (heldAt == null)
                TakeRestPose();
            Connect();
        }

        Drive();
    }

    internal void ReleaseIfHolding(Body solved)
    {
        if (parts.Count > 0 && (parts[0].BodyA == solved || parts[0].BodyB == solved))
            Release();
    }

    /// <summary>Makes the library's joints, with <see cref="Other"/> as their first body, and passes each to <see cref="Hold"/>.</summary>
    private protected abstract void Connect();

    /// <summary>Before every step: hands the present settings to the library's joints.</summary>
    private protected virtual void Drive() { }

    private protected T Hold<T>(T part) where T : SolverJoint
    {
        part.CollideConnected = CollideConnected;
        Physics.Current.World.Add(part);
        parts.Add(part);
        return part;
    }

    protected override void OnEnable() => Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        Physics.Joints.Remove(this);
        Release();
    }

    private void TakeRestPose()
    {
        heldAt = ConnectedAnchor * (ConnectedBody?.Owner.Scale ?? Vector2.One) ?? Other.GetLocalPoint(Own.GetWorldPoint(OwnAnchor.ToSolver())).ToVector();
        RestAngle = Own.Rotation - Other.Rotation;
    }

    private void Release()
    {
        foreach (var part in parts)
            Physics.Current.World.Remove(part);
        parts.Clear();
    }
}
