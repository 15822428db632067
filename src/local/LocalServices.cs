namespace GlassJaw.Local;

/// <summary>Puts a service that works on this computer alone behind each of the engine's interfaces.</summary>
public static class LocalServices
{
    /// <summary>The services of one run of the game.</summary>
    public static Services Create(BuildSettings settings, string dataFolder, IUrlOpener urls) => new()
    {
        Ads = new HouseAds(settings.ConsentRegion.Equals("GDPR", StringComparison.OrdinalIgnoreCase)),
        Analytics = new AnalyticsLog(dataFolder),
        Attribution = new InstallRecord(dataFolder),
        AttributionKey = settings.AttributionKey,
        RemoteSettings = new JsonRemoteSettings(settings.RemoteSettingsUrl, dataFolder),
        ReviewPrompt = new StoreReviewPrompt(settings.StorePageUrl, urls),
        Urls = urls,
    };
}
