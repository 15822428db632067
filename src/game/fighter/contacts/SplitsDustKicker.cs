/*
 * Spawns dust on a hard enough contact while the animator is in the BothDown state, and widens it
 * on level floor.
 */
namespace GlassJaw;

/// <summary>Raises a wide cloud when its fighter lands in the splits.</summary>
public sealed class SplitsDustKicker : WallImpact
{
    public Template? dustPrefab;

    protected override void OnImpact(in Contact contact, float speed)
    {
        // A missing fighter or animator yields null, which is not true, so it returns as well.
        if (dustPrefab == null || speed < CombatManager.i.minWallVelocityForDust || hc?.Animator?.IsInState(MoveStates.BothDown) != true)
            return;

        var dust = KickUp(dustPrefab, contact);
        if (contact.Normal.Y < 0.999f)
            return;

        dust.Radius = 1.5f;
        dust.Owner.Child(0).Require<ParticleSystem>().Radius = 1;
    }
}
