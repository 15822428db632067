/*
 * Stands in for each service that a host leaves out. It keeps no state, so one instance can serve
 * all the interfaces at once. Callbacks passed to a method are answered before that method
 * returns, events are never raised, and settings come back as the caller's own fallbacks.
 */
namespace GlassJaw.Engine;

/// <summary>The services of a host that has none: they start, have nothing to offer and never call back after that.</summary>
internal sealed class OfflineServices : IAdService, IAnalyticsService, IAttributionService, IRemoteSettingsService, IReviewPrompt, IUrlOpener
{
    /// <summary>
    /// The empty accessors drop each handler, so the shared instance keeps no subscriber alive.
    /// </summary>
    public event Action<string, AdInfo>? Loaded { add { } remove { } }
    public event Action<string, AdInfo>? Displayed { add { } remove { } }
    public event Action<string, AdInfo>? Clicked { add { } remove { } }
    public event Action<string, AdInfo>? Hidden { add { } remove { } }
    public event Action<string, AdInfo>? RevenuePaid { add { } remove { } }
    public event Action<string, AdError>? LoadFailed { add { } remove { } }
    public event Action<string, AdError, AdInfo>? DisplayFailed { add { } remove { } }
    public event Action<string, AdReward, AdInfo>? RewardReceived { add { } remove { } }
    public event Action<RemoteSettingsOrigin>? FetchCompleted { add { } remove { } }
    public event Action<ReviewAnswer>? Answered { add { } remove { } }

    public string PlatformName => "offline";
    public bool IsUserInGdprRegion => false;
    public bool HasConnection => false;
    public bool IsSignedIn => false;

    /// <summary>
    /// Runs inside the call, so the caller must have set up whatever the callback uses beforehand.
    /// </summary>
    public void Initialize(Action ready) => ready();
    /// <summary>
    /// Neither Loaded nor LoadFailed follows.
    /// </summary>
    public void LoadRewardedAd(string adUnitId) { }
    public bool IsRewardedAdReady(string adUnitId) => false;
    /// <summary>
    /// Neither Hidden nor DisplayFailed could follow, so it throws; a caller that checks
    /// IsRewardedAdReady first never gets here.
    /// </summary>
    public void ShowRewardedAd(string adUnitId, string placement) => throw new InvalidOperationException("no ad is ready");
    public void ShowConsentFlow(Action<AdError?> finished) => finished(new AdError("Offline"));
    public void ShowMediationDebugger() { }

    /// <summary>
    /// Null reports that events can be sent; LogEvent then discards them.
    /// </summary>
    public void CheckDependencies(Action<string?> finished) => finished(null);
    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) { }

    public void Start(string key, string store) { }
    public void Connect() { }

    public Task InitializeAsync() => Task.CompletedTask;
    /// <summary>
    /// Completes without signing in: IsSignedIn stays false.
    /// </summary>
    public Task SignInAnonymouslyAsync() => Task.CompletedTask;
    /// <summary>
    /// FetchCompleted never comes, so nothing may wait for it.
    /// </summary>
    public void Fetch(object userAttributes, object appAttributes) { }
    public float GetFloat(string key, float fallback) => fallback;
    public int GetInt(string key, int fallback) => fallback;
    public bool GetBool(string key, bool fallback) => fallback;
    public string GetJson(string key, string fallback) => fallback;

    public void AskNow(bool skipConfirmation) { }

    public void Open(string url) { }
}
