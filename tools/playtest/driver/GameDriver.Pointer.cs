namespace GlassJaw.Playtest;

// Controls are pressed as a player presses them: by pointer events at their place in the window.
public sealed partial class GameDriver
{
    /// <summary>The interface object at a path below one of the canvases, such as "Main Menu/Gold Group".</summary>
    public SceneObject Ui(string path) =>
        Interface.Canvases.Select(canvas => canvas.Owner.Find(path)).FirstOrDefault(found => found != null)
        ?? throw new PlaytestFailure($"the interface has no '{path}'");

    /// <summary>Clicks the control at that path, or the first one below it. Fails if a player could not.</summary>
    public void Click(string path) => Click(Ui(path));

    public void Click(SceneObject target) => ClickAt(PointOf(target));

    public void ClickAt(Vector2 canvasPoint)
    {
        SendPointer(InputEventKind.PointerDown, canvasPoint);
        Step(2);
        SendPointer(InputEventKind.PointerUp, canvasPoint);
        Step();
    }

    /// <summary>Puts a pointer down on a control until <see cref="Lift"/>.</summary>
    public void Press(string path, long pointer = InputEvent.Mouse)
    {
        SendPointer(InputEventKind.PointerDown, PointOf(Ui(path)), pointer);
        Step();
    }

    /// <summary>Lifts a pointer over an object.</summary>
    public void Lift(string path, long pointer = InputEvent.Mouse)
    {
        SendPointer(InputEventKind.PointerUp, MiddleOf(Ui(path)), pointer);
        Step();
    }

    /// <summary>Drags from the middle of an object by so many canvas units, and lets go without a flick.</summary>
    public void Drag(string path, Vector2 by)
    {
        const int moves = 8, framesAtRest = 15;
        var start = MiddleOf(Ui(path));
        SendPointer(InputEventKind.PointerDown, start);
        for (var i = 1; i <= moves; i++)
        {
            Step();
            SendPointer(InputEventKind.PointerMove, start + by * i / moves);
        }

        Step(framesAtRest);
        SendPointer(InputEventKind.PointerUp, start + by);
        Step();
    }

    /// <summary>Turns the wheel over an object. Negative notches scroll down.</summary>
    public void Wheel(string path, float notches)
    {
        Input.Send(new InputEvent(InputEventKind.Wheel, Position: Interface.ToPixels(MiddleOf(Ui(path))), Scroll: new Vector2(0, notches)));
        Step();
    }

    public void SendPointer(InputEventKind kind, Vector2 canvasPoint, long pointer = InputEvent.Mouse) =>
        Input.Send(new InputEvent(kind, Pointer: pointer, Position: Interface.ToPixels(canvasPoint)));

    public bool CanClick(string path) => Obstacle(ControlOf(Ui(path))) == null;

    /// <summary>Every control that a player could press now.</summary>
    public List<SceneObject> Clickable() =>
        [.. Interface.Canvases.SelectMany(canvas => canvas.Owner.GetAllInChildren<Control>())
            .Select(control => control.Owner).Distinct().Where(control => Obstacle(control) == null)];

    /// <summary>In canvas units.</summary>
    public static Vector2 MiddleOf(SceneObject target) => target.ToWorld(target.Rect.Area.Center);

    private static SceneObject ControlOf(SceneObject target) =>
        (target.GetInChildren<Control>() ?? target.GetInChildren<Control>(includeInactive: true))?.Owner
        ?? throw new PlaytestFailure($"'{target.Path}' has no control");

    private static Vector2 PointOf(SceneObject target) =>
        Obstacle(ControlOf(target)) is { } obstacle ? throw new PlaytestFailure($"cannot press '{target.Path}': it is {obstacle}") : MiddleOf(ControlOf(target));

    private static string? Obstacle(SceneObject control)
    {
        var point = MiddleOf(control);
        return !control.ActiveInHierarchy || Opacity(control) <= 0 ? "hidden"
            : !new Bounds(Vector2.Zero, Canvas.Size / 2).Contains(point) ? "off the screen"
            : HitTest.ControlAt(point) != control ? $"out of reach (the pointer finds '{HitTest.At(point)?.Path}')"
            : !control.GetAll<Control>().Exists(part => part.IsRunning && part.IsInteractable) ? "not interactable"
            : null;
    }

    private static float Opacity(SceneObject? target) => target == null ? 1 : (target.Get<CanvasGroup>()?.Alpha ?? 1) * Opacity(target.Parent);
}
