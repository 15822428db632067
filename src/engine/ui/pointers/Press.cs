/*
 * Decides at pointer-down who hears about a pointer: the running controls on one object, and
 * perhaps a scroll area around it. Move sends drags to the controls until the pointer has gone far
 * enough to scroll, then lets them go and drags the scroll area instead. End sends the final up
 * and, where it applies, the click. The controls are not looked up again later.
 */
namespace GlassJaw.Engine;

/// <summary>One pointer from the moment it goes down until it is lifted.</summary>
internal sealed class Press
{
    /// <summary>In canvas units: a shaky click is still a click.</summary>
    private const float DragThreshold = 14;

    private readonly Vector2 start;
    private readonly ScrollArea? scrollArea;
    private List<Control> controls = [];
    private PointerEvent last;
    private bool over = true, scrolling;

    public Press(PointerEvent pointer)
    {
        (start, last) = (pointer.Position, pointer);
        // A press on nothing stays as an empty one: no controls, no scroll area, so later calls
        // tell nobody.
        if (HitTest.At(start) is not { } hit || !HitTest.IsInteractable(hit))
            return;

        controls = hit.GetInParents<Control>()?.Owner.GetAll<Control>().FindAll(control => control.IsRunning) ?? [];
        // One control that keeps drags is enough to rule out scrolling for the whole press.
        scrollArea = controls.Exists(control => control.KeepsDrag) ? null : hit.GetInParents<ScrollArea>();
        scrollArea?.Stop();
        Tell(static (control, e) => control.OnPointerDown(e));
    }

    public long Pointer => last.Pointer;

    private bool IsOverControl => controls.Count > 0 && HitTest.ControlAt(last.Position) == controls[0].Owner;

    public void Move(Vector2 position)
    {
        var step = position - last.Position;
        last = last with { Position = position };
        // Measured from the start, not by step: seven steps of 2 along the area make 14 and still
        // count as a click, an eighth starts the scroll.
        if (!scrolling && scrollArea is { IsRunning: true } && scrollArea.Along(position - start).Length() > DragThreshold)
        {
            // The emptied list also makes IsOverControl false, so a scroll can't end in a click.
            ReleaseControls();
            scrolling = true;
        }

        if (scrolling)
            scrollArea!.Drag(step);
        else
            Tell(static (control, e) => control.OnPointerDrag(e));

        if (over == IsOverControl)
            return;
        over = !over;
        Tell(over ? static (control, e) => control.OnPointerEnter(e) : static (control, e) => control.OnPointerExit(e));
    }

    public void End(bool mayClick)
    {
        // Settled before OnPointerUp, whose handlers may change what lies under the pointer.
        var clicks = mayClick && IsOverControl;
        Tell(static (control, e) => control.OnPointerUp(e));
        if (clicks)
            Tell(static (control, e) => control.OnPointerClick(e));
        if (scrolling)
            scrollArea!.EndDrag();
    }

    public void ReleaseIfHidden()
    {
        if (controls is [{ IsRunning: false }, ..])
            ReleaseControls();
    }

    private void ReleaseControls()
    {
        Tell(static (control, e) => control.OnPointerUp(e));
        controls = [];
    }

    private void Tell(Action<Control, PointerEvent> message)
    {
        foreach (var control in controls)
        {
            try
            {
                message(control, last);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, control);
            }
        }
    }
}
