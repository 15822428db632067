namespace GlassJaw;

/// <summary>The tutorial's thumb, which stays over a fight button and takes the size that the player gave that button.</summary>
public sealed class Thumb : Component
{
    private const float ShareOfButton = 0.8f;

    public ControlCustomizer.CustomizableButtons _button;
    public SceneObject trackingButton = null!;

    private Rect rectTransform => Owner.Rect;

    public static void SetupButton(string buttonEnumString, Rect rectTransform) =>
        rectTransform.Owner.LocalScale = new Vector2(GameManager.i.floatSettings[buttonEnumString + "_size"] * ShareOfButton);

    protected override void OnEnable() => SetupButton(_button.ToString(), rectTransform);

    protected override void OnUpdate() => rectTransform.At = trackingButton.Rect.At;
}
