namespace GlassJaw.Engine;

/// <summary>Raises signals for the pointers that press it. With several fingers on it, it is held until the last is lifted.</summary>
public sealed class PressArea : Control
{
    public Signal onDown = new(), onUp = new(), onClick = new();

    private int pointers;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (pointers++ == 0)
            onDown.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (--pointers == 0)
            onUp.Invoke();
    }

    public override void OnPointerClick(PointerEvent pointer) => onClick.Invoke();
}
