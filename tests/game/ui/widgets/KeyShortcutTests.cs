using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class KeyShortcutTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapePausesAndResumesAndEnterGoesOnFromTheLevelEnd()
    {
        game.BootToTitle().StartFight();
        game.Tap(Key.Escape);
        game.RunUntil("the pause menu is up", () => game.IsAtRest && game.Ui("Pause Menu").Active);
        Assert.True(GameManager.i.gameplayPaused);

        game.Tap(Key.Escape);
        game.WaitFor(GameStates.Round);
        Assert.False(GameManager.i.gameplayPaused);

        // The first win pays enough for a look, and says so over the buttons.
        game.WinFight().RunUntil("the alert is up", () => game.IsAtRest && game.Ui("Level End/Alert").Active);
        game.Tap(Key.Enter);
        game.Run(0.5f);
        Assert.Equal((GameStates.FightEnd, 1), (GameManager.i.currentState, LoadedLevelManager.I.levelNumber));

        game.Tap(Key.Escape);
        game.RunUntil("the alert is gone", () => game.IsAtRest && !game.Ui("Level End/Alert").Active);
        game.Tap(Key.Enter);
        game.WaitFor(GameStates.Round);
        Assert.Equal(2, LoadedLevelManager.I.levelNumber);
    }

    [Fact]
    public void AKeyPressesOnlyAButtonThatAPointerCouldPress()
    {
        var stage = game.Stage("""
            children:
              - {name: B, extends: ui/widgets/buttons#green, KeyShortcut: {key: Enter}}
              - {name: Cover, active: false, Rect: {size: 400}, Box: {color: "#231a2e", blocks: true}}
            """);
        var button = stage.Require<SquashButton>("B");
        var clicks = 0;
        button.m_OnClick.Raised += () => clicks++;

        game.Tap(Key.Enter);
        game.Tap(Key.Space);
        Assert.Equal(1, clicks);

        button.SetInteractable(false);
        game.Tap(Key.Enter);
        button.SetInteractable(true);
        stage.Child("Cover").Active = true;
        game.Tap(Key.Enter);
        Assert.Equal(1, clicks);
    }
}
