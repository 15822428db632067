namespace GlassJaw;

/// <summary>Lets a key press the button that it sits on, whenever a pointer could press that button.</summary>
public sealed class KeyShortcut : Component
{
    public Key key;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(key) || Owner.Get<VantorButton>() is not { IsRunning: true, interactable: true } button)
            return;

        // Hidden, covered by an alert, or on a screen that is on its way out.
        if (HitTest.ControlAt(Owner.ToWorld(Owner.Rect.Area.Center)) != Owner)
            return;

        button.OnDown();
        button.OnClick();
        button.OnUp();
    }
}
