/*
 * Runs the two offers that close a fight: a revive, and a larger share of the gold just won.
 * ShowRevivePanel opens the revive offer and starts a delay, then a countdown that declines when
 * it runs out. Both buttons and the countdown pass through CloseReviveOffer, which lets one answer
 * through and kills the tweens. The gold offer stores its factor in goldToGiveMultiplier, and
 * DoCoinDoubler later reads it to pay the part of the award still owed.
 */
namespace GlassJaw;

// The level end's two offers: a revive for gold or an ad, and more gold for an ad. In development an ad's reward is given at once.
public sealed partial class UiManager
{
    private const string RevivePanel = "Revive/Grouper";
    /// <summary>
    /// The countdown starts 0.55 after the panel is shown and empties over 5; No Thanks appears 2
    /// into the countdown, so about 2.55 after the panel.
    /// </summary>
    private const float ReviveTimerDelay = 0.55f, ReviveSeconds = 5, NoThanksDelay = 2;
    private const int LargestBonusMultiplier = 10;

    private Tween? startReviveTimerTween, doReviveTimerTween, reviveNoThanksTween;

    /// <summary>Only the first answer counts, since the buttons can still be pressed while the panel leaves.</summary>
    private bool isReviveOfferOpen;

    private static AdManager Ads => AdManager.i;
    private static string CoinDoubler => (IsBonusLevel ? BonusGoldPanel : WinGoldPanel) + "/Increase";

    private Image ReviveTimer => Owner.Require<Image>(RevivePanel + "/Timer");

    public void startReviveOfferTimer()
    {
        // A second start would otherwise leave the earlier countdown running, and it would decline
        // the offer early.
        StopReviveTimers();
        doReviveTimerTween = ReviveTimer.TweenFill(0, ReviveSeconds).Eased(Ease.Linear).OnComplete(FinishReviveTimer);
        reviveNoThanksTween = Tween.After(this, NoThanksDelay, ShowNoThanksButton);
    }

    public void ShowNoThanksButton() => SetChildActive(RevivePanel + "/No Thanks", true);

    /// <summary>The offer was declined, or ran out.</summary>
    public void FinishReviveTimer()
    {
        // False here means that a button was answered first, so the lost-level buttons must not
        // come in.
        if (CloseReviveOffer())
            DoUiAction(UiActions.ReviveOut, () => DoUiAction(UiActions.LevelEndLostButtonsIn));
    }

    public void ReviveReviveButtonPressed()
    {
        // CloseReviveOffer stands last because it changes state: a press refused for want of an ad
        // leaves the offer open and its countdown running.
        if (!AcceptsPresses || !(Platform.IsDevelopment || Ads.IsRewardedAdReady()) || !CloseReviveOffer())
            return;

        if (Platform.IsDevelopment)
        {
            (Ads.rvReward, Ads.rewardShouldBeGiven) = (AdManager.RewardedVideoRewards.revive, true);
            DoUiAction(UiActions.ReviveOut, Ads.RewardRevive);
        }
        else
        {
            DoUiAction(UiActions.ReviveOut, () => Ads.ShowRewardedAd(AdManager.RewardedVideoRewards.revive));
        }
    }

    public void ReviveCoinsButtonPressed()
    {
        if (AcceptsPresses && CloseReviveOffer())
            DoUiAction(UiActions.ReviveOut, DoCoinsRevive);
    }

    public void DoCoinsRevive()
    {
        // The balance must cover the cost. ShowRevivePanel shows the coins button only when it
        // does.
        Game.Gold -= GameManager.ReviveGoldCost;
        Game.SaveGold();
        DoUiAction(UiActions.DoRevive);
    }

    public void LevelEndCoinDoublerButtonPressed()
    {
        if (!AcceptsPresses || !(Platform.IsDevelopment || Ads.IsRewardedAdReady()))
            return;

        // Holds back other presses until DoEndOfCoinDoublerActions clears the flag, which
        // DoCoinDoubler does after paying.
        inTransition = true;
        SetChildActive(CoinDoubler, false);
        if (Platform.IsDevelopment)
            Ads.RewardCoinDoubler();
        else
            Ads.ShowRewardedAd(AdManager.RewardedVideoRewards.coinDoubler);
    }

    public void DoEndOfCoinDoublerActions()
    {
        inTransition = false;
        SetLevelEndBottomButtonsInteractable(true);
    }

    public void SetLevelEndBottomButtonsInteractable(bool interactableState)
    {
        var buttons = Owner.Child("Level End/Win Buttons");
        buttons.Require<SquashButton>("Home Button").SetInteractable(interactableState);
        // On a bonus level the replay button is left in whatever state it had.
        if (!IsBonusLevel)
            buttons.Require<SquashButton>("Replay Button").SetInteractable(interactableState);
        buttons.Require<SquashButton>("Next Level Button").SetInteractable(interactableState);
    }

    public void UpdateBonusTotalGoldGainedDisplay(float newValue)
    {
        UniversalGoldDisplayUpdate(Owner.Child(BonusGoldPanel + "/Gold Group"), 2 * goldTweenTime, doSound: true, hasPlus: true);
        // Counts up from the total as won, so totalBonusLevelGoldGained must not include the extra
        // gold yet.
        Tween.Between(this, Game.totalBonusLevelGoldGained, newValue, goldTweenTime, OnBonusTotalGoldGainedUpdate).Eased(Ease.OutSine);
    }

    private void OnBonusTotalGoldGainedUpdate(float value) =>
        Owner.Require<Text>(BonusGoldPanel + "/Gold Group/Text").Value = WholeNumber(value);

