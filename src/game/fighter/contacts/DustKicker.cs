/*
 * Spawns dust for contacts at or above the minimum dust speed, then turns it and sizes it by speed
 * if the surface is close to vertical.
 */
namespace GlassJaw;

/// <summary>Puffs dust where its limb hits a wall or the floor hard enough.</summary>
public sealed class DustKicker : WallImpact
{
    public Template? dustPrefab;

    protected override void OnImpact(in Contact contact, float speed)
    {
        var combat = CombatManager.i;
        if (dustPrefab == null || speed < combat.minWallVelocityForDust)
            return;

        var dust = KickUp(dustPrefab, contact).Owner;
        // A floor or slope returns here, so its dust keeps the rotation and scale it was spawned
        // with.
        if (MathF.Abs(contact.Normal.X) < 0.999f)
            return;

        dust.Rotation = contact.Normal.X >= 0 ? -90 : 90;
        dust.LocalScale = new Vector2(dust.LocalScale.X)
            * Utils.LerpFromInverseLerp(combat.minWallVelocityForDust, combat.maxWallVelocityForDust, speed, combat.minWallDustSizePercent, 1);
    }
}
