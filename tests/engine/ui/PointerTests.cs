/*
 * Sends presses, drags and wheel turns through the game driver and checks which controls hear
 * them. Listen stages a tree and writes the events of its PressAreas into one shared list, so the
 * tests can assert the exact order of down, up and click. Scrolling, the slider and the toggle are
 * also checked by their resulting state.
 */
namespace GlassJaw.Tests;

public sealed class PointerTests : IDisposable
{
    private const string TwoPads = """
        children:
          - {name: A, Rect: {at: [-300, 0], size: 100}, PressArea: {}, CanvasGroup: {}}
          - {name: B, Rect: {at: [300, 0], size: 100}, PressArea: {}}
          - {name: Cover, active: false, Image: {blocks: true}}
        """;

    private readonly GameDriver game = new();
    /// <summary>
    /// Filled by the handlers that Listen attaches, in the order the events are raised.
    /// </summary>
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachFingerStaysWithWhatItPressedAlsoInASquareWindow()
    {
        Listen(TwoPads);
        Screen.Resize(1000, 1000);
        game.Press("A", pointer: 1);
        game.Press("B", pointer: 2);
        // B is already held by pointer 2, so this second finger raises no further "B down".
        game.Press("B", pointer: 3);
        // Pointer 1 pressed A, so lifting it over B releases A, and without a click because it
        // ended elsewhere.
        game.Lift("B", pointer: 1);
        // Pointer 2 lets go of B, but pointer 3 still holds it, so B is not yet released.
        game.Lift("A", pointer: 2);
        Assert.Equal(["A down", "B down", "A up"], heard);

        game.Lift("B", pointer: 3);
        Assert.Equal(["B up", "B click"], heard[3..]);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("focus lost")]
    public void APressThatIsCutShortIsReleasedOnceAndClicksNothing(string how)
    {
        var pad = Listen(TwoPads).Child("A");
        game.Press("A");
        // For the other two cases this sets the pad active, as it already is, and changes nothing.
        pad.Active = how != "hidden";
        if (how == "destroyed")
            pad.DestroyNow();
        if (how == "focus lost")
            Input.Send(new InputEvent(InputEventKind.FocusLost));
        game.Step();
        Assert.Equal(["A down", "A up"], heard);

        pad.Active = true;
        // The finger's real lift arrives after the press was already ended, and must add neither a
        // second up nor a click. It is sent by position, which needs no A in the scene.
        game.SendPointer(InputEventKind.PointerUp, new Vector2(-300, 0));
        game.Step();
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void CoveredAndBarredControlsHearNothing()
    {
        var canvas = Listen(TwoPads);
        canvas.Require<CanvasGroup>("A").Interactable = false;
        Assert.Equal([canvas.Child("B")], game.Clickable());
        game.ClickAt(new Vector2(-300, 0));

        canvas.Child("Cover").Active = true;
        // A click by name checks first that the control can be reached, and its failure names what
        // is in the way. ClickAt sends the pointer regardless, so the silence afterwards shows
        // that the game itself blocks it.
        Assert.Contains("Cover", Assert.Throws<PlaytestFailure>(() => game.Click("B")).Message);
        game.ClickAt(new Vector2(300, 0));
        Assert.Empty(heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndADragIsNoClick()
    {
        var list = Listen("""
            children:
              - name: List
                extends: ui/widgets/panels#scroll
                Rect: {size: 300}
                children:
                  - name: Content
                    children: [{name: First, Rect: {size: 250}, PressArea: {}}, {name: Last, Rect: {size: 250}, PressArea: {}}]
            """).Require<ScrollArea>("List");
        Assert.False(game.CanClick("List/Content/Last"));

        game.Drag("List/Content/First", new Vector2(0, 400));
        game.Run(1);
        // The press on First turned into a drag, so it is released without a click.
        Assert.Equal(["First down", "First up"], heard);
        // The drag asks for 400 but the content ends at 236, where it must come to rest once the
        // list has had a second to settle.
        Assert.Equal(236, game.Ui("List/Content").Rect.At.Y, 0.1f);

        game.Wheel("List", 10);
        game.Run(2);
        Assert.Equal(0, list.Progress, 0.01f);

        list.Reveal(game.Ui("List/Content/Last"));
        game.Step();
        // Last could not be clicked at the start, so this click, which throws if its target is out
        // of reach, shows that Reveal brought it into view.
        game.Click("List/Content/Last");
    }

    [Fact]
    public void ASliderFollowsThePointerAndAToggleTurnsOver()
    {
        var canvas = game.Stage("""
            children:
              - {name: Slider, extends: ui/widgets/inputs#slider}
              - {name: Toggle, extends: ui/widgets/inputs#toggle, Rect: {at: [0, 200]}}
            """);
        var slider = canvas.Require<Slider>("Slider");
        var values = new List<float>();
        slider.onValueChanged.Raised += values.Add;

        game.Drag("Slider", new Vector2(500, 90));
        // Pressing the middle gives 0.5 at once. The drag then runs on well past the end, but the
        // value stops at 1 and the handle at 175.
        Assert.Equal((0.5f, 1, 175), (values[0], values[^1], slider.handle!.Position.X));

        game.Click("Toggle");
        Assert.True(canvas.Require<Toggle>("Toggle").IsOn && canvas.Child("Toggle/On").Active && !canvas.Child("Toggle/Off").Active);
    }

    /// <summary>
    /// Must be called before any input is sent, since earlier events would be missed. Each turn of
    /// the loop has its own pad variable, so each handler reports the name of its own control.
    /// </summary>
    private SceneObject Listen(string yaml)
    {
        var canvas = game.Stage(yaml);
        foreach (var pad in canvas.GetAllInChildren<PressArea>())
        {
            pad.onDown.Raised += () => heard.Add(pad.Owner.Name + " down");
            pad.onUp.Raised += () => heard.Add(pad.Owner.Name + " up");
            pad.onClick.Raised += () => heard.Add(pad.Owner.Name + " click");
        }

        return canvas;
    }
}
