using System.Globalization;

namespace GlassJaw;

/// <summary>Builds the analytics events of levels, ad revenue and the promotion.</summary>
public static class AnalyticsManager
{
    private static IAnalyticsService Analytics => Platform.Services.Analytics;

    /// <summary>Reports the first win of a solo campaign level. It must run before the level's stars are awarded.</summary>
    public static void TrackLevelCompletionStats()
    {
        var game = GameManager.i;
        if (game.currentGameMode != GameManager.GameMode.OnePlayer || game.IsCampaignCoopLevel || Platform.IsDevelopment)
            return;

        if (game.currentState == GameManager.GameStates.Tutorial)
            LogCompletedTutorialEvent("tutorial", success: true);
        else if (game.scores[0] > game.scores[1] && !LoadedLevelManager.i.HasLoadedLevelBeenBeaten(isCoop: false))
            LogAchievedLevelEvent(LevelsManager.i.currentModeIndex, LoadedLevelManager.i.levelNumber.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The tutorial counts as level 0, whatever is passed.</summary>
    public static void LogCompletedTutorialEvent(string contentId, bool success) => LogAchievedLevelEvent(0, "0");

    /// <summary>Only the first campaign mode is reported.</summary>
    public static void LogAchievedLevelEvent(int gameModeIndex, string level)
    {
        if (gameModeIndex != 0 || !GameManager.analyticsReady || !int.TryParse(level, CultureInfo.InvariantCulture, out var number))
            return;

        Analytics.LogEvent("level_achieved", ("level_number", level));
        if (number is 0 or 2 or 5 or 10 or 20)
            Analytics.LogEvent($"level_achieved_{number}");
    }

    public static void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) => Analytics.LogEvent(
        "ad_impression",
        ("ad_platform", Platform.Services.Ads.PlatformName),
        ("ad_source", adInfo.NetworkName),
        ("ad_unit_name", adInfo.AdUnitIdentifier),
        ("ad_format", adInfo.AdFormat),
        ("value", adInfo.Revenue),
        ("currency", "USD"));

    public static void LogCrossPromoEvent(string eventName, string artId) => Analytics.LogEvent(eventName, ("promo_art", artId));
}
