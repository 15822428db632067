namespace GlassJaw;

/// <summary>Reacts when the body on its object runs into a wall or the floor.</summary>
public abstract class WallImpact : Component, IContactListener
{
    private RigidBody? rb;

    /// <summary>Looked up anew when it has gone: a knife gets and loses its body.</summary>
    public RigidBody? Rb => rb.IsAlive() ? rb : rb = Owner.Get<RigidBody>();

    protected ControllerBase? hc { get; private set; }

    /// <summary>Finds the fighter above. A loose piece has this called before it leaves its fighter.</summary>
    public void Init() => hc = Owner.GetInParents<ControllerBase>();

    public void OnContactEnter(in Contact contact)
    {
        // A fighter who is being carried to the spawn point drags along in silence.
        if (contact.Other.Owner.Tag == "Wall" && hc is not { root.IsKinematic: true })
            OnImpact(contact, MathF.Max(HitsManager.ImpactSpeed(Rb), MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal))));
    }

    protected override void OnCreate() => Init();

    // Contacts arrive after the step has stopped the body, so the speed at which it came in counts too.
    protected abstract void OnImpact(in Contact contact, float speed);

    protected ParticleSystem KickUp(Template dust, in Contact contact)
    {
        var wall = contact.Other.Bounds;
        return HitsManager.SpawnEffect(dust, Vector2.Clamp(Owner.Position, wall.Min, wall.Max));
    }
}
