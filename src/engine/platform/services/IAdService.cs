namespace GlassJaw.Engine;

/// <summary>Rewarded ads. Every callback comes on the main thread; the first argument of an event is the ad unit.</summary>
public interface IAdService
{
    event Action<string, AdInfo>? Loaded, Displayed, Clicked, Hidden, RevenuePaid;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdError, AdInfo>? DisplayFailed;

    /// <summary>Comes before <see cref="Hidden"/>.</summary>
    event Action<string, AdReward, AdInfo>? RewardReceived;

    string PlatformName { get; }
    bool IsUserInGdprRegion { get; }

    void Initialize(Action ready);

    /// <summary>Answered later by <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    /// <summary>Ends with exactly one <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
    void ShowRewardedAd(string adUnitId, string placement);

    void ShowConsentFlow(Action<AdError?> finished);

    void ShowMediationDebugger();
}
