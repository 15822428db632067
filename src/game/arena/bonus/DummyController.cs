/*
 * Gives the training dummy its knockout reaction, and is the base of the bonus dummy.
 * InitController finds the leg's body and the hit controller that the other methods rely on. A
 * critical hit closes canBeHit and starts a tween that opens it again, and DummyFace reads that
 * flag to choose the face.
 */
namespace GlassJaw;

/// <summary>The training dummy: a head on a sprung leg that takes a knockout like a fighter and comes back for more.</summary>
public class DummyController : ControllerBase
{
    private const float ImmuneSeconds = 0.5f;

    [Transient] public HitController hitController = null!;

    private Tween? onCritHeadHitTween;

    public override void InitController()
    {
        base.InitController();
        root = Owner.Require<RigidBody>("Leg");
        hitController = Owner.Require<HitController>();
    }

    public override void ResetForSetupRound()
    {
        base.ResetForSetupRound();
        // A round can end while the dummy is still immune, so the flag is opened here without
        // waiting for the tween.
        hitController.canBeHit = true;
    }

    public virtual void OnHeadCritHit(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        hitController.canBeHit = false;
        // An older tween would end the new immunity early: after hits at 0 and 0.4 seconds it
        // would open the flag at 0.5 and not at 0.9.
        onCritHeadHitTween?.Kill();
        onCritHeadHitTween = Tween.After(Owner, ImmuneSeconds, () => hitController.canBeHit = true).InGameTime();

        var effectColor = strikeArea.isArmored ? strikeArea.armorColor : strikeArea.controller.color;
        HitsManager.DoOnHitEffect(strikeArea, collider, strikeArea.critHitEffectPrefab, HitsManager.Behind(this), effectColor, 1);
        HitsManager.DoHitScreenShake(strikeArea);
        CameraManager.i.DoZoom();
        HitsManager.CalculateAndPlayHitSound(strikeArea, "Knockout", 1);
        TimeManager.i.KnockoutSlowDown(1, false);
        HitsManager.ApplyHitForce(strikeArea, collider, 1, false);
        strikeArea.FollowThrough();
    }

    /// <summary>
    /// Keeps the pending callback from running after the dummy has gone.
    /// </summary>
    protected override void OnDestroy() => onCritHeadHitTween?.Kill();
}
