namespace GlassJaw;

/// <summary>Builds the analytics events of levels, ad revenue and the promotion.</summary>
public static class AnalyticsManager
{
    public static void TrackLevelCompletionStats() { } // TODO

    public static void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) { } // TODO
}
