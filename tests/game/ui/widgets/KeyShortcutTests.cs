/*
 * Plays the game with keys instead of a pointer and checks which button each key reaches. The
 * first tests walk through pausing, the screens after a win, the revive offer and the upgrades
 * after a loss; the last two stage bare buttons to pin down the rules. A shortcut presses its
 * button only when a pointer could, and a fallback gives way to the usual button for the same key.
 * Screens need time to settle, so the tests wait for rest or for a clickable button before most
 * taps.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class KeyShortcutTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapePausesAndResumes()
    {
        game.BootToTitle().StartFight();
        game.Tap(Key.Escape);
        game.RunUntil("the pause menu is up", () => game.IsAtRest && game.Ui("Pause Menu").Active);
        Assert.True(GameManager.i.gameplayPaused);

        game.Tap(Key.Escape);
        game.WaitFor(GameStates.Round);
        Assert.False(GameManager.i.gameplayPaused);
    }

    // The first win pays for a look in the shop, and says so; the sixteenth opens a mode. Either key puts the news off, and then
    // Enter goes on to the next level and Escape goes home.
    [Theory]
    [InlineData(0, Key.Enter)]
    [InlineData(0, Key.Escape)]
    [InlineData(15, Key.Enter)]
    [InlineData(15, Key.Escape)]
    public void TheAlertAfterAWinAndTheLevelEndAreSteppedThroughWithKeysAlone(int levelsBeaten, Key key)
    {
        game.BootToTitle(levelsBeaten).StartFight().WinFight();
        // Read before the key is pressed, because Enter replaces the loaded level.
        var level = LoadedLevelManager.I.levelNumber;
        var seen = 0;
        // Each round waits until the game rests with either an alert or the next-level button
        // ready. The loop ends when no alert is up, or after ten seconds without either.
        while (game.TryRunUntil(() => game.IsAtRest && (game.Ui("Level End/Alert").Active || game.CanClick(GameDriver.NextLevelButton)), 10)
            && game.Ui("Level End/Alert").Active)
        {
            seen++;
            game.Tap(key);
            // The alert counts as dismissed once it is hidden or the screen starts to move, since
            // it may stay active during its exit.
            game.RunUntil("the alert goes", () => !game.Ui("Level End/Alert").Active || !game.IsAtRest);
            // Also keeps the loop finite if the key does not really dismiss the alert.
            Assert.True(seen == 1, "an alert came back");
        }

        Assert.Equal(1, seen);
        // The key that closed the alert must not also have pressed a button of the level end
        // behind it.
        Assert.Equal(GameStates.FightEnd, GameManager.i.currentState);
        game.Tap(key);
        game.WaitFor(key == Key.Enter ? GameStates.Round : GameStates.TitleScreen);
        if (key == Key.Enter)
            Assert.Equal(level + 1, LoadedLevelManager.I.levelNumber);
    }

    [Fact]
    public void EscapeDeclinesAReviveOnceItMayBeDeclinedAndEnterThenTriesAgain()
    {
        // The player is one point short of winning when the fight is lost, and the revive offer
        // follows. MaxScore is read only after StartFight has run, so a level is loaded by then.
        game.BootToTitle(gold: 500).StartFight().LoseFight(pointsWon: LoadedLevelManager.I.MaxScore - 1);
        // Too early: No Thanks cannot be clicked yet, so the key has no effect and the offer
        // stays.
        game.Tap(Key.Escape);
        Assert.True(game.Ui("Revive").Active);

        game.RunUntil("No Thanks shows", () => game.CanClick("Revive/Grouper/No Thanks"));
        game.Tap(Key.Escape);
        var lossShown = () => game.IsAtRest && game.CanClick(GameDriver.TryAgainButton);
        // The short limit tells a declined offer from one that merely ran out.
        game.RunUntil("the loss is shown, long before the offer would run out", lossShown, timeout: 1.5f);
        game.Tap(Key.Enter);
        game.WaitFor(GameStates.Round);
        // Declining costs nothing, and the new attempt starts with the rival at 0.
        Assert.Equal((500, 0), (GameManager.i.Gold, GameManager.i.scores[1]));
    }

    // The upgrades that a lost fight offers have no resume: Escape goes home from them, and Enter tries the level again.
    [Theory]
    [InlineData(Key.Escape, GameStates.TitleScreen)]
    [InlineData(Key.Enter, GameStates.Round)]
    public void TheUpgradesFromALostFightAreLeftWithKeys(Key key, GameStates after)
    {
        game.BootToTitle().StartFight().LoseFight().DismissAlerts().ClickAndWait("Level End/Lose Buttons/Equip Button");
        game.RunUntil("the upgrades are up", () => game.IsAtRest && game.Ui("Pause Menu/Equip").Active);
        game.Tap(key);
        game.WaitFor(after);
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

        // Enter is the button's key and Space is not, so the two taps make one click.
        game.Tap(Key.Enter);
        game.Tap(Key.Space);
        Assert.Equal(1, clicks);

        // Two refusals, one at a time: first the button is disabled, then it is enabled again but
        // lies under a cover that blocks pointers. The count must stay at 1 through both.
        button.SetInteractable(false);
        game.Tap(Key.Enter);
        button.SetInteractable(true);
        stage.Child("Cover").Active = true;
        game.Tap(Key.Enter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFallbackPressesOnlyWhenTheUsualButtonIsNotThere()
    {
        var stage = game.Stage("""
            children:
              - {name: Usual, extends: ui/widgets/buttons#green, Rect: {at: [-300, 0]}, KeyShortcut: {key: Escape}}
              - {name: Fallback, extends: ui/widgets/buttons#green, Rect: {at: [300, 0]}, KeyShortcut: {key: Escape, fallback: true}}
            """);
        var clicks = new List<string>();
        // The loop variable is new in each round, so each handler records its own button's name.
        foreach (var name in new[] { "Usual", "Fallback" })
            stage.Require<SquashButton>(name).m_OnClick.Raised += () => clicks.Add(name);

        game.Tap(Key.Escape);
        stage.Child("Usual").Active = false;
        game.Tap(Key.Escape);
        // The exact list shows that the first tap pressed the usual button alone and that the
        // fallback answered only once that button was hidden.
        Assert.Equal(["Usual", "Fallback"], clicks);
    }
}
