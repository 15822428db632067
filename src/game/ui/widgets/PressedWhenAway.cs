namespace GlassJaw;

/// <summary>
/// Presses the button that it sits on once while the player is away from the game, in another window or with the game put away, as
/// soon as a pointer could press it: a button that is still on its way in is pressed when it has come.
/// </summary>
public sealed class PressedWhenAway : Component
{
    private bool away, pressed;

    protected override void OnFocusChanged(bool focused) => SetAway(!focused);

    protected override void OnSuspendChanged(bool suspended) => SetAway(suspended);

    // Pressed in the frame's updates, where the button's own key is, and not while input is still coming in.
    protected override void OnUpdate()
    {
        if (away && !pressed && Owner.Get<VantorButton>() is { } button)
            pressed = button.TryTap();
    }

    private void SetAway(bool isAway)
    {
        pressed &= isAway;
        away = isAway;
    }
}
