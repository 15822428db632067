namespace GlassJaw;

/// <summary>The editor in which the player moves and resizes the fight buttons. Its own rectangle is the area that they must stay in.</summary>
public sealed class ControlCustomizer : Component
{
    /// <summary>A member's name starts the names of that button's layout settings.</summary>
    public enum CustomizableButtons { None, Defense1p, Offense1p, Defense2pPlayer1, Offense2pPlayer1, Defense2pPlayer2, Offense2pPlayer2 }

    internal static readonly CustomizableButtons[] OnePlayerButtons = [CustomizableButtons.Defense1p, CustomizableButtons.Offense1p];

    internal static readonly CustomizableButtons[] TwoPlayerButtons =
        [CustomizableButtons.Defense2pPlayer1, CustomizableButtons.Offense2pPlayer1, CustomizableButtons.Defense2pPlayer2, CustomizableButtons.Offense2pPlayer2];

    public float minSize, maxSize, minX, minY;
    public CustomizableButtons selectedButtonEnum;

    [Transient] public CustomizableButton selectedButton = null!;

    public Slider sizeSlider = null!, xSlider = null!, ySlider = null!;

    public float MaxX => rectTransform.Width - selectedButton.Width * selectedButton.Scale;
    public float MaxY => rectTransform.Height - selectedButton.Height * selectedButton.Scale;

    private Rect rectTransform => Owner.Rect;

    public CustomizableButton? GetButton(CustomizableButtons button) => button switch
    {
        CustomizableButtons.Defense1p => ButtonNamed("Defense Button"),
        CustomizableButtons.Offense1p => ButtonNamed("Offense Button"),
        CustomizableButtons.Defense2pPlayer1 => ButtonNamed("1 Defense Button"),
        CustomizableButtons.Offense2pPlayer1 => ButtonNamed("1 Offense Button"),
        CustomizableButtons.Defense2pPlayer2 => ButtonNamed("2 Defense Button"),
        CustomizableButtons.Offense2pPlayer2 => ButtonNamed("2 Offense Button"),
        _ => null,
    };

    public void SetButtonSelected(CustomizableButtons button) => DoSetButtonSelected(button, true);

    public void SetButtonSelected(CustomizableButtons button, bool doEmitParticle) => DoSetButtonSelected(button, doEmitParticle);

    /// <summary>Silently, so that rounding on the way to a slider and back never moves the button.</summary>
    public void UpdateSliders()
    {
        sizeSlider.SetSilently(Maths.InverseLerp(minSize, maxSize, selectedButton.Scale));
        xSlider.SetSilently(Maths.InverseLerp(minX, MaxX, selectedButton.GetX(MaxX)));
        ySlider.SetSilently(Maths.InverseLerp(minY, MaxY, selectedButton.Y));
    }

    public void SizeChange()
    {
        selectedButton.Scale = Maths.Lerp(minSize, maxSize, sizeSlider.Value);
        Store("_size", selectedButton.Scale);

        // The limits have moved with the size, and a grown button may be past them.
        UpdateSliders();
        XChange();
        YChange();
    }

    public void XChange()
    {
        selectedButton.SetX(Maths.Lerp(minX, MaxX, xSlider.Value), MaxX);
        Store("_x", selectedButton.Owner.Rect.At.X);
    }

    public void YChange()
    {
        selectedButton.Y = Maths.Lerp(minY, MaxY, ySlider.Value);
        Store("_y", selectedButton.Y);
    }

    /// <summary>Hands the layout to the real controls and saves it. 0 is the layout for one player.</summary>
    public void OnBack(int gameMode)
    {
        RecaptureTweens(Owner);
        foreach (var button in gameMode == 0 ? OnePlayerButtons : TwoPlayerButtons)
            GetButton(button)!.UpdateLinked();
        RecaptureTweens(Owner.Parent!.Child(gameMode == 0 ? UiManager.OnePlayerControls : UiManager.TwoPlayerControls));
        GameManager.i.SaveButtonSettings();
    }

    protected override void OnFirstFrame()
    {
        sizeSlider.onValueChanged.Raised += _ => SizeChange();
        xSlider.onValueChanged.Raised += _ => XChange();
        ySlider.onValueChanged.Raised += _ => YChange();
        SetButtonSelected(selectedButtonEnum, false);
    }

    protected override void OnEnable() => Screen.Resized += FitWindow;

    protected override void OnDisable() => Screen.Resized -= FitWindow;

    protected override void OnDestroy()
    {
        foreach (var slider in (ReadOnlySpan<Slider>)[sizeSlider, xSlider, ySlider])
            slider.onValueChanged.ClearListeners();
    }

    private static void RecaptureTweens(SceneObject screen)
    {
        foreach (var group in screen.GetAll<TweenGroup>())
        {
            group.SetAllCurrentValues();
            group.SetAllNonFloatFloats();
        }
    }

    /// <summary>Every button is kept on the new screen, from the layout as it stands; the sliders follow their new limits.</summary>
    private void FitWindow()
    {
        foreach (var button in Owner.GetAllInChildren<CustomizableButton>())
            button.SetupButton();
        if (selectedButton.IsAlive())
            UpdateSliders();
    }

    private CustomizableButton ButtonNamed(string name) => Owner.Require<CustomizableButton>(name);

    private void Store(string suffix, float value) => GameManager.i.floatSettings[selectedButtonEnum + suffix] = value;

    private void DoSetButtonSelected(CustomizableButtons button, bool doEmitParticle)
    {
        if (GetButton(button) is not { } chosen || chosen == selectedButton)
            return;

        selectedButton?.SetButtonNormal();
        (selectedButtonEnum, selectedButton) = (button, chosen);
        chosen.SetButtonSelected(doEmitParticle);
        UpdateSliders();
    }
}