    private void ResetRevivePanel()
    {
        SetChildActive(RevivePanel + "/No Thanks", false);
        // The countdown leaves the fill at 0, or part way if it was answered, so it is refilled
        // for the next offer.
        ReviveTimer.FillAmount = 1;
    }

    private void ShowRevivePanel()
    {
        var (forGold, forAd) = (Game.Gold >= GameManager.ReviveGoldCost, Ads.IsRewardedAdsEnabled());
        SetChildActive("Revive", true);
        SetChildActive(RevivePanel + "/Options/Coins", forGold);
        SetChildActive(RevivePanel + "/Options/RV", forAd);
        SetChildActive(RevivePanel + "/Options/Divider Vert", forGold && forAd);
        isReviveOfferOpen = true;
        startReviveTimerTween = Tween.After(this, ReviveTimerDelay, startReviveOfferTimer);
    }

    /// <summary>False when it has already been answered.</summary>
    private bool CloseReviveOffer()
    {
        // Read before it is cleared: the first caller gets true, and a later one gets false until
        // the panel is shown again.
        var wasOpen = isReviveOfferOpen;
        isReviveOfferOpen = false;
        StopReviveTimers();
        return wasOpen;
    }

    private void StopReviveTimers()
    {
        startReviveTimerTween?.Kill();
        doReviveTimerTween?.Kill();
        reviveNoThanksTween?.Kill();
    }

    private void DoRevive()
    {
        Log.Info("Start: UiActions.DoRevive");
        (Ads.rewardShouldBeGiven, Game.hasRevived) = (false, true);
        // Leaves the opponent one point short of winning: with a MaxScore of 3 the score becomes
        // 2, so one more lost round ends the fight.
        Game.scores[1] = Loaded.MaxScore - 1;
        var controls = GetControlsGroupName();
        SetChildActive("Gameplay Ui", true);
        SetChildActive(controls, true);
        PlayBlocking(
            [new(FilledPips(2), "5 Revive"), Leaving("Winner"), new("Gameplay Ui", "In"), new(controls, "In")],
            () => Game.TransitionTo = GameManager.FSMTransitionTo.RoundSetup);
        Log.Info("End: UiActions.DoRevive");
    }

    // The fewer the stars, the larger the multiplier. The button waits for the gold to be awarded.
    private void SetupCampaignCoinDoubler()
    {
        var remote = RemoteSettingsManager.i;
        // Offered only for a won level that had no stars before. The multiplier is then the remote
        // target plus 3 minus the stars won: with a target of 2, three stars give 2 and one star
        // gives 4.
        var offered = !IsTutorial && Game.scores[0] > Game.scores[1] && Ads.IsRewardedAdsEnabled() && remote.AllowLevelEndRewardedAds
            && Ads.IsLevelToShowCoinDoublerOn() && starsAchievedBeforeStarAward == 0 && CalcStarsWillWin() > starsAchievedBeforeStarAward
            && Ads.IsRewardedAdReady();
        SetChildActive(CoinDoubler, offered);
        if (offered)
            OfferCoinDoubler(remote.TargetLevelEndGoldMultiplier + starsAchievedBeforeStarAward - CalcStarsWillWin() + 3, interactable: false);
    }

    // The less gold was won, the larger the multiplier.
    private void SetupBonusCoinDoubler()
    {
        // The test for gold above 0 also protects the division below.
        var offered = Ads.IsRewardedAdsEnabled() && Game.totalBonusLevelGoldGained > 0 && Ads.IsRewardedAdReady();
        SetChildActive(CoinDoubler, offered);
        if (!offered)
            return;

        var remote = RemoteSettingsManager.i;
        // Chosen so that the extra gold comes near the target: with a target of 120 and 40 won, 3
        // + 1.01 rounds to 4, and the extra is 3 x 40 = 120. With 10 won it would be 13, which is
        // cut to 10. The added 0.01 lifts exact halves, which MathF.Round would send to the even
        // number.
        var wanted = MathF.Round(remote.TargetBonusLevelGoldGained / Game.totalBonusLevelGoldGained + 1.01f);
        var least = remote.MinBonusLevelGoldMultiplier;
        OfferCoinDoubler(wanted < least ? least : MathF.Min(wanted, LargestBonusMultiplier), interactable: true);
    }

    private void OfferCoinDoubler(float multiplier, bool interactable)
    {
        goldToGiveMultiplier = multiplier;
        Owner.Require<SquashButton>(CoinDoubler + "/Button").SetInteractable(interactable);
        Owner.Require<Text>(CoinDoubler + "/Button/Parts/Text").Value = Localization.Get("RTL/coins x2") + WholeNumber(multiplier);
    }

    // The award itself has already been paid.
    private void DoCoinDoubler()
    {
        Log.Info("Start: UiActions.DoCoinDoubler");
        var award = IsBonusLevel ? Game.totalBonusLevelGoldGained : goldToGive;
        // One share is already in the balance, hence the minus 1: an award of 40 at 4 adds 120,
        // for 160 in all.
        var extra = award * (goldToGiveMultiplier - 1);
        Game.Gold += extra;
        SaveGoldAndCheckAlerts();
        if (IsBonusLevel)
        {
            UpdateBonusHudGoldDisplay(award, extra);
            UpdateBonusTotalGoldGainedDisplay(award + extra);
        }
        else
        {
            // Raised to the full sum first, because the counter runs from goldToGiveDisplay to
            // goldToGive.
            goldToGive += extra;
            UpdateGoldToGiveDisplay();
        }

        DoEndOfCoinDoublerActions();
        Log.Info("End: UiActions.DoCoinDoubler");
    }
}
