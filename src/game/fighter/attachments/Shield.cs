/*
 * Swaps two colliders: while the shield is whole its box is solid and the forearm's own is off,
 * and once it breaks the box turns trigger and the forearm's comes back. SetProtecting makes the
 * swap, and the box's trigger flag doubles as the record of being broken. OnHit only chooses
 * effects, while OnWoodStrongHit records the strike that Break later needs to throw the fragments.
 */
namespace GlassJaw;

/// <summary>Stands in for the forearm's collider, and ends any strike that meets it. A strong one shatters a wooden shield.</summary>
public sealed class Shield : BreakableAttachment
{
    public bool isWood;

    /// <summary>
    /// A trigger box means a broken shield, so all its fragments are out; a solid one means none
    /// are.
    /// </summary>
    protected override int FragmentsOut => Box.IsTrigger ? fragments.Count : 0;

    private BoxCollider Box => Owner.Require<BoxCollider>();

    public override void init(HumanidController.FacingSide facingSide)
    {
        base.init(facingSide);
        if (isWood)
            StoreFragments();
        EnableShield();
    }

    public override void SetupFacing(HumanidController.FacingSide facingSide)
    {
        base.SetupFacing(facingSide);
        Box.Center *= new Vector2(-1, 1);
    }

    public void OnHit(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        strikeArea.ignoreHitContoller.Add(hitController);
        // Wood fails both metal tests and so gets the dull hit, whatever the weapon.
        if (!isWood && strikeArea.Weapon<ThrownKnife>() is { } knife)
        {
            knife.Bounce(collider);
            HitsManager.PlayClash(strikeArea);
            HitsManager.DoBlockEffect(strikeArea, collider, hitController, knife.hitObjectEffect, knife.hitObjectEffectColor);
        }
        else if (!isWood && strikeArea.Weapon<HandWeapon>() is { } weapon)
        {
            HitsManager.PlayClash(strikeArea);
            if (weapon is Gun)
                Audio.PlayAt("Metal Bat Impact", strikeArea.Owner.Position);
            HitsManager.DoBlockEffect(strikeArea, collider, hitController, weapon.hitMetalObjectEffect, weapon.hitObjectEffectColor);
        }
        else
        {
            DoNormalEffectAndSound(strikeArea, collider, hitController);
        }
    }

    public void OnWoodStrongHit(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        (strikeAreaDestroyedBy, wasDestroyedThisFrame) = (strikeArea, true);
        ShowBreakEffect(strikeArea, collider);
        HitsManager.DoWoodBreak(strikeArea);
        HitsManager.DoHitScreenShake(strikeArea);
        CameraManager.i.DoZoom();
        strikeArea.ignoreHitContoller.Add(hitController);
        strikeArea.Weapon<ThrownKnife>()?.Bounce(collider);
    }

    public void DestroyShield()
    {
        // The fragments take their throw from the recorded strike, so OnWoodStrongHit must have
        // run before this.
        EjectFragments(0, fragments.Count, strikeAreaDestroyedBy!);
        strikeAreaDestroyedBy = null;
    }

    protected override void MakeWhole() => EnableShield();

    protected override void Break()
    {
        DisableShield();
        DestroyShield();
    }

    private void EnableShield() => SetProtecting(true);

    private void DisableShield() => SetProtecting(false);

    private void SetProtecting(bool on)
    {
        sprite.Active = on;
        Box.IsTrigger = !on;
        // Set opposite to the shield, so that a blow to the arm meets one collider or the other.
        Owner.Parent!.Require<Collider>().Enabled = !on;
        Owner.Parent.Require<RigidBody>().Detection = on ? CollisionDetection.Continuous : CollisionDetection.Discrete;
    }

    private void DoNormalEffectAndSound(StrikeArea strikeArea, Collider collider, HitController hitController) =>
        HitsManager.DoDullHit(strikeArea, collider, hitController, isWood);
}
