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

        Assert.Equal(0.9f, ScaleAfter(InputEventKind.PointerDown, 0));
        Assert.Equal(1, ScaleAfter(InputEventKind.PointerMove, 500));
        Assert.Equal(0.9f, ScaleAfter(InputEventKind.PointerMove, 0));
        Assert.Equal((1, 0), (ScaleAfter(InputEventKind.PointerUp, 500), clicks));

        game.Click("B");
        game.Press("B");
        button.SetInteractable(false);
        Assert.Equal((1, 1, true), (ScaleAfter(InputEventKind.PointerUp, 0), clicks, button.disableState!.Active));

        float ScaleAfter(InputEventKind kind, float x)
        {
            game.SendPointer(kind, new Vector2(x, 0));
            game.Run(0.2f);
            return button.parts!.LocalScale.X;
        }
    }

    [Fact]
    public void AButtonEnabledBeforeItIsFirstShownDoesNotLookDisabled()
    {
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
        for (var time = 0; time < 2; time++)
        {
            SquashInputButton.SetIconFacing(control);
            SinglePlayerSquashInputButton.SetBaseFacing(control);
        }

        Assert.Equal((iconMirrored, !iconMirrored), (control.Child("Input Parts/Icon").LocalScale.X < 0, control.Child("Input Parts/Base").LocalScale.X < 0));
    }

    [Fact]
    public void AControlHiddenInTheMiddleOfASquashComesBackWhole()
    {
        var control = game.Stage("children: [{name: C, extends: ui/widgets/fight-buttons#face, SquashInputButton: {}}]").Require<SquashInputButton>("C");
        control.OnDown();
        game.Step(2);
        control.Owner.Active = false;
        game.Run(0.3f);

        Assert.Equal((Vector2.One, Vector2.One), (control.parts!.LocalScale, control.highlightMask!.LocalScale));
    }
}
