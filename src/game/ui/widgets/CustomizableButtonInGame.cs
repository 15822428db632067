namespace GlassJaw;

/// <summary>Gives a fight button the place and size that the player chose, each time it is shown and whenever the window changes shape.</summary>
public sealed class CustomizableButtonInGame : Component
{
    public ControlCustomizer.CustomizableButtons _button;

    /// <summary>Takes the default layout for one player instead.</summary>
    public bool useDefaults;

    public Rect rectTransform => Owner.Rect;

    protected override void OnEnable()
    {
        Place();
        Screen.Resized += Place;
    }

    protected override void OnDisable() => Screen.Resized -= Place;

    // From the saved layout each time, so that a window that narrows and widens again gives the button back its place.
    private void Place() => CustomizableButton.SetupButton(_button.ToString(), rectTransform, useDefaults);
}
