namespace GlassJaw.Engine;

/// <summary>A value from 0 to 1 that is dragged along a track.</summary>
public sealed class Slider : Control
{
    // A listener that writes the value back, a little rounded, must not be called again.
    private const float Tolerance = 1e-5f;

    public bool vertical;

    /// <summary>Stretched from its parent's start to the value.</summary>
    public SceneObject? fill;

    /// <summary>Anchored at the value. Its parent is the track.</summary>
    public SceneObject? handle;

    /// <summary>Raised for changes made by code too, once the slider has been created.</summary>
    public Signal<float> onValueChanged = new();

    private float value;
    private bool created;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (created && MathF.Abs(this.value - before) > Tolerance)
                onValueChanged.Invoke(this.value);
        }
    }

    protected internal override bool KeepsDrag => true;

    public void SetSilently(float newValue)
    {
        value = Maths.Clamp01(newValue);
        if (created)
            Show();
    }

    public override void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public override void OnPointerDrag(PointerEvent pointer)
    {
        var (track, axis) = (handle?.Parent ?? Owner, vertical ? 1 : 0);
        var area = track.Rect.Area;
        Value = Maths.InverseLerp(area.Min[axis], area.Max[axis], track.ToLocal(pointer.Position)[axis]);
    }

    protected override void OnCreate()
    {
        created = true;
        Show();
    }

    private void Show()
    {
        if (fill != null)
            fill.Rect.Anchor = vertical ? Anchor.Span(0, 0, 1, value) : Anchor.Span(0, 0, value, 1);
        if (handle != null)
            (handle.Rect.Anchor, handle.Rect.Pivot) = (vertical ? Anchor.Point(0.5f, value) : Anchor.Point(value, 0.5f), new Vector2(0.5f));
    }
}
