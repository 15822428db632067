namespace GlassJaw.Engine;

/// <summary>
/// For a component on a trigger's object or on its body's object: tells of the solid colliders of bodies inside the trigger.
/// Timed and balanced like <see cref="IContactListener"/>.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
