namespace GlassJaw.Desktop;

/// <summary>
/// The window's own file beside the save, so that the game starts as it was left. It is written whole or not at all, and a file that
/// is damaged or missing costs only the window's place: the game then opens as on a first launch.
/// </summary>
internal static class WindowPreferences
{
    public const string FileName = "Window";

    // Far beyond any display, and small enough that nothing overflows when the bounds are added up.
    private const int Farthest = 1 << 20;

    /// <summary>Null when there is none that can be used.</summary>
    public static WindowPlacement? Load(string folder)
    {
        var file = new SaveFile(folder, FileName);
        var bounds = file.Load<Area?>("bounds", null, area => area is { Width: > 0 and < Farthest, Height: > 0 and < Farthest, X: > -Farthest and < Farthest, Y: > -Farthest and < Farthest });
        return bounds is { } area
            ? new WindowPlacement(area, file.Load("fullScreen", false), file.Load("maximised", false))
            : null;
    }

    public static void Save(string folder, WindowPlacement placement)
    {
        var file = new SaveFile(folder, FileName);
        file.Save("bounds", placement.Bounds);
        file.Save("fullScreen", placement.FullScreen);
        file.Save("maximised", placement.Maximised);
        file.Write();
    }
}
