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
    public void EscapeDeclinesAReviveOnceItMayBeDeclinedAndEnterThenTriesAgain()
    {
        game.BootToTitle(gold: 500).StartFight().LoseFight(pointsWon: LoadedLevelManager.I.MaxScore - 1);
        game.Tap(Key.Escape);
        Assert.True(game.Ui("Revive").Active);

        game.RunUntil("No Thanks shows", () => game.CanClick("Revive/Grouper/No Thanks"));
        game.Tap(Key.Escape);
        var lossShown = () => game.IsAtRest && game.CanClick(GameDriver.TryAgainButton);
        game.RunUntil("the loss is shown, long before the offer would run out", lossShown, timeout: 1.5f);
        game.Tap(Key.Enter);
        game.WaitFor(GameStates.Round);
        Assert.Equal((500, 0), (GameManager.i.Gold, GameManager.i.scores[1]));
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
