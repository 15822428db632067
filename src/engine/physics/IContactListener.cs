namespace GlassJaw.Engine;

/// <summary>
/// For a component on a collider's object or on its body's object. Calls come after each physics step, so anything may be changed in them.
/// Every enter is matched by an exit, also when the other collider is switched off or destroyed.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(in Contact contact) { }

    /// <summary>After each further step for which the touch lasts.</summary>
    void OnContactStay(in Contact contact) { }

    void OnContactExit(in Contact contact) { }
}
