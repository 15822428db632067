namespace GlassJaw.Engine;

/// <summary>The surface that the game is shown on, as the host reports it.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);

    public static float Dpi { get; set; } = 96;
}
