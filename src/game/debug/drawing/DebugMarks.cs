namespace GlassJaw;

/// <summary>Marks that several debug components draw.</summary>
internal static class DebugMarks
{
    /// <summary>A line from the bottom of the camera's view to its top.</summary>
    public static void Vertical(this Camera camera, float x, Color color)
    {
        var view = camera.OrthographicBounds();
        DebugDraw.Line(view.Min.WithX(x), view.Max.WithX(x), color);
    }
}
