/*
 * Checks menu buttons and fight controls on small staged scenes, and the fight controls once more
 * in a real fight. The staged tests send pointer events or call the widget directly, run the game
 * long enough for its animation, and read scales, active flags and click counts. The last test
 * works out pixel positions by itself and sends raw input, so an error in the game's own layout
 * mathematics cannot hide in the expected values.
 */
namespace GlassJaw.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMenuButtonSquashesWhileHeldAndClicksOnlyWhenLiftedOverItAndInteractable()
    {
        var button = game.Stage("children: [{name: B, extends: ui/widgets/buttons#green}]").Require<SquashButton>("B");
        var clicks = 0;
        button.m_OnClick.Raised += () => clicks++;

        // The button sits at x 0, and 500 is well off it. Sliding off while held lets it spring
        // back, and sliding on again squashes it anew.
        Assert.Equal(0.9f, ScaleAfter(InputEventKind.PointerDown, 0));
        Assert.Equal(1, ScaleAfter(InputEventKind.PointerMove, 500));
        Assert.Equal(0.9f, ScaleAfter(InputEventKind.PointerMove, 0));
        // Tuple elements are evaluated from left to right, so the pointer is lifted before clicks
        // is read. The same order matters in the last assertion.
        Assert.Equal((1, 0), (ScaleAfter(InputEventKind.PointerUp, 500), clicks));

        game.Click("B");
        game.Press("B");
        // Disabled while held: the lift over the button must then add nothing to the one click
        // already counted.
        button.SetInteractable(false);
        Assert.Equal((1, 1, true), (ScaleAfter(InputEventKind.PointerUp, 0), clicks, button.disableState!.Active));

        float ScaleAfter(InputEventKind kind, float x)
        {
            game.SendPointer(kind, new Vector2(x, 0));
            // Gives the squash time to settle, so that the scale can be compared exactly.
            game.Run(0.2f);
            return button.parts!.LocalScale.X;
        }
    }

    [Fact]
    public void AButtonEnabledBeforeItIsFirstShownDoesNotLookDisabled()
    {
        // The disabled look is authored as active on a hidden button, so enabling it has to clear
        // that look before the button is ever shown.
        var button = game.Stage("""
            children:
              - {name: B, active: false, extends: ui/widgets/buttons#green, children: [{name: Parts, children: [{name: Disable, active: true}]}]}
            """).Require<SquashButton>("B");
        button.SetInteractable(true);
        button.Owner.Active = true;

        Assert.False(button.disableState!.Active);
    }

    [Theory]
    [InlineData("Defense Button", true)]
    [InlineData("1 offense", false)]
    [InlineData("2 Offense Button", true)]
    [InlineData("2 DEFENSE", false)]
    public void AControlsNameDecidesWhetherItsIconOrItsBaseIsMirrored(string name, bool iconMirrored)
    {
        var control = game.Stage($"children: [{{name: {name}, extends: ui/widgets/fight-buttons#face}}]").Child(0);
        // Run twice to prove that the facing is set and not flipped: a flip would undo itself on
        // the second pass.
        for (var time = 0; time < 2; time++)
        {
            SquashInputButton.SetIconFacing(control);
            SinglePlayerSquashInputButton.SetBaseFacing(control);
        }

        // A negative X scale is a mirrored part. Player one's defense and player two's offense
        // mirror the icon and the others mirror the base; a name without a number counts as player
        // one, and case is ignored.
        Assert.Equal((iconMirrored, !iconMirrored), (control.Child("Input Parts/Icon").LocalScale.X < 0, control.Child("Input Parts/Base").LocalScale.X < 0));
    }

    [Fact]
    public void AControlHiddenInTheMiddleOfASquashComesBackWhole()
    {
        var control = game.Stage("children: [{name: C, extends: ui/widgets/fight-buttons#face, SquashInputButton: {}}]").Require<SquashInputButton>("C");
        control.OnDown();
        // Two steps leave the squash unfinished when the control is hidden, so nothing but the
        // hiding can bring it back to full scale.
        game.Step(2);
        control.Owner.Active = false;
        game.Run(0.3f);

        Assert.Equal((Vector2.One, Vector2.One), (control.parts!.LocalScale, control.highlightMask!.LocalScale));
    }

    // Pixels are worked out here from the window alone: the interface is 900 units high and at least 1600 across, and the buttons
    // keep to their corners and the pause button to the top centre.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1080, 1080)]
    [InlineData(2560, 1080)]
    public void APressLandsOnTheButtonInTheCornerWhateverTheWindowsShape(int width, int height)
    {
        game.BootToTitle().StartFight();
        Screen.Resize(width, height);
        game.Step();
        // The tighter side decides the scale. With 900 by 1600 units, a 1080 by 1080 window gives
        // min(1.2, 0.675), so the width limits it.
        var pixelsPerUnit = MathF.Min(height / Screen.CanvasHeight, width / Screen.CanvasWidth);
        var input = LoadedLevelManager.I.teamOnePlayerInputs[0];
        var defaults = GameManager.i.defaultSettings;
        var radius = game.Ui(UiManager.OnePlayerControls + "/Defense Button").Rect.Size / 2;

        // Offsets are counted upwards from the bottom corner, while pixels are counted downwards
        // from the top, hence the subtraction from the height below.
        var fromBottomLeft = (new Vector2(defaults.Button1pDefense.x, defaults.Button1pDefense.y) + radius) * pixelsPerUnit;
        PressAt(new Vector2(fromBottomLeft.X, height - fromBottomLeft.Y), () => input.defenseDown);
        // The offense offset is measured from the right edge and runs negative towards the left,
        // so its sign is turned before the radius is added.
        var fromBottomRight = (new Vector2(-defaults.Button1pOffense.x, defaults.Button1pOffense.y) + radius) * pixelsPerUnit;
        PressAt(new Vector2(width - fromBottomRight.X, height - fromBottomRight.Y), () => input.offenseDown);

        // The pause button is the left of the two in the bar under the top edge.
        Tap(new Vector2(width / 2f - 42 * pixelsPerUnit, (16 + 45) * pixelsPerUnit));
        game.RunUntil("the pause menu is up", () => game.IsAtRest && game.Ui("Pause Menu").Active);

        // Takes a delegate because the flag must be read after each step. It also lifts the
        // pointer and checks the release, so one press cannot leak into the next.
        void PressAt(Vector2 pixel, Func<bool> isDown)
        {
            Input.Send(new InputEvent(InputEventKind.PointerDown, Pointer: InputEvent.Mouse, Position: pixel));
            game.Step();
            Assert.True(isDown(), $"a press at {pixel} in a {width}x{height} window reaches no button");
            Input.Send(new InputEvent(InputEventKind.PointerUp, Pointer: InputEvent.Mouse, Position: pixel));
            game.Step();
            Assert.False(isDown());
        }

        void Tap(Vector2 pixel)
        {
            Input.Send(new InputEvent(InputEventKind.PointerDown, Pointer: InputEvent.Mouse, Position: pixel));
            game.Step(2);
            Input.Send(new InputEvent(InputEventKind.PointerUp, Pointer: InputEvent.Mouse, Position: pixel));
            game.Step();
        }
    }
}
