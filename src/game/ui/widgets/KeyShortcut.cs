namespace GlassJaw;

/// <summary>Lets a key press the button that it sits on, whenever a pointer could press that button.</summary>
public sealed class KeyShortcut : Component
{
    public Key key;

    /// <summary>Presses only when no other button took the key in the same frame: for a way back that a screen shows beside its usual one.</summary>
    public bool fallback;

    private static readonly HashSet<Key> Taken = [];
    private static int takenInFrame = -1;

    static KeyShortcut() => Statics.OnReset(() =>
    {
        Taken.Clear();
        takenInFrame = -1;
    });

    protected override void OnUpdate()
    {
        if (!fallback)
            TryPress();
    }

    // After every update, so that the usual button has had its turn.
    protected override void OnAfterAnimation()
    {
        if (fallback && !(takenInFrame == Time.Frame && Taken.Contains(key)))
            TryPress();
    }

    private void TryPress()
    {
        if (!Input.WasPressed(key) || Owner.Get<VantorButton>() is not { } button || !button.TryTap())
            return;

        if (takenInFrame != Time.Frame)
        {
            Taken.Clear();
            takenInFrame = Time.Frame;
        }

        Taken.Add(key);
    }
}
