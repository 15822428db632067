namespace GlassJaw.Engine;

/// <summary>The canvases that are showing, and the way between canvas units and the window's pixels.</summary>
public static class Interface
{
    private static readonly List<Canvas> ScreenCanvases = [];
    private static readonly List<WorldCanvas> WorldCanvases = [];

    /// <summary>The frame's layout is done, and the canvases are about to be drawn.</summary>
    public static event Action? WillRender;

    /// <summary>The layout has had to move a rectangle since the last <see cref="WillRender"/>.</summary>
    public static bool LayoutRebuilt { get; internal set; }

    /// <summary>A text has been set anew since the last <see cref="WillRender"/>.</summary>
    public static bool GraphicsRebuilt { get; internal set; }

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<Canvas> Canvases => ScreenCanvases;

    internal static Matrix3x2 CanvasToScreen =>
        Matrix3x2.CreateScale(Screen.CanvasScale, -Screen.CanvasScale) * Matrix3x2.CreateTranslation(Screen.Viewport.Center);

    public static Vector2 ToPixels(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToScreen);

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - Screen.Viewport.Center) * new Vector2(1, -1) / Screen.CanvasScale;

    internal static void Add(Canvas canvas) => ScreenCanvases.Insert(ScreenCanvases.FindLastIndex(other => other.order <= canvas.order) + 1, canvas);

    internal static void Add(WorldCanvas canvas) => WorldCanvases.Add(canvas);

    internal static void Remove(Canvas canvas) => ScreenCanvases.Remove(canvas);

    internal static void Remove(WorldCanvas canvas) => WorldCanvases.Remove(canvas);

    internal static void LayOut()
    {
        foreach (var canvas in ScreenCanvases)
        {
            canvas.FitWindow();
            Layout.Rebuild(canvas.Owner);
        }
        foreach (var canvas in WorldCanvases)
            Layout.Rebuild(canvas.Owner);
        WillRender?.Invoke();
        LayoutRebuilt = GraphicsRebuilt = false;
    }
}
