namespace GlassJaw;

/// <summary>A fight button's stand-in on a layout editor. Its place is that of its bottom corner, measured from the same corner of the screen.</summary>
public sealed class CustomizableButton : Component
{
    /// <summary><see cref="Negative"/> for a button that is placed from the right edge.</summary>
    public enum Sign { Positive = 1, Negative = -1 }

    public ControlCustomizer.CustomizableButtons _button;
    public CustomizableButtonInGame linkedButton = null!;
    public Sign xSign = Sign.Positive;
    public float highlightMaskDownScaleTime = 0.1f;

    private Tween? highlightMaskScaleTween;
    private SceneObject highlightMask = null!;
    private float highlightMaskInitialScale;
    private ParticleSystem inputParticle = null!;
    private float initialParticleStartSize;

    [Transient]
    public float Scale
    {
        get => Owner.LocalScale.X;
        set
        {
            Owner.LocalScale = linkedButton.Owner.LocalScale = new Vector2(value);
            AdjustParticleSize();
        }
    }

    [Transient]
    public float Y
    {
        get => rectTransform.At.Y;
        set => MoveTo(rectTransform.At.WithY(value));
    }

    public float Width => rectTransform.Width;
    public float Height => rectTransform.Height;

    private Rect rectTransform => Owner.Rect;

    /// <summary>Gives a rectangle that button's saved layout, or the default for one player.</summary>
    public static void SetupButton(string buttonEnumString, Rect rectTransform, bool useDefaults)
    {
        var (scale, at) = useDefaults ? DefaultLayout(buttonEnumString) : SavedLayout(buttonEnumString.ToEnum<ControlCustomizer.CustomizableButtons>());
        rectTransform.Owner.LocalScale = new Vector2(scale);

        // The editor keeps a button on the screen, but a save file may hold anything.
        var (size, anchor) = (rectTransform.ActualSize * scale, rectTransform.Anchor.Middle * Canvas.Size);
        var lowest = rectTransform.Pivot * size - anchor;
        rectTransform.At = Vector2.Clamp(at, lowest, lowest + Canvas.Size - size);
    }

    public void SetupButton()
    {
        SetupButton(_button.ToString(), rectTransform, false);
        AdjustParticleSize();
    }

    /// <summary><paramref name="newX"/> is counted from the left, whichever edge the button is placed from.</summary>
    public void SetX(float newX, float maxX) => MoveTo(rectTransform.At.WithX(xSign == Sign.Positive ? newX : newX - maxX));

    public float GetX(float maxX) => xSign == Sign.Positive ? rectTransform.At.X : rectTransform.At.X + maxX;

    public void SetButtonSelected(bool doEmitParticle)
    {
        ScaleMask(0);
        if (doEmitParticle)
            inputParticle.Emit(1);
    }

    public void SetButtonNormal() => ScaleMask(highlightMaskInitialScale);

    public void UpdateLinked() => (linkedButton.Owner.LocalScale, linkedButton.rectTransform.At) = (Owner.LocalScale, rectTransform.At);

    public void AdjustParticleSize() => inputParticle.StartSize = initialParticleStartSize * Scale;

    protected override void OnCreate()
    {
        highlightMask = Owner.Child("Input Parts/Highlight Mask");
        highlightMaskInitialScale = highlightMask.LocalScale.X;
        inputParticle = Owner.Require<ParticleSystem>("Input Particle");
        initialParticleStartSize = inputParticle.StartSize.Min;
        SetupButton();
        SetButtonNormal();
    }

    protected override void OnFirstFrame() => SquashInputButton.SetIconFacing(Owner);

    // At every visit, since the player may have changed colour, and the window its shape, in between.
    protected override void OnEnable()
    {
        SetupButton();
        if (Owner.Parent?.Get<ControlCustomizer>() is { } editor && editor.selectedButton == this)
            editor.UpdateSliders();

        var isPlayerOnes = (Owner.Parent!.Name + Owner.Name).Contains('1');
        var color = (isPlayerOnes ? GameManager.i.Player1 : GameManager.i.Player2).color;
        Owner.Require<Image>("Input Parts/Base").Color = Owner.Require<Image>("Input Parts/Icon").Color = inputParticle.StartColor = color;
    }

    private static (float Scale, Vector2 At) DefaultLayout(string name)
    {
        var defaults = GameManager.i.defaultSettings;
        var button = name.Contains("defense", StringComparison.OrdinalIgnoreCase) ? defaults.Button1pDefense : defaults.Button1pOffense;
        return (button.scale, new Vector2(button.x, button.y));
    }

    private static (float Scale, Vector2 At) SavedLayout(ControlCustomizer.CustomizableButtons button)
    {
        var saved = GameManager.i.floatSettings;
        return (saved[$"{button}_size"], new Vector2(saved[$"{button}_x"], saved[$"{button}_y"]));
    }

    private void MoveTo(Vector2 at) => rectTransform.At = linkedButton.rectTransform.At = at;

    private void ScaleMask(float scale)
    {
        highlightMaskScaleTween?.Complete();
        highlightMaskScaleTween = highlightMask.TweenScale(scale, highlightMaskDownScaleTime);
    }
}
