namespace GlassJaw.Engine;

/// <summary>The outside services that a host offers. Those that it leaves out are offline.</summary>
public sealed class Services
{
    private static readonly OfflineServices Offline = new();

    public IAdService Ads { get; init; } = Offline;
    public IAnalyticsService Analytics { get; init; } = Offline;
    public IAttributionService Attribution { get; init; } = Offline;
    public IRemoteSettingsService RemoteSettings { get; init; } = Offline;
    public IReviewPrompt ReviewPrompt { get; init; } = Offline;
    public IUrlOpener Urls { get; init; } = Offline;

    /// <summary>Identifies this build to the attribution service. A setting of the host's, never part of the code.</summary>
    public string AttributionKey { get; init; } = "";
}
