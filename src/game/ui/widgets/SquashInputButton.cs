/*
 * Animates a fight control: a press shrinks its parts, closes the highlight mask and emits one
 * particle, and a release brings parts and mask back. OnCreate notes the mask's scale, which OnUp
 * and OnDisable restore, so it has to run before them. OnEnable takes the colour from the fighter
 * that the player field selects, and OnFirstFrame mirrors the icon according to the control's
 * name. The tween fields and helpers are protected, so that a subclass can squash in another way.
 */
namespace GlassJaw;

/// <summary>An on-screen fight control in its fighter's colour. It is only the look: a <see cref="PressArea"/> beside it passes the press on.</summary>
public class SquashInputButton : VantorButton
{
    public GameManager.Players player;
    public float downScaleTime = 0.1f;
    public float scaleDownAmount = 0.9f;
    public float highlightMaskDownScaleTime = 0.1f;
    public SceneObject? highlightMask;
    public float highlightMaskInitialScale;
    public ParticleSystem? inputParticle;

    protected Tween? scaleTween, highlightMaskScaleTween;

    /// <summary>
    /// In a co-op campaign level the second player is the second controller of team one, not
    /// Player2. The result is null when there is no game or that team has only one controller.
    /// </summary>
    private ControllerBase? Fighter =>
        player == GameManager.Players.One ? GameManager.i?.Player1
        : GameManager.i is { IsCampaignCoopLevel: true } ? LoadedLevelManager.i.teamOneControllers.ElementAtOrDefault(1)
        : GameManager.i?.Player2;

    /// <summary>Mirrors the icon of the left-hand control of each pair.</summary>
    public static void SetIconFacing(SceneObject buttonTransform)
    {
        // The inner test picks the word for the outer one: a name with a "2" must contain
        // "OFFENSE", any other "DEFENSE". So "Defense 1" and "Offense 2" are mirrored, and
        // "Offense 1" is not.
        if (buttonTransform.Find("Input Parts/Icon") is { } icon && IsNamed(buttonTransform, IsNamed(buttonTransform, "2") ? "OFFENSE" : "DEFENSE"))
            icon.LocalScale = Mirrored(icon.LocalScale);
    }

    public override SceneObject? GetParts() => Owner.Find("Input Parts");

    public override void OnClick() { }

    public override void OnDown()
    {
        // Earlier tweens jump to their end first, so that an old and a new one never drive the
        // same scale together.
        CompleteTweens();
        scaleTween = parts?.TweenScale(scaleDownAmount, downScaleTime);
        highlightMaskScaleTween = highlightMask?.TweenScale(0, highlightMaskDownScaleTime);
        inputParticle?.Emit(1);
    }

    public override void OnUp()
    {
        CompleteTweens();
        scaleTween = parts?.TweenScale(1, downScaleTime);
        highlightMaskScaleTween = highlightMask?.TweenScale(highlightMaskInitialScale, highlightMaskDownScaleTime);
    }

    public void SetColor()
    {
        // Without a fighter the control keeps the colours it has.
        if (Fighter is not { color: var color })
            return;

        foreach (var name in (ReadOnlySpan<string>)(parts?.Find("Base") != null ? ["Base", "Icon"] : ["Base Top", "Base Bottom", "Icon"]))
            parts?.Find(name)?.Get<Image>()?.Color = color;
        inputParticle?.StartColor = color;
    }

    protected static bool IsNamed(SceneObject button, string word) => button.Name.Contains(word, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Taking the absolute value first makes the call repeatable: 0.8 and -0.8 both become -0.8.
    /// </summary>
    protected static Vector2 Mirrored(Vector2 scale) => scale.WithX(-MathF.Abs(scale.X));

    protected override void OnCreate()
    {
        base.OnCreate();
        highlightMask = parts?.Find("Highlight Mask");
        // X stands for both axes, as the mask is later restored with this single number.
        highlightMaskInitialScale = highlightMask?.LocalScale.X ?? 0;
        FindParticle();
    }

    protected override void OnFirstFrame()
    {
        MatchParticleScale();
        SetIconFacing(Owner);
    }

    protected override void OnEnable()
    {
        MatchParticleScale();
        SetColor();
    }

    protected override void OnDisable()
    {
        // A squash that is still running would go on after the reset.
        CompleteTweens();
        // A completed press leaves the parts at scaleDownAmount, so a control that is hidden while
        // held needs this to return at full size.
        parts?.LocalScale = Vector2.One;
        highlightMask?.LocalScale = new Vector2(highlightMaskInitialScale);
    }

    protected void FindParticle() => inputParticle = Owner.Find("Input Particle")?.Get<ParticleSystem>();

    protected void CompleteTweens()
    {
        scaleTween?.Complete();
        highlightMaskScaleTween?.Complete();
    }

    private void MatchParticleScale() => inputParticle?.Owner.LocalScale = Owner.LocalScale;
}
