/*
 * Watches what touches a spiked wall and decides from the limb and the force of the contact
 * whether to pin a fighter by the head or damage a helmet. Both contact events lead to
 * CheckForImpale, which hands a bare head to Impale and a helmet to its own Armor. Impale knocks
 * the fighter out, turns off collisions with the wall, fixes the head in place and then shows the
 * effects. SetupFacing must come first, as the direction of a hit, the head's place and the push
 * on the body all depend on the side.
 */
using static GlassJaw.HumanidController;

namespace GlassJaw;

/// <summary>A wall of spikes. A bare head that meets it hard enough is pinned there; a helmet is dented instead.</summary>
public sealed class Spikes : StaticArenaObject, IContactListener
{
    /// <summary>Along x. Exceeding either is enough, so a head that only leans on the spikes is impaled by the next shove.</summary>
    public float minImpaleVelocity, minImpaleImpulse, minHelmetDamageVelocity, minHelmetDamageImpulse;

    /// <summary>The gap between the wall and an impaled head.</summary>
    public float maxImpaleX;

    public Template impaleEffectPrefab = null!;
    public float torsoImpactForce;
    public Vector2 armorFragementForceVector;
    public float armorHeadForce, armorRootForce;

    /// <summary>
    /// Both colliders are found on the first frame, so IgnoreCollisionsWithThisHumanoid can't be
    /// used before then.
    /// </summary>
    private PolygonCollider meshCollider = null!;
    private BoxCollider boxCollider = null!;

    private bool FacesRight => facingSide == FacingSide.Right;

    public override void SetupFacing(FacingSide facingSide)
    {
        this.facingSide = facingSide;
        // The absolute value keeps the wall mirrored if this is called twice for the left; a plain
        // change of sign would turn it back.
        if (!FacesRight)
            Owner.LocalScale = Owner.LocalScale.WithX(-MathF.Abs(Owner.LocalScale.X));
    }

    public void OnContactEnter(in Contact contact) => CheckForImpale(contact);

    public void OnContactStay(in Contact contact) => CheckForImpale(contact);

    public void CheckForImpale(in Contact collision)
    {
        var limb = collision.Other.Owner;
        if (limb.Tag != "Limb" || limb.GetInParents<HumanidController>() is not { } fighter)
            return;

        if (limb.Name == "Head")
        {
            // A head without LimbArmor counts as bare, and so does one whose armour is no longer
            // active.
            if (limb.Get<LimbArmor>() is not { armorActive: true } && IsHarderThan(collision, minImpaleVelocity, minImpaleImpulse))
                Impale(fighter);
        }
        else if (limb.Name.Contains("Helmet", StringComparison.Ordinal) && IsHarderThan(collision, minHelmetDamageVelocity, minHelmetDamageImpulse))
        {
            limb.Get<Armor>()?.OnHitSpikes(this, collision);
        }
    }

    /// <summary>
    /// Pass true to let the fighter through the wall and false to make it solid again. The polygon
    /// is switched for all the fighter's colliders, but the box only for head and torso, so other
    /// limbs still meet the box.
    /// </summary>
    public void IgnoreCollisionsWithThisHumanoid(HumanidController hc, bool ignoreState)
    {
        Physics.IgnoreCollision(hc.Limb(Rbs.Head).Owner.Require<CircleCollider>(), boxCollider, ignoreState);
        Physics.IgnoreCollision(hc.Limb(Rbs.Torso).Owner.Require<BoxCollider>(), boxCollider, ignoreState);
        foreach (var collider in hc.Owner.GetAllInChildren<Collider>())
            Physics.IgnoreCollision(collider, meshCollider, ignoreState);
    }

    protected override void OnFirstFrame() => (meshCollider, boxCollider) = (Owner.GetInChildren<PolygonCollider>()!, Owner.GetInChildren<BoxCollider>()!);

    // Only speed towards the wall counts: a contact lasts into the step in which a head springs away.
    private bool IsHarderThan(in Contact contact, float velocity, float impulse) =>
        Utils.FacingDependentFloat(-contact.RelativeVelocity.X, FacesRight) > velocity || MathF.Abs(contact.Impulse.X) > impulse;

    private void Impale(HumanidController fighter)
    {
        if (!fighter.isKnockedOut)
            fighter.KnockedOut();
        // Contacts go on being reported while the head touches, so this stops a pinned fighter
        // from getting a second joint and a second set of effects.
        if (fighter.isImpaled)
            return;

        (fighter.isImpaled, fighter.impaledOn) = (true, this);
        fighter.eyes?.EyesImpaled();
        // This comes before the head is moved, or the wall's colliders could push it back out.
        IgnoreCollisionsWithThisHumanoid(fighter, true);

        var head = fighter.Limb(Rbs.Head).Owner;
        // The head is placed by its centre: with a radius of 0.3 and a gap of 0.1 it sits 0.4 from
        // the wall's x, on the side that the wall faces.
        var depth = head.Require<CircleCollider>().Radius + maxImpaleX;
        head.Position = head.Position.WithX(Owner.Position.X + Utils.FacingDependentFloat(depth, FacesRight));
        head.Add<FixedJoint>();
        // With the head held, a positive force drives the rest of the body away from the wall.
        fighter.root.AddForce(Utils.FacingDependentVector(Vector2.Right * torsoImpactForce, FacesRight), ForceMode.Impulse);

        ShowImpalement(fighter, new Vector2(Owner.Position.X, head.Position.Y));
    }

    private void ShowImpalement(HumanidController fighter, Vector2 point)
    {
        var direction = FacesRight ? HitsManager.EffectDirection.Right : HitsManager.EffectDirection.Left;
        HitsManager.DoOnHitEffect(point, impaleEffectPrefab, direction, Color.Lerp(fighter.color, Color.Black, 0.5f), 1);
        HitsManager.DoHitScreenShake(facingSide);
        CameraManager.i.DoZoom();
        Audio.PlayAt("Impale2", point);
        // Asked only after KnockedOut has run for this fighter. A team that is down gets the full
        // multiplier of 1, any other the partial one.
        TimeManager.i.KnockoutSlowDown(LoadedLevelManager.I.IsTeamKnocked(fighter.team) ? 1 : TimeManager.i.partialTeamKnockSlowdownMulti, false);
    }
}
