namespace GlassJaw.Tests;

public sealed class WindowTests
{
    [LinuxTheory]
    [InlineData(true, "OpenGL")]
    [InlineData(false, "software")]
    public void TheGameDrawsTakesInputAndClosesCleanly(bool openGl, string surface)
    {
        using var display = new VirtualDisplay(openGl);
        using var game = new GameProcess(display, "--trace");
        game.WaitForLine("drawn with " + surface);
        game.WaitUntil("a picture shows", () => display.Pixels().Cast<int>().Distinct().Count() > 50);

        display.Click(300, 20);
        display.Tap("d");
        game.WaitForLine("input: PointerUp at 300,20");
        game.WaitForLine("input: KeyUp D");

        // At 4:3 the picture is 450 high, between bars of 75.
        display.Resize(Game.Title, 800, 600);
        game.WaitUntil("the picture is letterboxed", () => display.Pixels() is var p && p[74, 400] == 0 && p[75, 400] != 0 && p[524, 400] != 0 && p[525, 400] == 0);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.StartsWith("frames:", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Output, line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    [LinuxTheory]
    [InlineData("a", "d")]
    public void AFirstLaunchStartsTheTutorialWhichFollowsTheKeys(string defense, string offense)
    {
        const int gold = 0xffcf3f, red = 0xf0483e;
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);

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
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Output, line => line.StartsWith("error:", StringComparison.Ordinal));

        bool ThumbRingShows(int left) => Count(gold, left, top: 580, width: 200, height: 140) > 500;

        bool AlertShows() => Count(red, left: 300, top: 240, width: 680, height: 50) > 10000;

        int Count(int color, int left, int top, int width, int height)
        {
            var pixels = display.Pixels();
            return Enumerable.Range(top, height).Sum(y => Enumerable.Range(left, width).Count(x => IsNear(pixels[y, x], color)));
        }

        static bool IsNear(int a, int b) => Enumerable.Range(0, 3).All(channel => Math.Abs((byte)(a >> 8 * channel) - (byte)(b >> 8 * channel)) < 8);
    }

    [LinuxTheory]
    [InlineData("TERM")]
    public void APlayerGetsIntoAFightWithMouseAndKeysAndASignalSavesTheGame(string signal)
    {
        var (play, savedGame) = RehearseTitleScreen();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, savedGame, []);
        var events = Path.Combine(game.DataFolder, Local.AnalyticsLog.FileName);

        game.WaitUntil("Play starts a fight", () =>
        {
            display.Click((int)play.X, (int)play.Y);
            return File.Exists(events) && File.ReadAllText(events).Contains("fight_start");
        });
        var atRest = 0;
        game.WaitUntil("the attack button has come in", () => atRest == (atRest = AttackButtonArea()) && atRest > 1000);
        display.Hold("d");
        game.WaitUntil("the key squashes it", () => AttackButtonArea() < atRest * 0.95);
        display.Release("d");

        var before = PlayTimeOnDisk();
        game.Signal(signal);
        Assert.Equal(0, game.WaitForExit());
        Assert.True(PlayTimeOnDisk() > before);
        Assert.DoesNotContain(game.Output, line => line.StartsWith("error:", StringComparison.Ordinal));

        float PlayTimeOnDisk() => new SaveFile(game.DataFolder, GameManager.SaveFileName).Load("timePlayedSinceReviewRequest", 0f);

        // The pixels of player one's blue in the bottom right corner.
        int AttackButtonArea()
        {
            var pixels = display.Pixels();
            return Enumerable.Range(570, 150).Sum(y => Enumerable.Range(960, 320).Count(x => (pixels[y, x] & 0xff) > 0xd0 && pixels[y, x] >> 16 < 0x70));
        }
    }

    [LinuxTheory]
    [InlineData("--dev", 1, "no display")]
    [InlineData("--fast", 2, "options:")]
    public void ALaunchThatCannotWorkSaysWhyWithoutAStackTrace(string option, int exitCode, string reason)
    {
        using var game = new GameProcess(display: null, option);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(reason, game.Output.First());
        Assert.DoesNotContain(game.Output, line => line.Contains("Exception"));
    }

    /// <summary>Where the Play button is in the window, and the save file of a player who gets to see it.</summary>
    private static (Vector2 Play, string SavedGame) RehearseTitleScreen()
    {
        using var game = new GameDriver().BootToTitle();
        var button = game.Ui(GameDriver.ClassicPlayButton);
        return (Interface.ToPixels(button.ToWorld(button.Rect.Area.Center)), File.ReadAllText(Path.Combine(game.DataFolder, GameManager.SaveFileName + ".json")));
    }
}
