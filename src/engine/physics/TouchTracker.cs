/*
 * Turns the solver's contacts and a search for trigger overlaps into enter, stay and exit calls on
 * components. Update gathers one touch per pair of colliders and compares that list with the last
 * step's to pick the phase. Exits go out first, from the stored touches, then enters and stays.
 * Announce widens a touch to the objects and bodies concerned, and Tell reaches the listeners on
 * each. Approach speeds come from VelocityBeforeStep, which RigidBody.Prepare sets, so Update
 * belongs after the step that Prepare was called for.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace GlassJaw.Engine;

/// <summary>Compares who touches whom with the step before, and tells the listeners. Comparing keeps enters and exits balanced whatever happened in between.</summary>
internal sealed class TouchTracker
{
    private List<Touch> before = [];
    private List<Touch> now = [];

    private enum Phase { Enter, Stay, Exit }

    /// <summary>
    /// Forgets the touches without announcing exits, so pairs that still touch at the next Update
    /// are reported as entering.
    /// </summary>
    public void Clear()
    {
        before.Clear();
        now.Clear();
    }

    public void Update(World world)
    {
        (before, now) = (now, before);
        // After the swap this is the older list, so its storage is reused and the last step's
        // touches stay intact for comparing.
        now.Clear();
        // The library's contact list is a ring whose head is no contact itself, so the walk starts
        // behind it and ends on meeting it again.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            // The list also holds pairs whose bounding boxes overlap while their shapes are still
            // apart.
            if (contact.IsTouching)
                AddContact(contact);
        }

        // Collider.Sync takes a trigger's fixtures out of the solver, so its overlaps have to be
        // searched for here.
        foreach (var collider in Physics.Colliders)
        {
            if (collider.IsTrigger && (collider.Owner.Get<ITriggerListener>() ?? collider.Body?.Owner.Get<ITriggerListener>()) != null)
                AddOverlaps(collider);
        }

        foreach (var touch in before)
        {
            if (IndexOf(now, touch) < 0)
                Announce(touch, Phase.Exit);
        }

        foreach (var touch in now)
            Announce(touch, IndexOf(before, touch) < 0 ? Phase.Enter : Phase.Stay);
    }

    private static int IndexOf(List<Touch> touches, in Touch touch)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].IsSamePair(touch))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// A solid touch is told twice, the second time reversed, so that each side finds itself in
    /// Own. A trigger's touch is told to the trigger's side alone.
    /// </summary>
    private static void Announce(in Touch touch, Phase phase)
    {
        Announce(touch.Contact, touch.OwnBody, touch.IsTrigger, phase);
        if (!touch.IsTrigger)
            Announce(touch.Contact.Reversed, touch.OtherBody, isTrigger: false, phase);
    }

    private static void Announce(in Contact contact, RigidBody? body, bool isTrigger, Phase phase)
    {
        Tell(contact.Own.Owner, contact, isTrigger, phase);
        // When body and collider sit on one object, its components would otherwise hear of the
        // same touch twice.
        if (body != null && body.Owner != contact.Own.Owner)
            Tell(body.Owner, contact, isTrigger, phase);
    }

    private static void Tell(SceneObject target, in Contact contact, bool isTrigger, Phase phase)
    {
        // By index: a listener may add components to its own object.
        for (var i = 0; i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            if (!component.IsRunning)
                continue;

            // A listener that throws is logged and the loop goes on, so the others still hear of
            // the touch.
            try
            {
                if (isTrigger && component is ITriggerListener triggerListener)
                {
                    component.EnsureStarted();
                    Call(triggerListener, contact.Other, phase);
                }
                else if (!isTrigger && component is IContactListener contactListener)
                {
                    component.EnsureStarted();
                    Call(contactListener, contact, phase);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception, component);
            }
        }
    }

    private static void Call(IContactListener listener, in Contact contact, Phase phase)
    {
        switch (phase)
        {
            case Phase.Enter: listener.OnContactEnter(contact); break;
            case Phase.Stay: listener.OnContactStay(contact); break;
            case Phase.Exit: listener.OnContactExit(contact); break;
        }
    }

    private static void Call(ITriggerListener listener, Collider other, Phase phase)
    {
        switch (phase)
        {
            case Phase.Enter: listener.OnTriggerEnter(other); break;
            case Phase.Stay: listener.OnTriggerStay(other); break;
            case Phase.Exit: listener.OnTriggerExit(other); break;
        }
    }

    // A floor's normal is exactly up even when it was taken from the face of a limb that lies almost flat on it.
    private static Vector2 SnapToAxes(Vector2 normal) =>
        MathF.Abs(normal.X) > 0.995f ? new Vector2(MathF.Sign(normal.X), 0)
        : MathF.Abs(normal.Y) > 0.995f ? new Vector2(0, MathF.Sign(normal.Y))
        : normal;

    private void AddContact(SolverContact contact)
    {
        // The library's normal points from fixture A to fixture B. With B as own, the normal
        // points towards own and the impulse is the push that own received.
        var (own, other) = ((Collider)contact.FixtureB.Tag, (Collider)contact.FixtureA.Tag);
        contact.GetWorldManifold(out var solverNormal, out var points);
        var normal = SnapToAxes(solverNormal.ToVector());
        var strength = 0f;
        for (var i = 0; i < contact.Manifold.PointCount; i++)
            strength += contact.Manifold.Points[i].NormalImpulse;

        // The solver has already changed the current velocities. A side without a body counts as
        // still: own falling at 3 onto a floor gives (0, 0) - (0, -3) = (0, 3).
        var approach = (other.Body?.VelocityBeforeStep ?? Vector2.Zero) - (own.Body?.VelocityBeforeStep ?? Vector2.Zero);
        var touch = new Touch(new Contact(own, other, points[0].ToVector(), normal, approach, normal * strength), own.Body, other.Body, IsTrigger: false);

        // A capsule is three shapes to the library, and one collider to us.
        var known = IndexOf(now, touch);
        // Of several shape pairs between the same colliders the strongest is kept: with impulses
        // of 2 and then 5, the second replaces the first.
        if (known < 0)
            now.Add(touch);
        else if (strength > now[known].Contact.Impulse.Length())
            now[known] = touch;
    }

    private void AddOverlaps(Collider trigger)
    {
        var shape = trigger.WorldShape;
        foreach (var other in Physics.Colliders)
        {
            // Solid colliders without a body do not set off a trigger, nor do those of its own
            // body. Only the pair is filled in, as no solver contact supplies a point or an
            // impulse.
            if (!other.IsTrigger && other.Body != null && other.Body != trigger.Body
                && Physics.Current.Filter.Allows(trigger, other) && shape.Overlaps(other.WorldShape))
                now.Add(new Touch(new Contact { Own = trigger, Other = other }, trigger.Body, other.Body, IsTrigger: true));
        }
    }

    // The bodies are kept so that an exit still reaches them after a collider has left its body.
    private readonly record struct Touch(Contact Contact, RigidBody? OwnBody, RigidBody? OtherBody, bool IsTrigger)
    {
        /// <summary>
        /// The order of the two is ignored, since the library may deliver a pair either way round.
        /// A collider that becomes a trigger makes a different pair, so its solid touch ends with
        /// an exit.
        /// </summary>
        public bool IsSamePair(in Touch other) => IsTrigger == other.IsTrigger
            && ((Contact.Own == other.Contact.Own && Contact.Other == other.Contact.Other)
                || (Contact.Own == other.Contact.Other && Contact.Other == other.Contact.Own));
    }
}
