/*
 * Puts a scripted ad service behind AdManager and checks retries, payment and clean-up when
 * loading or showing fails. The constructor boots the game with that service, which already causes
 * one load. UnreliableAds raises its events synchronously, from within the test's or the manager's
 * own call, so outcomes can be checked straight after it.
 */
namespace GlassJaw.Tests;

/// <summary>What the manager does when the ad service lets it down, which the house ads never do.</summary>
public sealed class AdManagerTests : IDisposable
{
    private readonly UnreliableAds ads = new();
    private readonly GameDriver game;

    public AdManagerTests() => game = new GameDriver(services: new Services { Ads = ads }).BootToTitle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedLoadIsTriedAgainAfterThreeSeconds()
    {
        ads.FailToLoad();
        game.Run(2.9f);
        // This one load was made during the boot. The checks at 2.9 and 3.1 seconds enclose the
        // three-second delay.
        Assert.Equal(1, ads.Loads);
        game.Run(0.2f);
        Assert.Equal(2, ads.Loads);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnAdThatCannotBeShownPaysOnlyWhatWasAlreadyEarned(bool ready, bool earned)
    {
        game.StartFight().WinFight();
        (ads.Ready, ads.RewardsFirst, UiManager.i.goldToGiveMultiplier, UiManager.i.inTransition) = (ready, earned, 2, true);
        // The win is worth 300 and the multiplier is 2, so an earned reward makes 600.
        // inTransition was set beforehand, and presses must be accepted again afterwards.
        AdManager.i.ShowRewardedAd(AdManager.RewardedVideoRewards.coinDoubler);

        Assert.Equal(earned ? 600 : 300, GameManager.i.Gold);
        // The second load is the replacement, requested in all three cases, even when no ad was
        // ready to show.
        Assert.Equal((true, false, false, 2), (UiManager.i.AcceptsPresses, Audio.Muted, GameManager.i.showingAd, ads.Loads));
    }

    private sealed class UnreliableAds : IAdService
    {
        private static readonly AdInfo Info = new("unit", "network", "REWARDED", 0);

        public event Action<string, AdError>? LoadFailed;
        public event Action<string, AdError, AdInfo>? DisplayFailed;
        public event Action<string, AdReward, AdInfo>? RewardReceived;
        /// <summary>
        /// Events with empty accessors meet the interface without keeping subscribers; this service
        /// never raises them.
        /// </summary>
        public event Action<string, AdInfo>? Loaded { add { } remove { } }
        public event Action<string, AdInfo>? Displayed { add { } remove { } }
        public event Action<string, AdInfo>? Clicked { add { } remove { } }
        public event Action<string, AdInfo>? Hidden { add { } remove { } }
        public event Action<string, AdInfo>? RevenuePaid { add { } remove { } }

        public bool Ready { get; set; }
        public bool RewardsFirst { get; set; }
        public int Loads { get; private set; }
        public string PlatformName => "unreliable";
        public bool IsUserInGdprRegion => false;

        public void FailToLoad() => LoadFailed?.Invoke("unit", new AdError("NoFill"));

        /// <summary>
        /// A reward, if scripted, comes before the failure, which gives the case of an ad that
        /// breaks after it has paid.
        /// </summary>
        public void ShowRewardedAd(string adUnitId, string placement)
        {
            if (RewardsFirst)
                RewardReceived?.Invoke(adUnitId, new AdReward("reward", 1), Info);
            DisplayFailed?.Invoke(adUnitId, new AdError("Broken"), Info);
        }

        public void Initialize(Action ready) => ready();
        /// <summary>
        /// Only counts: neither success nor failure is reported, so a test decides through
        /// FailToLoad when a load fails.
        /// </summary>
        public void LoadRewardedAd(string adUnitId) => Loads++;
        public bool IsRewardedAdReady(string adUnitId) => Ready;
        public void ShowConsentFlow(Action<AdError?> finished) => finished(null);
        public void ShowMediationDebugger() { }
    }
}
