namespace GlassJaw;

/// <summary>Makes the slider beside it click when it is pressed.</summary>
public sealed class SliderHandler : Control
{
    public override void OnPointerDown(PointerEvent pointer) => Audio.Play("Ui Toggle Click");
}
