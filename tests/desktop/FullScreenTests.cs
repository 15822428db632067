/*
 * Runs the built game on a virtual display and checks it from outside, through its output, the
 * window's bounds and the picture. One test switches full screen with the keys, ends the game and
 * starts a second process on the same home folder to see what was remembered. The other takes the
 * focus away during a fight and gives it back.
 */
namespace GlassJaw.Tests;

/// <summary>The real window under a window manager, as a desktop player uses it.</summary>
public sealed class FullScreenTests : IDisposable
{
    private readonly PlayerHome home = new();

    public void Dispose() => home.Dispose();

    /// <summary>
    /// The first window takes four fifths of each side: 2560 by 1440 gives 2048 by 1152.
    /// </summary>
    [LinuxTheory]
    [InlineData(2560, 1440, 2048, 1152)]
    [InlineData(1920, 1080, 1536, 864)]
    public void TheKeysSwitchFullScreenAndTheGameStartsAsItWasLeft(int width, int height, int windowWidth, int windowHeight)
    {
        home.SkipTutorial();
        using var display = new VirtualDisplay(openGl: true, width, height);
        display.StartWindowManager();
        // The picture is given by its first and last pixels, hence the minus one; the window's
        // bounds below use width and height.
        var whole = (0, 0, width - 1, height - 1);

        using (var game = new GameProcess(display, home.Folder))
        {
            game.WaitForLine("state: TitleScreen");
            var opening = display.WindowBounds();
            Assert.Equal((windowWidth, windowHeight), (opening.Width, opening.Height));

            // Each key is tapped twice, so every round starts and ends in the opening window.
            foreach (var key in (string[])["F11", "alt+Return", "alt+KP_Enter"])
            {
                display.Tap(key);
                game.WaitUntil($"{key} fills the display", () => display.WindowBounds() == (0, 0, width, height) && WindowTests.PictureOn(display) == whole);
                display.Tap(key);
                game.WaitUntil($"{key} again gives back the window", () => display.WindowBounds() == opening);
            }

            // None of those keys reached the game, though Enter alone does.
            Assert.DoesNotContain(game.Output, line => line.StartsWith("input: Key", StringComparison.Ordinal));
            display.Tap("Return");
            game.WaitForLine("input: KeyUp Enter");

            // Moved and resized away from the opening bounds, so that the second process can't
            // pass by just opening a default window.
            display.Window("windowsize", 1100, 700, "windowmove", 150, 100);
            game.WaitUntil("the window has its new size", () => display.WindowBounds() is { Width: 1100, Height: 700 });
            var left = display.WindowBounds();
            display.Tap("F11");
            // The loop went full screen three times, so the fourth such line belongs to this F11.
            // Waiting for just any such line would succeed too early.
            game.WaitUntil("the game knows that it is full screen", () => game.Output.Count(line => line.StartsWith("window: full screen", StringComparison.Ordinal)) == 4);
            game.Signal("TERM");
            game.AssertEndsCleanly();

            // The save is the game's; the window's state is in a file of its own.
            Assert.False(home.Save.HasKey("fullScreen"));

            using var again = new GameProcess(display, home.Folder);
            again.WaitForLine("state: TitleScreen");
            again.WaitUntil("it opens full screen", () => WindowTests.PictureOn(display) == whole);
            display.Tap("F11");
            again.WaitUntil("F11 gives back the window as it was left", () => display.WindowBounds() == left);
        }
    }

    [LinuxTheory]
    [InlineData("another window")]
    [InlineData("minimise")]
    public void AFightPausesWhenThePlayerTurnsAwayAndWaitsForThem(string away)
    {
        var play = home.SkipTutorial();
        using var display = new VirtualDisplay();
        display.StartWindowManager();
        using var game = new GameProcess(display, home.Folder);

        // The window must have the focus first, or there would be none to lose later.
        game.WaitForLine("input: FocusGained");
        game.WaitUntil("Play starts a fight", () =>
        {
            // On a busy machine the window manager may not have the window by name yet: then this try is not a click, and the next is.
            try
            {
                display.Window("mousemove", "--window", "%1", (int)play.X, (int)play.Y, "click", 1);
            }
            catch (PlaytestFailure)
            {
                return false;
            }

            return game.Output.Contains("state: Round");
        });

        // Null stands for the minimise case, and the steps below branch on it.
        var other = away == "another window" ? display.ShowAnotherWindow() : null;
        if (other == null)
            display.Window("windowminimize");
        game.WaitForLine("input: FocusLost");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        if (other == null)
            display.Window("windowactivate");
        other?.Kill();
        other?.Dispose();
        game.WaitForFocusAgain();
        game.WaitForLine("sub-state: RoundPause");

        // Back again, the fight stays paused until the player goes on.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // The first line would mean that the pause had ended by itself, the second that the fight
        // had gone on behind it.
        Assert.DoesNotContain(game.Output, line => line is "sub-state: None" or "state: RoundEnd");
        game.Signal("TERM");
        game.AssertEndsCleanly();
    }
}
