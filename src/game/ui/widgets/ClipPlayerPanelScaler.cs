namespace GlassJaw;

/// <summary>Keeps a panel, and the frame that is its first child, as high as the clip in that frame needs.</summary>
public sealed class ClipPlayerPanelScaler : Component
{
    private const float PanelMargin = 100, FrameMargin = 2;

    private Rect clipRt = null!;
    private float previousSize;

    protected override void OnCreate()
    {
        clipRt = Owner.Child(0).Child(0).Rect;
        previousSize = clipRt.Size.Y;
    }

    protected override void OnFirstFrame() => previousSize = clipRt.Size.Y;

    protected override void OnUpdate()
    {
        if (clipRt.Size.Y == previousSize)
            return;

        previousSize = clipRt.Size.Y;
        var (panel, frame) = (Owner.Rect, Owner.Child(0).Rect);
        panel.Size = panel.Size.WithY(previousSize + PanelMargin);
        frame.Size = frame.Size.WithY(previousSize + FrameMargin);
    }
}
