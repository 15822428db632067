namespace GlassJaw.Engine;

/// <summary>Looks at the world from its object's position, and fills the viewport.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is drawn: the first to be enabled.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height that is seen, in world units.</summary>
    public float OrthographicSize { get; set; } = 4.5f;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Width over height: the window's, as the camera fills it.</summary>
    public float Aspect => Screen.Aspect;

    /// <summary>The middle of the picture. A shake moves this and not the object, so that it never changes a fight.</summary>
    public Vector2 ViewPosition => Owner.Position + ShakeOffset;

    /// <summary>The size that zooms return to. Art is rasterised for this one.</summary>
    internal float? RestingSize { get; set; }

    /// <summary>How large an SVG unit is in the world at rest, compared with one in the interface.</summary>
    internal float ArtScale => Screen.CanvasSize.Y / Sprite.UnitsPerWorldUnit / (2 * RestingSize) ?? 1;

    internal Vector2 ShakeOffset { get; set; }
    internal float ShakeRotation { get; set; }

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-ViewPosition)
        * Matrix3x2.CreateRotation(-(Owner.Rotation + ShakeRotation) * Maths.DegToRad)
        * Matrix3x2.CreateScale(new Vector2(1, -1) * Screen.Viewport.Extents.Y / OrthographicSize)
        * Matrix3x2.CreateTranslation(Screen.Viewport.Center);

    /// <summary>In pixels from the window's top left.</summary>
    public Vector2 WorldToScreenPoint(Vector2 point) => Vector2.Transform(point, WorldToScreen);

    protected override void OnEnable() => Main ??= this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
