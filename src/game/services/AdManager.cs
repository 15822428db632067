/*
 * Shows rewarded ads and turns the end of each into a reward or a return to the offer.
 * InitializeRewardedAds hooks up the service's events and loads the first ad; after that, each
 * dismissal loads the next. ShowRewardedAd notes the reward, marks the ad as showing and mutes the
 * sound. The reward event only sets rewardShouldBeGiven, and OnRewardedAdDismissedEvent acts on
 * it. An ad that isn't ready or fails to display goes through that same handler, so the mute is
 * lifted then too.
 */
namespace GlassJaw;

/// <summary>The game's only door to the ad service. When an ad closes it gives the reward, or puts the offering screen back.</summary>
public sealed class AdManager : Component
{
    public enum RewardedVideoRewards { revive, coinDoubler, cosmeticUnlock }

    private const string Placement = "DEFAULT_REWARDED";
    private const float SecondsBeforeRetry = 3;
    private const int LevelsBetweenCoinDoublers = 4;

    public static AdManager i = null!;

    public string androidRewardedAdUnitId = "";

    /// <summary>What the ad on screen grants.</summary>
    [Transient] public RewardedVideoRewards rvReward;

    /// <summary>
    /// Keeps its value after a dismissal until the next ShowRewardedAd clears it, so read it
    /// together with showingAd, as SettleEarnedReward does.
    /// </summary>
    [Transient] public bool rewardShouldBeGiven;
    /// <summary>
    /// Set before the ad is shown, as the service's events don't say which item was on offer. The
    /// other rewards ignore it and the index.
    /// </summary>
    [Transient] public EquippableType equippableTypeOfCosmeticUnlock;
    [Transient] public int indexOfCosmeticUnlock;

    private readonly List<int> showCoinDoubleOnLevelIndexes = [];

    static AdManager() => Statics.OnReset(() => i = null!);

    private static IAdService Ads => Platform.Services.Ads;

    /// <summary>
    /// Call it once: a second set of handlers would run each dismissal, and so each reward, twice.
    /// The handlers go in before the load so that its result isn't missed.
    /// </summary>
    public void InitializeRewardedAds()
    {
        Ads.Loaded += OnRewardedAdLoadedEvent;
        Ads.LoadFailed += OnRewardedAdFailedEvent;
        Ads.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        Ads.Displayed += OnRewardedAdDisplayedEvent;
        Ads.Clicked += OnRewardedAdClickedEvent;
        Ads.Hidden += OnRewardedAdDismissedEvent;
        Ads.RewardReceived += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Ads.LoadRewardedAd(androidRewardedAdUnitId);

    public bool IsRewardedAdReady() => Ads.IsRewardedAdReady(androidRewardedAdUnitId);

    public bool IsRewardedAdsEnabled() => GameManager.i.boolSettings["enableRewardedAds"];

    /// <summary>Two levels of each arena offer it, and which two moves on by one from arena to arena.</summary>
    public bool IsLevelToShowCoinDoublerOn()
    {
        var level = LoadedLevelManager.i;
        var lastIndex = level.arenaData.levels.Count - 1;
        // In arena index 2 with ten levels, first is 3 and the second is 7, so level indexes 3 and
        // 7 qualify; arena index 3 gives 4 and 8.
        var first = Utils.WrapIntInRange(level.arenaIndex + 1, 0, lastIndex);
        showCoinDoubleOnLevelIndexes.Clear();
        showCoinDoubleOnLevelIndexes.Add(first);
        showCoinDoubleOnLevelIndexes.Add(Utils.WrapIntInRange(first + LevelsBetweenCoinDoublers, 0, lastIndex));
        return showCoinDoubleOnLevelIndexes.Contains(level.levelIndex);
    }

    public void ShowRewardedAd(RewardedVideoRewards rvReward)
    {
        Log.Info("ShowRewardedAd");
        (this.rvReward, rewardShouldBeGiven) = (rvReward, false);
        // Set before the check below, together with the mute, as FinishRewardedDisplay undoes both
        // on either path.
        GameManager.i.showingAd = true;
        Audio.Muted = true;
        if (IsRewardedAdReady())
        {
            Ads.ShowRewardedAd(androidRewardedAdUnitId, Placement);
            return;
        }

        Log.Info("Aborted - ShowRewardedAd due to no rewarded ad being ready");
        // The reward flag was cleared above, so this puts the offering screen back, and it also
        // asks for a new ad.
        OnRewardedAdDismissedEvent(androidRewardedAdUnitId, null);
    }

    public void ShowRewardedAdForCosmeticUnlock(RewardedVideoRewards rvReward, EquippableType equippableType, int index)
    {
        Log.Info("ShowRewardedAdForCosmeticUnlock");
        (equippableTypeOfCosmeticUnlock, indexOfCosmeticUnlock) = (equippableType, index);
        ShowRewardedAd(rvReward);
    }

    public void RewardRevive()
    {
        Log.Info("RewardRevive");
        UiManager.i.DoUiAction(UiManager.UiActions.DoRevive);
    }

    public void RewardCoinDoubler()
    {
        Log.Info("RewardCoinDoubler");
        UiManager.i.DoUiAction(UiManager.UiActions.DoCoinDoubler);
    }

    public void RewardCosmeticUnlock(EquippableType equippableType, int index) => UiManager.i.RewardCosmeticUnlock(equippableType, index);

    /// <summary>For a game that is closed over an ad that has been watched out.</summary>
    public void SettleEarnedReward()
    {
        // Dismissal clears showingAd, so a second call does nothing. An ad whose reward is not yet
        // earned is left alone.
        if (GameManager.i.showingAd && rewardShouldBeGiven)
            OnRewardedAdDismissedEvent(androidRewardedAdUnitId, null);
    }

    protected override void OnCreate() => Claim(ref i, this);

    private static void FinishRewardedDisplay()
    {
        Log.Info("FinishRewardedDisplay");
        GameManager.i.showingAd = false;
        Audio.Muted = false;
    }

    // Nothing to do: whoever offers an ad asks the service whether one is ready.
    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo) { }

