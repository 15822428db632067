namespace GlassJaw.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    Text,
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The pointer was taken away, not lifted: it releases what it held and clicks nothing.</summary>
    PointerCancel,
    Wheel,
    FocusGained,
    FocusLost,
    Suspended,
    Resumed,
}
