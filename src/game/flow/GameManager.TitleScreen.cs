/*
 * Runs the fight behind the title screen and shakes the two alert dots. While the state is
 * TitleScreen, OnUpdate calls WatchMenuFight each frame; after a knockout it schedules
 * SetupMainMenuRound, which hands StartMainMenuRound to the round setup. canResetMenuFight and
 * queuedToSetupNewMenuRound guard that cycle, and StopMenuFight breaks it.
 */
namespace GlassJaw;

// The fight that runs behind the main menu, and the menu's nudges.
public sealed partial class GameManager
{
    private const float AlertShakeInterval = 5;

    /// <summary>The dots on the cosmetics and the dojo button.</summary>
    public SceneObject alert = null!, dojoLevelsAlert = null!;

    [Transient] public bool canResetMenuFight, queuedToSetupNewMenuRound;

    public Tween? resetMenuRoundTween, viewShopAlertTween, viewDojoLevelsAlertTween;

    public void SetupMainMenuRound()
    {
        queuedToSetupNewMenuRound = false;
        SetUpScreenRound(true, true, StartMainMenuRound);
    }

    public void StartMainMenuRound() => ActivateControllers(true, true);

    public void StopMenuFight()
    {
        // Killing the tween below means that SetupMainMenuRound will not run to clear the queued
        // flag. Left set, the flag would keep WatchMenuFight from scheduling another round.
        canResetMenuFight = queuedToSetupNewMenuRound = false;
        currentDelayedTween?.Kill();
        resetMenuRoundTween?.Kill();
        DectivateControllers(true, true);
    }

    public void OnTitleScreenIn()
    {
        if (ShouldShowShopAlert())
            KeepShaking(alert, ref viewShopAlertTween);
        if (ShouldShowDojoLevelsAlert())
            KeepShaking(dojoLevelsAlert, ref viewDojoLevelsAlertTween);
        InfoManager.I.CheckForTriggedModeUnlocks();
    }

    public bool ShouldShowShopAlert() => !boolSettings["hasViewedShop"] && Gold >= CustomizationManager.I.CheapestCustomizationItemCost;

    public bool ShouldShowDojoLevelsAlert() => !boolSettings["hasViewedDojoLevels"];

    public void ShakeAlert(SceneObject target)
    {
        const float seconds = 2, degrees = 30, swingsPerSecond = 10;

        // Each swing has a strength of its own, so that the dot rattles rather than ticks.
        var offset = Rng.Cosmetic.Range(0f, MathF.Tau);
        Tween.Between(target, 0, 1, seconds, t =>
        {
            // Over the two seconds swing goes from 0 to 20, which makes ten full cycles. The
            // strength factor stays between 0.5 and 1, and (1 - t) brings the dot to rest at 0
            // degrees.
            var swing = t * seconds * swingsPerSecond;
            target.LocalRotation = degrees * (1 - t) * MathF.Sin(swing * MathF.PI) * (0.75f + 0.25f * MathF.Sin(swing * 1.3f + offset));
        }).Eased(Ease.Linear);
    }

    /// <summary>
    /// The field comes by reference so that a return to the title screen replaces the previous
    /// loop; otherwise two loops would shake one dot.
    /// </summary>
    private void KeepShaking(SceneObject target, ref Tween? loop)
    {
        ShakeAlert(target);
        loop?.Kill();
        loop = new TweenSequence(this).Wait(AlertShakeInterval).Call(() => ShakeAlert(target)).Eased(Ease.Linear).Looping(Tween.Forever);
    }

    private void WatchMenuFight()
    {
        if (!canResetMenuFight || queuedToSetupNewMenuRound || !IsSomeoneKnocked())
            return;

        queuedToSetupNewMenuRound = true;
        DectivateControllers(true, true);
        resetMenuRoundTween = Tween.After(this, TimeManager.i.TotalKnockoutSlowTime, SetupMainMenuRound).InGameTime();
    }
}
