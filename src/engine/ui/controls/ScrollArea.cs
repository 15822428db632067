namespace GlassJaw.Engine;

/// <summary>Shows a part of a larger child, moved by dragging or by the wheel. A drag cancels the click of what it started on.</summary>
public sealed class ScrollArea : Mask
{
    // Speed dies away at this rate a second, so a glide covers its speed divided by this.
    private const float Friction = 7;
    private const float WheelStep = 110;
    private const float SpringRate = 16;
    private const float OverdragShare = 0.35f;

    /// <summary>A direct child; the first one unless set.</summary>
    public SceneObject? content;

    public bool horizontal;

    /// <summary>A scroll bar's thumb. It is stretched over the visible share of its parent, which is hidden when all fits.</summary>
    public SceneObject? thumb;

    private float velocity, dragged;
    private bool dragging;

    /// <summary>How far the content is scrolled: 0 at the top or left, 1 at the other end.</summary>
    [Transient]
    public float Progress
    {
        get => Maths.InverseLerp(0, Range, Offset);
        set
        {
            Layout.Rebuild(Owner);
            Stop();
            Offset = Maths.Clamp01(value) * Range;
        }
    }

    private Rect Content => (content ?? Owner.Child(0)).Rect;
    private int Axis => horizontal ? 0 : 1;
    private Vector2 Forward => horizontal ? Vector2.Left : Vector2.Up;
    private float Range => MathF.Max(0, Content.ActualSize[Axis] - Owner.Rect.ActualSize[Axis]);
    private float Overshoot => Offset - Maths.Clamp(Offset, 0, Range);

    // The content rests at 0, so it is anchored to the top, or to the left.
    private float Offset
    {
        get => Vector2.Dot(Content.At, Forward);
        set => Content.At += Forward * (value - Offset);
    }

    /// <summary>Scrolls just far enough to bring an object of the content into view.</summary>
    public void Reveal(SceneObject item)
    {
        Layout.Rebuild(Owner);
        Stop();
        var view = Owner.Rect.Area;
        var distance = Vector2.Dot(view.Center - Owner.ToLocal(item.ToWorld(item.Rect.Area.Center)), Forward);
        var room = MathF.Max(0, view.Extents[Axis] - item.Rect.Area.Extents[Axis]);
        Offset = Maths.Clamp(Offset + distance - Maths.Clamp(distance, -room, room), 0, Range);
    }

    internal Vector2 Along(Vector2 movement) => Range > 0 ? Forward * Vector2.Dot(movement, Forward) : Vector2.Zero;

    internal void Stop() => velocity = 0;

    internal void Drag(Vector2 step)
    {
        var distance = Vector2.Dot(step, Forward) * (Overshoot == 0 ? 1 : OverdragShare);
        Offset += distance;
        dragged += distance;
        dragging = true;
    }

    internal void EndDrag() => dragging = false;

    internal void Wheel(Vector2 notches)
    {
        var rest = Offset + velocity / Friction + (notches.X - notches.Y) * WheelStep;
        velocity = (Maths.Clamp(rest, 0, Range) - Offset) * Friction;
    }

    protected internal override void OnUpdate()
    {
        var delta = Time.RealDelta;
        if (!dragging)
            Glide(delta);
        else if (delta > 0)
            velocity = Maths.Lerp(velocity, dragged / delta, 0.4f);
        dragged = 0;
        ShowThumb();
    }

    private void Glide(float delta)
    {
        var decay = MathF.Exp(-(Overshoot == 0 ? Friction : 5 * Friction) * delta);
        Offset += velocity * (1 - decay) / Friction;
        velocity = MathF.Abs(velocity) < 1 ? 0 : velocity * decay;
        Offset -= MathF.Abs(Overshoot) < 0.1f ? Overshoot : Overshoot * (1 - MathF.Exp(-SpringRate * delta));
    }

    private void ShowThumb()
    {
        if (thumb == null)
            return;

        thumb.Parent!.Active = Range > 0;
        var share = Maths.InverseLerp(0, Content.ActualSize[Axis], Owner.Rect.ActualSize[Axis]);
        var from = Progress * (1 - share);
        thumb.Rect.Anchor = horizontal ? Anchor.Span(from, 0, from + share, 1) : Anchor.Span(0, 1 - from - share, 1, 1 - from);
    }
}
