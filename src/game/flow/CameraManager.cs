namespace GlassJaw;

/// <summary>Fits the camera to each arena, punches in on hits, plays shakes, and knows where the world ends.</summary>
public sealed class CameraManager : Component
{
    private const float OutOfBoundsMargin = 1;

    public static CameraManager i = null!;

    /// <summary>How much the orthographic size shrinks at the start of a zoom punch, and how long it takes to return.</summary>
    public float zoomOrthoAmount, zoomOrthoSizeTime;

    public bool zoomOrthoIgnoreTimescale;
    public bool doScreenShake;
    public bool doZoom;

    /// <summary>The smallest orthographic size that a level may get.</summary>
    public float defaultOrthoSize = 4.5f;

    public float background1Speed, background2Speed, background3Speed, background4Speed, background5Speed, foreground1Speed;

    [Transient] public Camera mainCamera = null!;
    [Transient] public float levelOrthoSize;

    private CameraShake? shake;
    private CameraTransition? _tranistions;
    private CameraRig cameraRig = null!;
    private Tween? zoomTween;
    private Bounds outOfBoundsBounds;
    private (float Width, float Smallest)? fit;

    static CameraManager() => Statics.OnReset(() => i = null!);

    [Transient]
    public CameraShake CameraShake
    {
        get => shake ??= Owner.Require<CameraShake>();
        set => shake = value;
    }

    public CameraTransition Transitions => _tranistions ??= Owner.Child(0).Require<CameraTransition>();

    /// <summary>Empty until the first level has been fitted.</summary>
    public Bounds OutOfBoundsBounds => outOfBoundsBounds;

    /// <summary>Shows at least that many world units across the screen.</summary>
    public void SetContentFitter(float targetWidth) => Fit(targetWidth, defaultOrthoSize);

    /// <summary>
    /// That orthographic size at the interface's reference shape and wider. A narrower window keeps the same width in view and shows
    /// more above and below, so that what stands near the sides stays in the picture.
    /// </summary>
    public void SetCloseUp(float size) => Fit(2 * size * Screen.ReferenceAspect, size);

    public void SetLevelOrthoSize(float newSize)
    {
        fit = null;
        zoomTween?.Kill();
        levelOrthoSize = newSize;
        cameraRig.UpdateScreenSize(newSize);
        SetupOutOfBoundsBounds();
    }

    /// <summary>Jumps closer and eases back.</summary>
    public void DoZoom()
    {
        if (!doZoom)
            return;

        zoomTween?.Kill();
        mainCamera.OrthographicSize = levelOrthoSize - zoomOrthoAmount;
        zoomTween = Tween.To(this, () => mainCamera.OrthographicSize, size => mainCamera.OrthographicSize = size, levelOrthoSize, zoomOrthoSizeTime)
            .InGameTime(!zoomOrthoIgnoreTimescale);
    }

    public void DoShake(string presetName) => CameraShake.Shake(presetName);

    public bool IsTransformOutOfBounds(SceneObject transform) => !outOfBoundsBounds.Contains(transform.Position);

    public float GetParallaxSpeed(int layer) => layer switch
    {
        14 => background1Speed,
        15 => background2Speed,
        16 => background3Speed,
        17 => background4Speed,
        18 => background5Speed,
        19 => foreground1Speed,
        _ => 0,
    };

    protected override void OnCreate()
    {
        if (!Claim(ref i, this))
            return;

        mainCamera = Owner.Require<Camera>();
        cameraRig = Owner.Require<CameraRig>();
        Screen.Resized += FitWindow;
    }

    protected override void OnDestroy() => Screen.Resized -= FitWindow;

    /// <summary>A window of a new shape sees the arena fitted anew, and the world ends at its new edges.</summary>
    private void FitWindow()
    {
        if (fit is var (width, smallest))
            Fit(width, smallest);
        else if (levelOrthoSize > 0)
            SetupOutOfBoundsBounds();
    }

    private void Fit(float width, float smallest)
    {
        SetLevelOrthoSize(MathF.Max(smallest, width * 0.5f / cameraRig.GameCamera.Aspect));
        fit = (width, smallest);
    }

    private void SetupOutOfBoundsBounds()
    {
        var view = mainCamera.OrthographicBounds();
        outOfBoundsBounds = view with { Extents = view.Extents + new Vector2(OutOfBoundsMargin) };
    }
}
