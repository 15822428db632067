/*
 * Counts down the hit points of a piece of armour on a limb, and derives from that one count which
 * sprite shows and which fragments have come off. init remembers the limb's bare strike radius,
 * then EnableArmor switches the protection on. OnHit and OnHitSpikes both go through TakeHit: a
 * hit that the armour survives sheds its fragments at once, while the last one only records its
 * source and sets wasDestroyedThisFrame, so that the base class calls Break after animation.
 * MakeWhole, at the end of the move to the spawn point, restores the full hit points.
 */
namespace GlassJaw;

/// <summary>A helmet: while it holds, it takes the hits of the limb that it covers, and sheds a stage of fragments at each.</summary>
public sealed class Armor : BreakableAttachment
{
    public int initialHitPoints = 1;

    /// <summary>The radius of the covered limb's strike volume while the armour is on.</summary>
    public float armorStrikeAreaRadius;

    /// <summary>The strength of the slow motion at each hit.</summary>
    public float slowdownMulti;

    /// <summary>By the number of hits taken.</summary>
    public List<Sprite> sprites = [];

    /// <summary>How many fragments come off at each hit.</summary>
    public List<int> fragmentStages = [];

    [Transient] public int hitPoints;

    private LimbArmor limbArmor = null!;
    private StrikeArea? parentStrikeArea;
    private float parentStrikeAreaInitialRadius;
    private Spikes? spikesDestroyedBy;

    public Armor() => baseScale = 1.1f;

    protected override int FragmentsOut => GetFragmentCountFromPreviousStages(HitsTaken);

    private int HitsTaken => initialHitPoints - hitPoints;

    public override void init(HumanidController.FacingSide facingSide)
    {
        base.init(facingSide);
        var limb = Owner.Parent!;
        limbArmor = limb.Add<LimbArmor>();
        parentStrikeArea = limb.GetInChildren<StrikeArea>();
        // Read before EnableArmor overwrites the radius; SetProtecting puts this value back when
        // the armour breaks.
        parentStrikeAreaInitialRadius = parentStrikeArea?.radius ?? 0;
        parentStrikeArea?.armorColor = armorHitEffectColor;
        DoScaleChangeForStrikeArea();
        StoreFragments();
        EnableArmor();
    }

    public void OnHit(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        var fighter = hitController.Owner.Get<HumanidController>();
        // Spent armour still covers the limb until Break runs, so further hits in that frame stop
        // here. A hit controller with no fighter beside it skips the shield check and goes on.
        if (hitPoints <= 0 || fighter?.IsShieldedFrom(strikeArea) == true)
            return;

        strikeArea.alreadyHitObjects.Add(Owner.Parent!.Id);
        ShowBreakEffect(strikeArea, collider);
        var breaks = TakeHit(strikeArea, null);
        HitsManager.CalculateAndPlayHitSound(strikeArea, breaks ? "Knockout" : "Armor Damage", 1);
        HitsManager.CalculateAndPlayHitSound(strikeArea, breaks ? "Armor Break" : "Strike", 1);
        if (strikeArea.IsBullet)
            Audio.Play("Metal Bat Impact", 2);

        HitsManager.DoHitScreenShake(strikeArea);
        HitsManager.CalculateAndPlayHitSound(strikeArea, "Knockout", 1);
        DwellOnHit();

        HitsManager.ApplyHitForce(strikeArea, collider, CombatManager.i.armorHitForceMulti, false);
        if (fighter != null)
            HitsManager.ApplyHitForce(strikeArea, fighter.root, CombatManager.i.armorHitRootForceMulti, false);
        strikeArea.FollowThrough();
        strikeArea.ignoreHitContoller.Add(hitController);
        strikeArea.Weapon<ThrownKnife>()?.Bounce(collider);
    }

