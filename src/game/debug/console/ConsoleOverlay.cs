/*
 * Turns the frame's input events into edits of one line of text and shows the result. OnUpdate
 * opens or closes the window and passes keys to Press and typed text to Edit. Both end in Show,
 * which rebuilds the lists, the transcript and the prompt from line and chosen. The commands
 * themselves are matched and run by DeveloperConsole.
 */
namespace GlassJaw;

/// <summary>
/// The developer console's screen, on the backquote key. It lists the commands that match what has been typed:
/// the arrows choose one, Tab takes it and Enter runs the line.
/// </summary>
public sealed class ConsoleOverlay : DevelopmentComponent
{
    private const int TranscriptLines = 8;
    private const int LongestLine = 80;

    public SceneObject window = null!;
    public Text usages = null!, descriptions = null!, transcript = null!, prompt = null!;

    /// <summary>The bar behind the chosen command, one row high.</summary>
    public Rect selection = null!;

    private string line = "";
    /// <summary>
    /// Index into Matches. Each edit puts it back to 0, because a changed line can match fewer
    /// commands.
    /// </summary>
    private int chosen;

    // Last, so that the key which closes the console is not also seen by the game.
    protected override int UpdateOrder => int.MaxValue;

    /// <summary>
    /// Only the first word is matched, so "SetGold 50" still lists what "SetGold" does while its
    /// argument is typed.
    /// </summary>
    private List<ConsoleCommand> Matches => DeveloperConsole.Matching(line.TrimStart().Split(' ')[0]);

    protected override void OnUpdate()
    {
        foreach (var e in Input.Events)
        {
            if (e is { Kind: InputEventKind.KeyDown, Key: Key.Backquote })
                SetOpen(!window.Active);
            else if (window.Active && e.Kind == InputEventKind.KeyDown)
                Press(e.Key);
            else if (window.Active && e.Kind == InputEventKind.Text && !Input.Events.Contains(new InputEvent(InputEventKind.KeyDown, Key.Backquote)))
                Edit(line + string.Concat(e.Text.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter is ' ' or '-' or '.')));
        }
    }

    /// <summary>
    /// Depends on the prefixes that SpyDebug writes, "Success", "Failed" and the backslash of its
    /// separator; change them together.
    /// </summary>
    private static string Tinted(string text) =>
        text.StartsWith("Success", StringComparison.Ordinal) ? $"<color=#58c85a>{text}</color>"
        : text.StartsWith("Failed", StringComparison.Ordinal) ? $"<color=#ff7a6e>{text}</color>"
        : text.StartsWith('\\') ? $"<color=#8d80a8>{text}</color>"
        : text;

    private void SetOpen(bool open)
    {
        window.Active = Input.WantsText = open;
        Show();
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Escape:
                SetOpen(false);
                break;
            case Key.Backspace when line.Length > 0:
                Edit(line[..^1]);
                break;
            case Key.UpArrow or Key.DownArrow when Matches.Count is > 0 and var count:
                // Wraps at both ends: with three matches, up from 0 goes to 2.
                chosen = Utils.WrapIntInRange(chosen + (key == Key.UpArrow ? -1 : 1), 0, count - 1);
                Show();
                break;
            case Key.Tab when Matches.Count > 0:
                Edit(Matches[chosen].Name + " ");
                break;
            case Key.Enter:
                // Runs before the line is cleared, as the redraw in Edit then shows what the
                // command logged.
                DeveloperConsole.Execute(line);
                Edit("");
                break;
        }
    }

    private void Edit(string newLine)
    {
        (line, chosen) = (newLine[..Math.Min(newLine.Length, LongestLine)], 0);
        Show();
    }

    private void Show()
    {
        var matches = Matches;
        usages.Value = string.Join('\n', matches.Select(command => command.Usage));
        descriptions.Value = string.Join('\n', matches.Select(command => command.Description));
        selection.Owner.Active = matches.Count > 0;
        // Rows run downwards, so with a height of 20 the third match puts the bar at -40.
        selection.At = selection.At.WithY(-chosen * selection.Height);
        transcript.Value = string.Join('\n', DeveloperConsole.Transcript.TakeLast(TranscriptLines).Select(Tinted));
        prompt.Value = $"> {line}<color=#ffcf3f>_</color>";
    }
}
