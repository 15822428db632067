namespace GlassJaw;

/// <summary>The game's only door to the ad service.</summary>
public sealed class AdManager : Component
{
    public static AdManager i = null!;

    public string androidRewardedAdUnitId = "";

    [Transient] public bool rewardShouldBeGiven;

    static AdManager() => Statics.OnReset(() => i = null!);

    public void InitializeRewardedAds() { } // TODO

    public bool IsRewardedAdReady() => Platform.Services.Ads.IsRewardedAdReady(androidRewardedAdUnitId);

    public bool IsRewardedAdsEnabled() => GameManager.i.boolSettings["enableRewardedAds"];

    protected override void OnCreate()
    {
        if (i == null)
            i = this;
        else
            Owner.Destroy();
    }
}
