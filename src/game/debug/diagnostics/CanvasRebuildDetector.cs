namespace GlassJaw;

/// <summary>Logs the frames in which the interface had to move a rectangle or set a text anew.</summary>
public sealed class CanvasRebuildDetector : DevelopmentComponent
{
    protected override void OnEnable() => Interface.WillRender += Report;

    protected override void OnDisable() => Interface.WillRender -= Report;

    private static void Report()
    {
        if (Interface.LayoutRebuilt || Interface.GraphicsRebuilt)
            Log.Info($"[Frame {Time.Frame}] Layout rebuilding: {Interface.LayoutRebuilt}, Graphics rebuilding: {Interface.GraphicsRebuilt}");
    }
}
