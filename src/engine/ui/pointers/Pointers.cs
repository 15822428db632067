/*
 * Turns the frame's input events into calls on Press objects, which do the work for one pointer
 * each. Presses holds them between frames. Route first lets go of controls that have stopped
 * running, then plays the events in order. Wheel events need no press and go straight to the
 * scroll area around whatever is hit.
 */
namespace GlassJaw.Engine;

/// <summary>Hands the frame's mouse and finger events to the controls under them.</summary>
internal static class Pointers
{
    private static readonly List<Press> Presses = [];

    static Pointers() => Statics.OnReset(Presses.Clear);

    public static void Route()
    {
        foreach (var press in Presses)
            press.ReleaseIfHidden();
        foreach (var e in Input.Events)
            Route(e, Interface.FromPixels(e.Position));
    }

    private static void Route(InputEvent e, Vector2 point)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown:
                // A pointer that goes down twice first loses its earlier press, without a click,
                // so Presses holds at most one for each pointer.
                Take(e.Pointer)?.End(mayClick: false);
                Presses.Add(new Press(new PointerEvent(e.Pointer, point)));
                break;
            case InputEventKind.PointerMove:
                Find(e.Pointer)?.Move(point);
                break;
            case InputEventKind.PointerUp:
                // The move comes first because End judges a click by the last position.
                Find(e.Pointer)?.Move(point);
                Take(e.Pointer)?.End(mayClick: true);
                break;
            case InputEventKind.PointerCancel:
                Take(e.Pointer)?.End(mayClick: false);
                break;
            case InputEventKind.Wheel when HitTest.At(point) is { } hit && HitTest.IsInteractable(hit):
                hit.GetInParents<ScrollArea>()?.Wheel(e.Scroll);
                break;
        }
    }

    private static Press? Find(long pointer)
    {
        foreach (var press in Presses)
        {
            if (press.Pointer == pointer)
                return press;
        }

        return null;
    }

    private static Press? Take(long pointer) => Find(pointer) is { } press && Presses.Remove(press) ? press : null;
}
