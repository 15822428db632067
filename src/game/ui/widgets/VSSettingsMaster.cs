namespace GlassJaw;

/// <summary>A child of a versus option that frames another option which it needs, and draws a line to it. Both pulse with that row's title.</summary>
public sealed class VSSettingsMaster : Component
{
    public SceneObject myLine = null!;

    [Transient] public bool isIntialized;
    [Transient] public Text? slaveRowText;
    [Transient] public bool isActive;
    [Transient] public Image? myImage, myLineImage;

    public void ToggleDependant(bool newState, string slaveRowName, string slaveOptionName)
    {
        if (newState == isActive)
            return;
        if (newState && !isIntialized)
            PointAt(slaveRowName, slaveOptionName);
        isActive = Owner.Active = myLine.Active = newState;
    }

    protected override void OnUpdate()
    {
        if (isActive && slaveRowText != null)
            myImage!.Color = myLineImage!.Color = slaveRowText.Color;
    }

    private void PointAt(string row, string option)
    {
        var screens = UiManager.i.Owner;
        isIntialized = true;
        slaveRowText = screens.Require<Text>(UiManager.VersusRowTitlePath(row));
        (myImage, myLineImage) = (Owner.Require<Image>(), myLine.Require<Image>());
        myLine.SetParent(screens.Child(UiManager.VersusLines));

        // The screen may have been switched on in this very frame.
        Owner.Active = myLine.Active = true;
        Layout.Rebuild(screens.Child("VSSettings"));

        var (from, to) = (Owner.Parent!.Position, screens.Child(UiManager.VersusOptionPath(row, option)).Position);
        Owner.Position = to;
        myLine.Position = (from + to) / 2;
        myLine.Rect.Size = myLine.Rect.Size.WithY(Vector2.Distance(from, to) / myLine.Scale.X);
        myLine.Rotation = (to - from).Angle + 90;
    }
}
