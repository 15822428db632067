/*
 * Forwards to one shared host, which must be set before anything but IsMobile and Version is read.
 */
namespace GlassJaw.Engine;

/// <summary>The game's view of its <see cref="Engine.Host"/>.</summary>
public static class Platform
{
    public static Host Host { get; internal set; } = null!;

    public static bool IsDevelopment => Host.IsDevelopment;
    public static string DataFolder => Host.DataFolder;
    public static Services Services => Host.Services;
    public static DateTime Now => Host.Clock().DateTime;
    public static DateTime UtcNow => Host.Clock().UtcDateTime;
    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
    public static string Version { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);
}
