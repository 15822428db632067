namespace GlassJaw;

/// <summary>Thuds when its body hits a wall hard enough: the faster, the louder.</summary>
public sealed class WallCollisionSoundEvent : WallImpact
{
    public string impactSoundGroup = "";

    protected override void OnImpact(in Contact contact, float speed)
    {
        var combat = CombatManager.i;
        if (speed >= combat.minWallVelocityForSound)
            Audio.PlayAt(impactSoundGroup, contact.Point, Utils.LerpFromInverseLerp(combat.minWallVelocityForSound, combat.maxWallVelocityForSound, speed, combat.minWallSoundPercent, 1));
    }
}
