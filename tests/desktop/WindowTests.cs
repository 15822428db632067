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
    [InlineData("--dev", 1, "no display")]
    [InlineData("--fast", 2, "options:")]
    public void ALaunchThatCannotWorkSaysWhyWithoutAStackTrace(string option, int exitCode, string reason)
    {
        using var game = new GameProcess(display: null, option);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(reason, game.Output.First());
        Assert.DoesNotContain(game.Output, line => line.Contains("Exception"));
    }
}
