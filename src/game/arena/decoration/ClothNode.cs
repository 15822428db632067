namespace GlassJaw;

/// <summary>A node of a jointed strand. Its joint lets go of its limits on contact, so that it can slip free, until it is clear again.</summary>
public sealed class ClothNode : Component, IContactListener
{
    private const float Clearance = 0.05f;

    private HingeJoint cj = null!;
    private bool potentiallyStuck;
    private float radius;
    public LayerMask collisionLayer;

    private readonly Collider?[] nearby = new Collider?[1];

    public void OnContactEnter(in Contact contact)
    {
        cj.UseLimits = false;
        potentiallyStuck = true;
    }

    protected override void OnFirstFrame()
    {
        cj = Owner.Require<HingeJoint>();
        radius = Owner.Require<CircleCollider>().Radius;
    }

    protected override void OnPhysicsStep()
    {
        if (!potentiallyStuck || Physics.OverlapCircle(Owner.Position, radius + Clearance, nearby, collisionLayer) > 0)
            return;
        Log.Info("getting unstuck");
        cj.UseLimits = true;
        potentiallyStuck = false;
    }
}
