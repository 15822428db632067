/*
 * Serves rewarded ads from a built-in card and reports each step through events. ShowRewardedAd
 * sets the showing flag, asks for consent first if that is needed and unanswered, and then opens a
 * HouseCard, whose callbacks raise Clicked, the reward events and Hidden. The flag stays set from
 * before the consent question until the card closes, so a second ad cannot start in between.
 */
namespace GlassJaw.Local;

/// <summary>An ad service with one network: our own house card. It needs no loading, so it is ready whenever no card is on screen.</summary>
public sealed class HouseAds(bool needsConsent) : IAdService
{
    private const string ConsentKey = "HouseAds.Consent";

    private static readonly AdReward Reward = new("reward", 1);

    private bool initialized, showing;
    /// <summary>
    /// Counted since this object was made, and not saved.
    /// </summary>
    private int shown, watched;
    private string lastAdUnit = "none", lastPlacement = "none";
    private Overlay? consentScreen, debugger;

    public event Action<string, AdInfo>? Loaded, Displayed, Clicked, Hidden, RevenuePaid;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdReward, AdInfo>? RewardReceived;

    public string PlatformName => "glass_jaw_house";
    public bool IsUserInGdprRegion => needsConsent;

    /// <summary>Whether the player allows ad views to be counted in the analytics; null until they have been asked.</summary>
    private static bool? Consent => Preferences.HasKey(ConsentKey) ? Preferences.GetInt(ConsentKey) == 1 : null;

    public void Initialize(Action ready) => Tween.After(this, 0, () =>
    {
        initialized = true;
        ready();
    });

    /// <summary>
    /// The result arrives through an event, from a tween callback. An empty id is still noted as
    /// the last ad unit but fails; any other loads.
    /// </summary>
    public void LoadRewardedAd(string adUnitId) => Tween.After(this, 0, () =>
    {
        lastAdUnit = adUnitId;
        if (adUnitId.Length == 0)
            LoadFailed?.Invoke(adUnitId, new AdError("InvalidAdUnit"));
        else
            Loaded?.Invoke(adUnitId, InfoOf(adUnitId));
    });

    public bool IsRewardedAdReady(string adUnitId) => adUnitId.Length > 0 && !showing;

    public void ShowRewardedAd(string adUnitId, string placement)
    {
        // Refused before any field changes, so a card already on screen keeps its ad unit and
        // placement in the debugger.
        if (!IsRewardedAdReady(adUnitId))
        {
            DisplayFailed?.Invoke(adUnitId, new AdError("AdNotReady"), InfoOf(adUnitId));
            return;
        }

        (showing, lastAdUnit, lastPlacement) = (true, adUnitId, placement);

        // Asked before the first ad rather than at launch, since ads are off unless the player wants them.
        if (needsConsent && Consent == null)
            ShowConsentFlow(_ => ShowCard(adUnitId));
        else
            ShowCard(adUnitId);
    }

    /// <summary>
    /// Calls finished straight away with an error when no question can be put, or with null after
    /// the player has answered. ShowRewardedAd ignores the argument, so its card follows in either
    /// case.
    /// </summary>
    public void ShowConsentFlow(Action<AdError?> finished)
    {
        if (!needsConsent || consentScreen is { IsOpen: true })
        {
            finished(new AdError(needsConsent ? "FlowAlreadyInProgress" : "NotInGdprRegion"));
            return;
        }

        consentScreen = new Overlay("ui/services/consent");
        consentScreen.CloseOn("Panel/Allow", () => Answer(true));
        consentScreen.CloseOn("Panel/Refuse", () => Answer(false));

        void Answer(bool allowed)
        {
            // Saved before finished runs, because that may open the card whose payout reads the
            // answer.
            Preferences.SetInt(ConsentKey, allowed ? 1 : 0);
            Preferences.Save();
            finished(null);
        }
    }

    public void ShowMediationDebugger()
    {
        if (debugger is { IsOpen: true })
            return;

        (string Name, string Value)[] state =
        [
            ("Platform", PlatformName),
            ("Initialised", initialized ? "yes" : "no"),
            ("Ad unit", lastAdUnit),
            ("Placement", lastPlacement),
            ("Card", showing ? "on screen" : "ready"),
            ("Watched out", FormattableString.Invariant($"{watched} of {shown}")),
            ("Consent", !needsConsent ? "not needed" : Consent switch { true => "given", false => "refused", null => "not asked yet" }),
        ];
        debugger = new Overlay("ui/services/mediation-debugger");
        debugger.Root.Require<Text>("Panel/Names").Value = string.Join('\n', state.Select(row => row.Name));
        debugger.Root.Require<Text>("Panel/Values").Value = string.Join('\n', state.Select(row => row.Value));
        debugger.CloseOn("Panel/Close", null);
    }

    private static AdInfo InfoOf(string adUnitId) => new(adUnitId, "House", "REWARDED", Revenue: 0);

    private void ShowCard(string adUnitId)
    {
        var info = InfoOf(adUnitId);
        // Counted on opening, while watched waits for the countdown to end, so closing the second
        // of two cards early gives "1 of 2".
        shown++;
        _ = new HouseCard(tapped: () => Clicked?.Invoke(adUnitId, info), watchedOut: () => PayOut(info), closed: () =>
        {
            // Cleared before Hidden is raised, so a handler can show the next ad straight away.
            showing = false;
            Hidden?.Invoke(adUnitId, info);
        });
        Displayed?.Invoke(adUnitId, info);
    }

    private void PayOut(AdInfo info)
    {
        watched++;
        RewardReceived?.Invoke(info.AdUnitIdentifier, Reward, info);
        // A refusal, or a question still unanswered, holds back only this event: the reward above
        // is given regardless.
        if (!needsConsent || Consent == true)
            RevenuePaid?.Invoke(info.AdUnitIdentifier, info);
    }
}
