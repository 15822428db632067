/*
 * Hands an object's contacts to the listener given to Initialize, and drops any that come before
 * that.
 */
namespace GlassJaw;

/// <summary>Passes its object's contacts up to a <see cref="ControllerColliderListener"/>.</summary>
public sealed class ControllerColliderBridge : Component, IContactListener
{
    private ControllerColliderListener? _listener;

    public void Initialize(ControllerColliderListener listener) => _listener = listener;

    public void OnContactEnter(in Contact contact) => _listener?.CheckForStrike(contact);

    /// <summary>
    /// Catches a strike that becomes active while the two are already touching.
    /// </summary>
    public void OnContactStay(in Contact contact) => _listener?.CheckForStrike(contact);

    public void OnContactExit(in Contact contact) => _listener?.CheckForStrike(contact);
}
