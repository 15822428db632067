/*
 * Runs the game as a separate process on a virtual display and judges it from outside, by its
 * output lines and the pixels on screen. A test prepares the player's folder first, then opens the
 * display, then starts the game on both, and the using declarations take them down in reverse
 * order. Since the process runs at its own pace, tests wait for a line or a picture before they
 * send input that depends on it. PictureOn and the local counting functions turn a screenshot into
 * numbers to compare.
 */
using System.Globalization;

namespace GlassJaw.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly PlayerHome home = new();

    public void Dispose() => home.Dispose();

    [LinuxTheory]
    [InlineData(true, "OpenGL", "INT")]
    [InlineData(false, "software", "HUP")]
    public void TheGameDrawsAtAnySizeTakesInputAndSavesOnASignal(bool openGl, string surface, string signal)
    {
        home.SkipTutorial();
        // Read before the launch, so that a higher value after the game has ended proves that the
        // run was saved.
        var before = home.PlayTime;
        using var display = new VirtualDisplay(openGl, 2560, 1440);
        using var game = new GameProcess(display, home.Folder);
        game.WaitForLine("drawn with " + surface);
        game.WaitForLine("warning: no sound");
        game.WaitForLine("state: TitleScreen");

        // With the window in the screen's corner, screen and window coordinates agree, so the
        // click must be reported with the same numbers.
        display.Window("windowmove", 0, 0);
        display.Click(300, 20);
        display.Tap("d");
        game.WaitForLine("input: PointerUp at 300,20");
        game.WaitForLine("input: KeyUp D");

        // The edges are inclusive, so a window 800 wide ends at pixel 799. The sizes run from
        // square to 21:9, and a black bar along a side would narrow the bounds and fail the wait.
        ResizeAndExpect(800, 600, (0, 0, 799, 599));
        ResizeAndExpect(2560, 1440, (0, 0, 2559, 1439));
        ResizeAndExpect(2520, 1080, (0, 0, 2519, 1079));
        ResizeAndExpect(600, 600, (0, 0, 599, 599));
        ResizeAndExpect(1280, 720, (0, 0, 1279, 719));

        game.Signal(signal);
        game.AssertEndsCleanly();
        Assert.True(home.PlayTime > before);
        Assert.Contains(game.Output, line => line.StartsWith("frames:", StringComparison.Ordinal));

        void ResizeAndExpect(int width, int height, (int, int, int, int) picture)
        {
            display.Window("windowsize", width, height);
            game.WaitUntil($"the picture spans {picture}", () => PictureOn(display) == picture);
        }
    }

    [LinuxFact]
    public void ADenseScreenGetsAWindowOfMorePixelsAndClicksStillLand()
    {
        // The scaling factor of 2 set below doubles the window's pixels both ways, so the place to
        // click doubles too.
        var play = 2 * home.SkipTutorial();
        using var display = new VirtualDisplay(openGl: true, 2560, 1440);
        using var game = new GameProcess(display, home.Folder, variables: new() { ["SDL_VIDEO_X11_SCALING_FACTOR"] = "2" });

        game.ClickUntilAFightStarts(display, play);

        game.WaitUntil("the picture fills the screen", () => PictureOn(display) == (0, 0, 2559, 1439));
    }

    [LinuxFact]
    public void AFirstLaunchStartsTheTutorialWhichFollowsTheKeys()
    {
        const string defense = "a", offense = "d";
        const int gold = 0xffcf3f, red = 0xc2392f;
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.Folder);

        // Each of these lasts until the next key, so it does not matter how slow the machine is.
        game.WaitUntil("a thumb presses the attack button", () => ThumbRingShows(left: 1040));
        display.Hold(offense);
        game.WaitUntil("the dummy is reached, and the thumb lets go", () => !ThumbRingShows(left: 1040));

        display.Hold(defense);
        game.WaitUntil("the wrong key brings an alert", AlertShows);
        display.Release(defense);
        game.WaitUntil("the alert goes", () => !AlertShows());

        display.Release(offense);
        game.WaitUntil("the punch is over, and a thumb presses the defense button", () => ThumbRingShows(left: 40));

        game.Signal("TERM");
        game.AssertEndsCleanly();

        bool ThumbRingShows(int left) => Count(gold, left, top: 580, width: 200, height: 140) > 500;

        bool AlertShows() => Count(red, left: 300, top: 240, width: 680, height: 50) > 10000;

        int Count(int color, int left, int top, int width, int height)
        {
            var pixels = display.Pixels();
            return Enumerable.Range(top, height).Sum(y => Enumerable.Range(left, width).Count(x => IsNear(pixels[y, x], color)));
        }

        // Shifts each channel into the low byte, which the cast keeps, and allows a difference of
        // up to 7: 0xc2 is 194, so a red from 187 to 201 passes.
        static bool IsNear(int a, int b) => Enumerable.Range(0, 3).All(channel => Math.Abs((byte)(a >> 8 * channel) - (byte)(b >> 8 * channel)) < 8);
    }

    [LinuxFact]
    public void APlayerGetsIntoAFightWithMouseAndKeys()
    {
        var play = home.SkipTutorial();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.Folder);

        game.ClickUntilAFightStarts(display, play);
        var atRest = 0;
        // The left side is read before the assignment, so the last poll's area is compared with
        // the new one. Areas of 0, 900, 1500 and 1500 pass only at the fourth poll, when the
        // button has stopped growing.
        game.WaitUntil("the attack button has come in", () => atRest == (atRest = AttackButtonArea()) && atRest > 1000);
        display.Hold("d");
        game.WaitUntil("the key squashes it", () => AttackButtonArea() < atRest * 0.95);
        display.Release("d");

        game.Signal("TERM");
        game.AssertEndsCleanly();

        // The pixels of player one's blue in the bottom right corner.
        int AttackButtonArea()
        {
            var pixels = display.Pixels();
            // Wants blue above 208 and red below 112. The red test does not mask the bits above
            // it, so it counts on the top byte being zero.
            return Enumerable.Range(570, 150).Sum(y => Enumerable.Range(960, 320).Count(x => (pixels[y, x] & 0xff) > 0xd0 && pixels[y, x] >> 16 < 0x70));
        }
    }

    [LinuxFact]
    public void AMinimisedGameWaitsForItsPlayerAndClosingTheWindowSaves()
    {
        home.SkipTutorial();
        var before = home.PlayTime;
        using var display = new VirtualDisplay();
        display.StartWindowManager();
        using var game = new GameProcess(display, home.Folder);

        game.WaitForLine("state: TitleScreen");
        game.WaitForLine("input: FocusGained");
        display.Window("windowminimize");
        game.WaitForLine("input: FocusLost");
        game.WaitForLine("input: Suspended");
        // Gives a game that kept running while minimised the time to count many frames, which the
        // range below would not allow.
        Thread.Sleep(TimeSpan.FromSeconds(1));

        display.Window("windowactivate");
        game.WaitForLine("input: Resumed");
        Assert.InRange(FrameOf("Resumed") - FrameOf("Suspended"), 1, 2); // a slow frame is played as two
        game.WaitUntil("the picture is back", () => display.Pixels().Cast<int>().Distinct().Count() > 50);

        // The window manager sends the same request for this as for the close button, to the window that has the focus.
        // On a busy machine the focus can come back a little after the picture does, and a key before it closes nothing.
        game.WaitForFocusAgain();
        display.Tap("alt+F4");
        game.AssertEndsCleanly();
        Assert.True(home.PlayTime > before);

        // Takes the first line that mentions the kind and reads its last word as the frame number.
        int FrameOf(string kind) => int.Parse(game.Output.First(line => line.Contains(kind)).Split(' ')[^1], CultureInfo.InvariantCulture);
    }

    /// <summary>The bounds of all that is not black.</summary>
    internal static (int Left, int Top, int Right, int Bottom) PictureOn(VirtualDisplay display)
    {
        var pixels = display.Pixels();
        // A wholly black screen keeps these start values, which match no bounds that a test
        // expects.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < pixels.GetLength(0); y++)
        {
            for (var x = 0; x < pixels.GetLength(1); x++)
            {
                // Rows are read from the top down, so the current y is the lowest row so far,
                // while a later row can still reach further to either side.
                if (pixels[y, x] != 0)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
            }
        }

        return (left, top, right, bottom);
    }
}
