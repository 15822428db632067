/*
 * Events pass through two stages: Send queues them in Pending, and BeginFrame moves them through
 * Apply into Current. Apply also keeps the sets of held keys and pointers, and drops key events
 * and pointer releases that change nothing there. IsHeld reads the held keys, while WasPressed and
 * WasReleased search Current.
 */
namespace GlassJaw.Engine;

/// <summary>The one seam through which input arrives. No press is lost: however short, it is held for a frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    /// <summary>
    /// Events hands out a span over this list's own storage, so a span must not be kept past the
    /// next BeginFrame.
    /// </summary>
    private static readonly List<InputEvent> Current = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly Dictionary<long, Vector2> HeldPointers = [];

    static Input() => Statics.OnReset(() =>
    {
        Pending.Clear();
        Current.Clear();
        HeldKeys.Clear();
        HeldPointers.Clear();
        WantsText = false;
    });

    /// <summary>This frame's events, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Current);

    /// <summary>Someone is typing. The host sends text, and keys show only in <see cref="Events"/>, so that they move no fighter.</summary>
    public static bool WantsText { get; set; }

    /// <summary>For hosts: queues an event for the next frame.</summary>
    public static void Send(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    public static bool IsHeld(Key key) => !WantsText && HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => !WantsText && Happened(InputEventKind.KeyDown, key, 0);

    /// <summary>
    /// Ignores WantsText, unlike the press: UndoesThisFrame relies on this to keep a release and a
    /// new press in separate frames while someone types.
    /// </summary>
    public static bool WasReleased(Key key) => Happened(InputEventKind.KeyUp, key, 0);

    internal static void BeginFrame()
    {
        Current.Clear();
        // Stops at the first event that would undo one of this frame. With A down, A up, B down
        // queued, this frame gets A down, and the next gets A up and B down.
        while (Pending.TryPeek(out var next) && !UndoesThisFrame(next))
            Apply(Pending.Dequeue());
    }

    // Such an event waits a frame, and so do all behind it, which keeps their order.
    private static bool UndoesThisFrame(InputEvent e) => e.Kind switch
    {
        InputEventKind.KeyUp => Happened(InputEventKind.KeyDown, e.Key, 0),
        InputEventKind.KeyDown => WasReleased(e.Key),
        InputEventKind.PointerUp => Happened(InputEventKind.PointerDown, Key.None, e.Pointer),
        InputEventKind.PointerDown => Happened(InputEventKind.PointerUp, Key.None, e.Pointer),
        _ => false,
    };

    private static bool Happened(InputEventKind kind, Key key, long pointer)
    {
        foreach (var e in Current)
        {
            if (e.Kind == kind && e.Key == key && e.Pointer == pointer)
                return true;
        }

        return false;
    }

    private static void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            // The guards do the work: Add and Remove change the set, and return false when there
            // was nothing to change, as for a repeated KeyDown. Such an event is dropped;
            // otherwise the guard fails and the event goes on to Current.
            case InputEventKind.KeyDown when !HeldKeys.Add(e.Key):
            case InputEventKind.KeyUp when !HeldKeys.Remove(e.Key):
            case InputEventKind.PointerUp or InputEventKind.PointerCancel when !HeldPointers.Remove(e.Pointer):
                return;
            case InputEventKind.PointerDown:
                HeldPointers[e.Pointer] = e.Position;
                break;
            case InputEventKind.FocusLost:
                // Comes first, so that components hear of the lost focus with no key held, and the
                // releases precede FocusLost in Current.
                ReleaseEverything();
                Scene.Broadcast(static component => component.OnFocusChanged(false));
                break;
            case InputEventKind.FocusGained:
                Scene.Broadcast(static component => component.OnFocusChanged(true));
                break;
            case InputEventKind.Suspended:
                Scene.Broadcast(static component => component.OnSuspendChanged(true));
                break;
            case InputEventKind.Resumed:
                Scene.Broadcast(static component => component.OnSuspendChanged(false));
                break;
        }

        Current.Add(e);
    }

    private static void ReleaseEverything()
    {
        foreach (var key in HeldKeys.ToArray())
            Apply(new InputEvent(InputEventKind.KeyUp, key));
        foreach (var (pointer, position) in HeldPointers.ToArray())
            Apply(new InputEvent(InputEventKind.PointerCancel, Pointer: pointer, Position: position));
    }
}
