/*
 * Runs the bonus bar in steps. InitializeForLevel counts what the arena's targets pay and sets the
 * first step; it must come before UpdateBonus, as the target it sets is the divisor of the fill.
 * After a payment UpdateBonus tweens the bar towards the level's gold over the target. When that
 * tween reaches full, AwardBonus banks the bonus, sets the next step and tweens again.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace GlassJaw;

/// <summary>The bar of a bonus level. It fills as gold is won; when it is full it pays a bonus, and both its target and its bonus grow.</summary>
public sealed partial class GoldBonus : Component
{
    private const int FallbackTarget = 600;
    private const float FillHeight = 238, ShakeStrength = 5, ShakeRandomness = 90;
    private const int ShakeVibrato = 10;


    public float fillUpdateTime;

    /// <summary>Not read.</summary>
    public Text? earnedText;

    /// <summary>The level's total at which the bar is full, and what that pays.</summary>
    [Transient] public int targetGold, bonusGold;

    private Image fill = null!;
    private Text targetText = null!, bonusText = null!;
    private SceneObject barTransform = null!;
    private Vector2 barPlace;
    private ParticleSystem ps = null!, bonusPs = null!;
    private Rect psRect = null!;
    private CanvasGroup highlightGroup = null!;
    private Tween? fillTween, shakeTween;
    /// <summary>
    /// bonusLevel is the step that the next calculation will set up, one ahead of the step on show.
    /// </summary>
    private int weakGold, strongGold, superGold, overrideLevelOneTarget, bonusLevel;

    /// <summary>
    /// Matches a number at the end of a label, with the space before it. Replace changes nothing
    /// without a match, so both labels must end in a number.
    /// </summary>
    [GeneratedRegex(@"\s*\d+$")]
    private static partial Regex regex { get; }

    public static int FloorToHundreds(int number) => (int)MathF.Floor(number / 100f) * 100;

    public static int CeilToHundreds(int number) => (int)MathF.Ceiling(number / 100f) * 100;

    public void InitializeForLevel()
    {
        (weakGold, strongGold, superGold, overrideLevelOneTarget, bonusLevel) = (0, 0, 0, 0, 1);
        foreach (var character in LevelBuilder.ArenaCharactersRoot.Children)
        {
            if (character.Get<IBonusTarget>() is { } target)
                CountTarget(target);
        }

        CalculateAndSetBonusAndTarget();
        fillTween?.Kill();
        ShowFill(0);
    }

    /// <summary>Moves on to the next step. Each asks for a quarter of the first target more than the one before, and pays that much more.</summary>
    public void CalculateAndSetBonusAndTarget()
    {
        // An override is taken unrounded. Otherwise weak 100, strong 150 and super 300 give 400 +
        // 300 + 300 = 1000, while a sum below 100 floors to 0 and takes the fallback.
        var first = overrideLevelOneTarget != 0 ? overrideLevelOneTarget : FloorToHundreds(4 * weakGold + 2 * strongGold + superGold);
        if (first <= 0)
            first = FallbackTarget;

        // The quarter is rounded up: 1000 / 4 = 250 becomes 300.
        var growth = CeilToHundreds(first / 4);
        // Targets are totals for the whole level. From 1000 and a growth of 300 they run 1000,
        // 2300, 3900, which are steps of 1000, 1300 and 1600, with bonuses of 300, 600 and 900.
        targetGold = bonusLevel * first + growth * bonusLevel * (bonusLevel - 1) / 2;
        bonusGold = bonusLevel * growth;
        targetText.Value = regex.Replace(targetText.Value, targetGold.ToString(CultureInfo.InvariantCulture));
        bonusText.Value = regex.Replace(bonusText.Value, " " + bonusGold.ToString(CultureInfo.InvariantCulture));
        bonusLevel++;
    }

    /// <summary>
    /// Capped, because the gold may pass the target and OnFillUpdate tests for exactly 1.
    /// </summary>
    public float GetFillPercent() => MathF.Min(1, GameManager.i.totalBonusLevelGoldGained / targetGold);

    /// <summary>After any payment.</summary>
    public void UpdateBonus()
    {
        TweenFill(fillUpdateTime);
        Shake();
        ps.Play();
        Flash("Flash");
    }

    public void OnFillUpdate(float tweenedFloat)
    {
        ShowFill(tweenedFloat);
        // The second test stops a bar that sets off downwards from full after an award from paying
        // again. If the gold also reaches the new target, the bar stays full and that step pays
        // too.
        if (tweenedFloat == 1 && GetFillPercent() == 1)
            AwardBonus();
    }

    public void OnFillUpdateComplete() => ps.Stop();

    public void AwardBonus()
    {
        UiManager.i.DoGoldFlash();
        bonusPs.Play();
        // Banked before the next calculation replaces bonusGold.
        GoldAward.Bank(bonusGold);
        Audio.Play("Coins Rattle");
        Audio.Play("Coin Bonus");
        Flash("Big Flash");
        CalculateAndSetBonusAndTarget();
        TweenFill(fillUpdateTime * 0.5f);
    }

    protected override void OnCreate()
    {
        barTransform = Owner.Child("Bar Group");
        // Shake adds its offset to this resting place, not to the present one, so shakes that cut
        // each other short don't make the bar drift.
        barPlace = barTransform.Rect.At;
        (fill, targetText) = (barTransform.Require<Image>("Fill"), barTransform.Require<Text>("Target"));
        ps = barTransform.Require<ParticleSystem>("Fill/Particle System");
        psRect = ps.Owner.Rect;
        (bonusText, bonusPs) = (Owner.Require<Text>("Bonus Group/Bonus"), Owner.Require<ParticleSystem>("Bonus Group/Gold Particles"));
        highlightGroup = Owner.Require<CanvasGroup>("Highlight");
    }

    // Several balls are one kind of target over again, so the last stands for them all. Dummies add up.
    private void CountTarget(IBonusTarget target)
    {
        if (target is BallBonusController ball)
        {
            (weakGold, strongGold, overrideLevelOneTarget) = (ball.GoldToGivePerHit(true), ball.GoldToGivePerHitStrong(true), ball.overrideLevelOneTarget);
        }
        else
        {
            weakGold += target.GoldToGivePerHit(true);
            strongGold += target.HasSpot(SpotType.bonus) ? target.GoldToGivePerHitStrong(true) : 0;
        }

        superGold += target.HasSpot(SpotType.woodGold) ? target.GoldToGivePerHitSuper(true) : 0;
    }

    private void TweenFill(float seconds)
    {
        // The new tween starts from the fill on show, so a payment during a running fill causes no
        // jump.
        fillTween?.Kill();
        fillTween = Tween.Between(this, fill.FillAmount, GetFillPercent(), seconds, OnFillUpdate).Eased(Ease.OutSine).OnComplete(OnFillUpdateComplete);
    }

    private void ShowFill(float share) => (fill.FillAmount, psRect.At) = (share, new Vector2(0, FillHeight * share));

    private void Shake()
    {
        shakeTween?.Kill();
        var path = new ShakePath(ShakeStrength, ShakeVibrato, ShakeRandomness, fillUpdateTime / 3, Rng.Cosmetic);
        shakeTween = Tween.Between(this, 0, 1, fillUpdateTime / 3, progress => barTransform.Rect.At = barPlace + path.At(progress))
            .Eased(Ease.Linear);
    }

    private void Flash(string group)
    {
        highlightGroup.Alpha = 1;
        UiManager.i.ProcessTweenGroup(Owner, group);
    }
}
