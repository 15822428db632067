/*
 * Answers a blocked hit in OnGlobalDefaultHitResponse: the bat or gun involved chooses the block
 * effect and any extra sound, then the strike sound, the push and a thrown knife's bounce follow
 * in every case. The static helpers work without that method but lean on other managers, which
 * must exist first: CombatManager.i for the sound range, TimeManager.i for slow motion and
 * CameraManager.i for shakes. They read the attacker's side from the StrikeArea, whose body gives
 * the speed and whose controller gives the active strike.
 */
namespace GlassJaw;

/// <summary>The blocked hit that answers when a body has no response of its own, and the forces, sounds and shakes that all responses share.</summary>
public sealed partial class HitsManager : Component
{
    public static HitsManager i = null!;

    public OnHitResponseEvent globalDefaultOnHitResponse = new();
    public float defaultBlockedImpactForceMulti = 0.5f;

    static HitsManager() => Statics.OnReset(() => i = null!);

    public enum AttackType { Normal, Strong, Weak }

    public enum EffectDirection { Left, Right }

    /// <summary>The measure of speed that sounds and dust go by.</summary>
    public static float ImpactSpeed(RigidBody? body) => body == null ? 0 : MathF.Abs(body.Velocity.X) + MathF.Abs(body.Velocity.Y);

    public static void CalculateAndPlayHitSound(StrikeArea strikeArea, string soundGroupName, float volumeMulti)
    {
        var combat = CombatManager.i;
        // A strike can supply its own level in place of one worked out from its body's speed.
        var level = strikeArea.overrideHitSoundCalculationVelocity
            ? strikeArea.hitSoundVelocity
            : Maths.InverseLerp(combat.minStrikeVelocityForSound, combat.maxStrikeVelocityForSound, ImpactSpeed(strikeArea.parentRigidBody));
        // Level 0 still sounds at the minimum share: with a minimum of 0.4, level 0.5 gives 0.7,
        // which volumeMulti then scales.
        Audio.PlayAt(soundGroupName, strikeArea.Owner.Position, Maths.Lerp(combat.minStrikeSoundPercent, 1, level) * volumeMulti);
    }

    /// <summary>A blow that does nothing to the wood or the metal that it meets.</summary>
    public static void DoDullHit(StrikeArea strikeArea, Collider collider, HitController hitController, bool isWood)
    {
        CalculateAndPlayHitSound(strikeArea, "Strike", 1);
        CalculateAndPlayHitSound(strikeArea, isWood ? "Wood Damage" : "Armor Damage", isWood ? 0.8f : 0.3f);
        DoBlockEffect(strikeArea, collider, hitController);
    }

    /// <summary>The sounds and the short slow motion of wood that splits.</summary>
    public static void DoWoodBreak(StrikeArea strikeArea)
    {
        CalculateAndPlayHitSound(strikeArea, "Wood Break", 1);
        CalculateAndPlayHitSound(strikeArea, "Strike", 1);
        TimeManager.i.KnockoutSlowDown(TimeManager.i.woodBreakSlowDownMulti, false);
    }

    /// <summary>Metal on metal, where the blow lands.</summary>
    public static void PlayClash(StrikeArea strikeArea)
    {
        Audio.PlayAt("Strike", strikeArea.Owner.Position, 0.5f);
        Audio.PlayAt("Armor Damage", strikeArea.Owner.Position);
    }

    /// <summary>
    /// The strike's addition can cancel a push but not reverse it, nor take it past double: 1.5 +
    /// 0.8 gives 2, and 0.5 - 0.7 gives 0.
    /// </summary>
    public static float CalcTotalHitForceMulti(float forceMulti, float forceMultiAddition) => Maths.Clamp(forceMulti + forceMultiAddition, 0, 2);