    public void OnHitSpikes(Spikes spikes, in Contact contact)
    {
        if (hitPoints <= 0)
            return;

        var facesRight = spikes.facingSide == HumanidController.FacingSide.Right;
        var direction = facesRight ? HitsManager.EffectDirection.Right : HitsManager.EffectDirection.Left;
        HitsManager.DoOnHitEffect(contact.Point, armorBreakEffectPrefab, direction, armorHitEffectColor, 1);
        TakeHit(null, spikes);
        Audio.Play("Armor Break");
        HitsManager.DoHitScreenShake(spikes.facingSide);
        DwellOnHit();

        // Without a fighter above it the armour has still taken its damage; only the push is left
        // out.
        if (Owner.GetInParents<HumanidController>() is not { } fighter)
            return;

        var away = facesRight ? Vector2.Right : Vector2.Left;
        fighter.Limb(HumanidController.Rbs.Head).AddForce(away * spikes.armorHeadForce, ForceMode.Impulse);
        fighter.root.AddForce(away * spikes.armorRootForce, ForceMode.Impulse);
    }

    public int GetFragmentIndex(int i, int stage) => GetFragmentCountFromPreviousStages(stage) + i;

    protected override void MakeWhole() => EnableArmor();

    protected override void Break()
    {
        DisableArmor();
        DestroyArmor();
    }

    private void DestroyArmor()
    {
        EjectFragmentsInThisStage(strikeAreaDestroyedBy, spikesDestroyedBy);
        (strikeAreaDestroyedBy, spikesDestroyedBy) = (null, null);
    }

    /// <summary>True when it was the last that the armour could take.</summary>
    private bool TakeHit(StrikeArea? strikeArea, Spikes? spikes)
    {
        // The hit that reaches zero returns before the sprite and fragments are touched: its
        // source is kept for DestroyArmor, as Break runs later and takes no arguments.
        if (--hitPoints <= 0)
        {
            (strikeAreaDestroyedBy, spikesDestroyedBy, wasDestroyedThisFrame) = (strikeArea, spikes, true);
            return true;
        }

        SetSpriteForHitPoints();
        EjectFragmentsInThisStage(strikeArea, spikes);
        return false;
    }

    private void DwellOnHit()
    {
        CameraManager.i.DoZoom();
        TimeManager.i.KnockoutSlowDown(slowdownMulti, false);
    }

    private void EnableArmor()
    {
        hitPoints = initialHitPoints;
        SetSpriteForHitPoints();
        SetProtecting(true);
    }

    private void DisableArmor() => SetProtecting(false);

    private void SetProtecting(bool on)
    {
        limbArmor.armorActive = on;
        sprite.Active = on;
        Owner.Require<CircleCollider>().IsTrigger = !on;
        parentStrikeArea?.isArmored = on;
        parentStrikeArea?.radius = on ? armorStrikeAreaRadius : parentStrikeAreaInitialRadius;
    }

    /// <summary>
    /// The breaking hit does not get here, so sprites needs initialHitPoints entries: with 3 hit
    /// points, indexes 0, 1 and 2.
    /// </summary>
    private void SetSpriteForHitPoints() => sprite.Require<SpriteRenderer>().Sprite = sprites[HitsTaken];

    /// <summary>
    /// Multiplies the field in place, so a second call would scale it twice, and EnableArmor has to
    /// come after it. At a scale of 1.32 with the base of 1.1, a radius of 0.5 becomes 0.6.
    /// </summary>
    private void DoScaleChangeForStrikeArea() => armorStrikeAreaRadius *= Owner.LocalScale.X / baseScale;

    private void EjectFragmentsInThisStage(StrikeArea? strikeArea, Spikes? spikes)
    {
        // HitsTaken already includes this hit, hence the minus one. With fragmentStages of 2, 3
        // and 4, the second hit gives stage 1, skips the first 2 fragments and ejects indexes 2 to
        // 4.
        var stage = HitsTaken - 1;
        var first = GetFragmentCountFromPreviousStages(stage);
        if (strikeArea != null)
            EjectFragments(first, fragmentStages[stage], strikeArea);
        else
            EjectFragments(first, fragmentStages[stage], spikes!);
    }

    private int GetFragmentCountFromPreviousStages(int stage)
    {
        var count = 0;
        for (var i = 0; i < stage; i++)
            count += fragmentStages[i];
        return count;
    }
}
