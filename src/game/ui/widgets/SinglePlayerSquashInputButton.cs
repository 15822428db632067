namespace GlassJaw;

/// <summary>The fight control of the one-player layouts: it squashes only downwards, and mirrors its base and not its icon.</summary>
public class SinglePlayerSquashInputButton : SquashInputButton
{
    private const float ParticleScalePerUnit = 200;

    /// <summary>Stretches the press particle over the whole view.</summary>
    public bool scaleInputParticle = true;

    public static void SetBaseFacing(SceneObject buttonTransform)
    {
        if (!IsNamed(buttonTransform, IsNamed(buttonTransform, "2") ? "DEFENSE" : "OFFENSE"))
            return;

        if (buttonTransform.Find("Input Parts/Base") is { } whole)
            whole.LocalScale = Mirrored(whole.LocalScale);
    }

    public override void OnDown()
    {
        CompleteTweens();
        scaleTween = parts?.TweenScaleY(scaleDownAmount, downScaleTime);
        highlightMaskScaleTween = highlightMask?.TweenScaleY(0, highlightMaskDownScaleTime);
        inputParticle?.Emit(1);
    }

    protected override void OnCreate()
    {
        parts = GetParts();
        FindParticle();
    }

    protected override void OnFirstFrame() => SetBaseFacing(Owner);

    protected override void OnEnable()
    {
        if (scaleInputParticle && inputParticle?.Owner is { } particle && Camera.Main is { } camera)
            particle.LocalScale = ParticleScalePerUnit * camera.OrthographicBounds().Extents * new Vector2(Maths.Sign(particle.LocalScale.X), 1);
        SetColor();
    }
}