    public static void ApplyHitForce(StrikeArea strikeArea, Collider collider, float forceMulti, bool useKnockoutForceVector)
    {
        // A collider without a body takes no push.
        if (collider.Body is { } body)
            ApplyHitForce(strikeArea, body, forceMulti, useKnockoutForceVector);
    }

    /// <summary>
    /// The knockout flag goes to both lookups, so the direction and the strength come from the same
    /// kind of hit.
    /// </summary>
    public static void ApplyHitForce(StrikeArea strikeArea, RigidBody body, float forceMulti, bool useKnockoutForceVector) => ApplyHitForce(
        strikeArea.controller.GetActiveStrikeData().GetStrikeVector(useKnockoutForceVector), strikeArea, body, forceMulti, false, useKnockoutForceVector);

    /// <summary>The vector gives the direction only, for an attacker who faces right.</summary>
    public static void ApplyHitForce(Vector2 forceVector, StrikeArea strikeArea, RigidBody body, float forceMulti, bool logForce, bool useKnockoutForceVector)
    {
        var strike = strikeArea.controller.GetActiveStrikeData();
        // Normalizing drops the vector's length, so (3, 4) counts as (0.6, 0.8) and the strength
        // comes only from the multiplier and the strike's force.
        var push = Utils.FacingDependentVector(forceVector.Normalized, strikeArea.controller.facingRight)
            * CalcTotalHitForceMulti(forceMulti, strikeArea.additionalForceMulti);
        if (logForce)
            Log.Info($"Force: {push * strike.strikeForce}");
        body.AddForce(push * strike.GetStrikeForce(useKnockoutForceVector), ForceMode.Impulse);
    }

    /// <summary>
    /// Goes by the attacker's player side, not by the way they face at the moment.
    /// </summary>
    public static void DoHitScreenShake(StrikeArea strikeArea) =>
        DoHitScreenShake(strikeArea.controller.IsPlayer1 ? HumanidController.FacingSide.Right : HumanidController.FacingSide.Left);

    public static void DoHitScreenShake(HumanidController.FacingSide facingSide)
    {
        if (CameraManager.i.doScreenShake)
            CameraManager.i.CameraShake.Shake("Hit Shake", facingSide == HumanidController.FacingSide.Right ? 180 : 0);
    }

    public void OnGlobalDefaultHitResponse(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        // The struck bat is looked up on the collider's own object, the swung one through the
        // strike. Either may be null, and the pair picks the branch below.
        var (struckBat, swungBat) = (collider.Owner.Get<Bat>(), strikeArea.Weapon<Bat>());
        if (struckBat != null && swungBat != null)
        {
            PlayClash(strikeArea);
            // Uses the attacker's bat for the effect and its colour, where the plain block takes
            // the colour of the body that was hit.
            DoBlockEffect(strikeArea, collider, hitController, swungBat.hitMetalObjectEffect, swungBat.hitObjectEffectColor);
        }
        else if (struckBat != null && strikeArea.IsBullet && strikeArea.Weapon<Gun>() is { } gun)
        {
            // Only a bullet counts here; a gun used in any other kind of strike falls through to
            // the plain block.
            Audio.PlayAt("Metal Bat Impact", strikeArea.Owner.Position);
            DoBlockEffect(strikeArea, collider, hitController, gun.hitMetalObjectEffect, gun.hitObjectEffectColor);
        }
        else
        {
            (struckBat ?? swungBat)?.Hit(collider, 0.75f);
            DoBlockEffect(strikeArea, collider, hitController);
        }

        // Comes on top of the sounds played in the branches above.
        CalculateAndPlayHitSound(strikeArea, "Strike", 1);
        // With the default 0.5 and a strike that adds 0.2, the body gets 0.7 of the strike's
        // ordinary force.
        ApplyHitForce(strikeArea, collider, defaultBlockedImpactForceMulti, false);
        strikeArea.Weapon<ThrownKnife>()?.Bounce(collider);
    }

    protected override void OnCreate() => Claim(ref i, this);
}
