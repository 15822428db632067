namespace GlassJaw;

/// <summary>Gives a fight button the place and size that the player chose, each time it is shown.</summary>
public sealed class CustomizableButtonInGame : Component
{
    public ControlCustomizer.CustomizableButtons _button;

    /// <summary>Takes the default layout for one player instead.</summary>
    public bool useDefaults;

    public Rect rectTransform => Owner.Rect;

    protected override void OnEnable() => CustomizableButton.SetupButton(_button.ToString(), rectTransform, useDefaults);
}
