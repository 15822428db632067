/*
 * Starts the game as a process under awkward conditions: no display, a wrong option, broken
 * content, foreign locales and a second copy on the same data folder. Each test judges it by exit
 * code, output and save file. Run calls the system tools that prepare these conditions and fails
 * the test if a tool fails.
 */
using System.Diagnostics;

namespace GlassJaw.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly PlayerHome home = new();

    public void Dispose() => home.Dispose();

    [LinuxTheory]
    [InlineData("--dev", 1, "no display")]
    [InlineData("--fast", 2, "options:")]
    public void ALaunchThatCannotWorkSaysWhyWithoutAStackTrace(string option, int exitCode, string reason)
    {
        // A missing display ends with code 1 and an unknown option with 2, and the reason must be
        // in the very first line.
        using var game = new GameProcess(display: null, home.Folder, [option]);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(reason, game.Output.First());
        Assert.DoesNotContain(game.Output, line => line.Contains("Exception"));
    }

    [LinuxTheory]
    [InlineData("scenes/boot.yaml")]
    [InlineData("managers/levels-manager.yaml")]
    public void BrokenContentEndsTheBootWithItsFileAndLine(string file)
    {
        var copy = Path.Combine(home.Folder, "game");
        Run("cp", ["--recursive", "--symbolic-link", GameProcess.BuildFolder, copy]);
        // The copy consists of links, so the files named here are replaced by real ones. Otherwise
        // the line appended below would go through the link into the build's own content.
        foreach (var changed in (string[])["GlassJaw.Desktop.dll", "content/" + file])
            Run("cp", ["--remove-destination", Path.Combine(GameProcess.BuildFolder, changed), Path.Combine(copy, changed)]);
        var path = Path.Combine(copy, "content", file);
        File.AppendAllLines(path, ["colour: plaid"]);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.Folder, installedIn: copy);

        Assert.Equal(1, game.WaitForExit());
        // The bad line was appended last, so the number of lines is also its line number.
        Assert.Contains($"Glass Jaw: {file}:{File.ReadAllLines(path).Length}: an object has no field 'colour'", game.Output);
        Assert.DoesNotContain(game.Output, line => line.Contains("Exception"));
    }

    [LinuxTheory]
    [InlineData("tr_TR", "decimal_point", ",")]
    [InlineData("th_TH", "era", "-543")]
    public void ANewPlayerStartsInAnyLocale(string locale, string oddity, string expected)
    {
        Run("localedef", ["-i", locale, "-f", "UTF-8", Path.Combine(home.Folder, locale + ".UTF-8")]);
        var variables = new Dictionary<string, string> { ["LOCPATH"] = home.Folder, ["LC_ALL"] = locale + ".UTF-8" };
        // Proves that the locale is in force before the game is judged: a decimal comma for
        // Turkish, and for Thai a calendar 543 years ahead.
        Assert.Contains(expected, Run("env", [.. variables.Select(pair => $"{pair.Key}={pair.Value}"), "locale", oddity]));

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.Folder, variables: variables);
        game.WaitForLine("state: Tutorial");
        game.Signal("TERM");

        game.AssertEndsCleanly();
        // A date saved in the Thai calendar would be read as centuries away and miss the range of
        // one day either side.
        var installed = DateTime.Parse(home.Save.Load("installDate", ""), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(installed, DateTime.Now.AddDays(-1), DateTime.Now.AddDays(1));
    }

    [LinuxFact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndLeavesTheFirstsProgressAlone()
    {
        home.SkipTutorial();
        var before = home.PlayTime;
        using var display = new VirtualDisplay();

        // It gives the message box the keyboard, as a desktop does.
        display.StartWindowManager();
        using var first = new GameProcess(display, home.Folder, ["--dev"]);
        first.WaitForLine("state: TitleScreen");

        using (var second = new GameProcess(display, home.Folder))
        {
            second.WaitForLine("already running");
            // Return is tapped until the process ends, since the message box may not take keys at
            // first.
            for (var waited = Stopwatch.StartNew(); !second.HasExited; Thread.Sleep(200))
            {
                Assert.True(waited.Elapsed.TotalMinutes < 1, "the message box stays");
                display.Tap("Return");
            }

            Assert.Equal(1, second.WaitForExit());
            Assert.DoesNotContain(second.Output, line => line.StartsWith("state:", StringComparison.Ordinal));
        }

        // The console takes text from the frame after it opens, which a busy machine can make late, so a lost line is typed again.
        first.WaitUntil("the console sets the gold, and it is saved", () =>
        {
            display.Tap("grave");
            Thread.Sleep(500);
            display.Type("SetGold 4321");
            display.Tap("Return");
            for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 3; Thread.Sleep(100))
            {
                // Read from the save file while the game runs, so success means that the gold was
                // written, not just set.
                if (home.Save.Load("gold", 0f) == 4321)
                    return true;
            }

            // Closes the console, so that the next try's first key opens it again.
            display.Tap("Escape");
            return false;
        });
        first.Signal("TERM");

        first.AssertEndsCleanly();
        Assert.Equal(4321, home.Save.Load("gold", 0f));
        // The first copy could still save its own play time after the second had come and gone.
        Assert.True(home.PlayTime > before);
    }

    private static string Run(string tool, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a tool that fills the pipe would otherwise never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