    private void OnRewardedAdFailedEvent(string adUnitId, AdError error)
    {
        Log.Info("OnRewardedAdFailedEvent - errorCode: " + error.Code);
        // Each failure schedules another try 3 seconds later, so the attempts go on until an ad
        // loads.
        Tween.After(this, SecondsBeforeRetry, LoadRewardedAd);
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        Log.Info("OnRewardedAdFailedToDisplayEvent - errorCode: " + error.Code);
        OnRewardedAdDismissedEvent(adUnitId, adInfo);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo) => Log.Info("OnRewardedAdDisplayedEvent");

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) => Log.Info("OnRewardedAdClickedEvent");

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        // Only notes it. The grant waits for the dismissal and follows rvReward, not the label or
        // amount from the service.
        rewardShouldBeGiven = true;
        Log.Info($"OnRewardedAdReceivedRewardEvent | Reward type: {rvReward} | Label: {reward.Label} | Amount: {reward.Amount}");
    }

    private void OnRewardedAdDismissedEvent(string adUnitId, AdInfo? adInfo)
    {
        LoadRewardedAd();
        // Comes before the switch, so the actions below start with the sound back and showingAd
        // false.
        FinishRewardedDisplay();
        Log.Info($"OnRewardedAdDismissedEvent | Reward type: {rvReward} | rewardShouldBeGiven: {rewardShouldBeGiven}");
        // Each guarded case stands before the plain one of the same value, which then means that
        // the reward was not earned. A coinDoubler ad closed early has the flag false, so it
        // passes over RewardCoinDoubler and runs DoEndOfCoinDoublerActions.
        switch (rvReward)
        {
            case RewardedVideoRewards.cosmeticUnlock when rewardShouldBeGiven:
                RewardCosmeticUnlock(equippableTypeOfCosmeticUnlock, indexOfCosmeticUnlock);
                break;
            case RewardedVideoRewards.cosmeticUnlock:
                UiManager.i.DoEndOfCosmeticUnlockActions();
                break;
            case RewardedVideoRewards.coinDoubler when rewardShouldBeGiven:
                RewardCoinDoubler();
                break;
            case RewardedVideoRewards.coinDoubler:
                UiManager.i.DoEndOfCoinDoublerActions();
                break;
            case RewardedVideoRewards.revive when rewardShouldBeGiven:
                RewardRevive();
                break;
            case RewardedVideoRewards.revive:
                UiManager.i.DoUiAction(UiManager.UiActions.LevelEndLostButtonsIn);
                break;
            default:
                Log.Info($"Error: rvReward default - rvReward: {rvReward}");
                break;
        }
    }
}
