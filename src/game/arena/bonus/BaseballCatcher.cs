/*
 * Turns a ball's arrival in a pocket into gold and the feedback that goes with it. OnCreate finds
 * the three pocket colliders, which AwardPoints needs for the position of each award. AwardPoints
 * picks the award by pocket and gives it to the ball, then flashes the gold, slows time, and
 * shakes and zooms the camera.
 */
using static GlassJaw.BaseballPocket;

namespace GlassJaw;

/// <summary>A wall of three pockets to bat balls into. The higher the pocket, the more it pays.</summary>
public sealed class BaseballCatcher : StaticArenaObject
{
    private const float PocketSlowDown = 0.5f;

    public int goldToGivePerHit, goldToGivePerHitStrong, goldToGivePerHitSuper;
    public Template goldHitEffectNumber = null!;

    private BoxCollider normalCollider = null!, strongCollider = null!, superCollider = null!;

    public void AwardPoints(BallBonusController ballBonusController, PocketType pocketType)
    {
        // Any type other than normal and strong is paid as super.
        var award = pocketType switch
        {
            PocketType.normal => new GoldAward(goldToGivePerHit, IsBonus: false, normalCollider.Owner.Position, Angle: 100, Size: 1),
            PocketType.strong => new GoldAward(goldToGivePerHitStrong, IsBonus: true, strongCollider.Owner.Position, Angle: 130, Size: 1.15f),
            _ => new GoldAward(goldToGivePerHitSuper, IsBonus: true, superCollider.Owner.Position, Angle: 170, Size: 1.3f),
        };
        award.Give(ballBonusController, goldHitEffectNumber);

        UiManager.i.DoGoldFlash();
        TimeManager.i.KnockoutSlowDown(PocketSlowDown, false);
        // The shake takes the award's angle, so it differs by pocket: 100, 130 or 170.
        CameraManager.i.CameraShake.Shake("Hit Shake", award.Angle);
        CameraManager.i.DoZoom();
    }

    protected override void OnCreate() =>
        (normalCollider, strongCollider, superCollider) = (Owner.Require<BoxCollider>("Normal"), Owner.Require<BoxCollider>("Strong"), Owner.Require<BoxCollider>("Super"));
}
