using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace GlassJaw.Playtest;

/// <summary>
/// The real executable on a virtual display, with software OpenGL, no shaders cached and the sound mixed: from the launch through the title screen
/// into a fight, with a player who walks in and punches. Every frame after the boot screen counts, also those that build a level.
/// </summary>
public static class WindowBench
{
    private static readonly TimeSpan FightLength = TimeSpan.FromSeconds(30);

    /// <summary>In a window of that size, which fills a display of its own.</summary>
    public static IEnumerable<Figure> Run(int level, (int Width, int Height) size)
    {
        using var home = new PlayerHome();
        var play = home.SkipTutorial(levelsBeaten: level - 1, size.Width, size.Height);
        using var display = new VirtualDisplay(openGl: true, size.Width, size.Height);
        using var game = new GameProcess(display, home.Folder, variables: new() { ["MESA_SHADER_CACHE_DISABLE"] = "true", ["SDL_AUDIO_DRIVER"] = "dummy" });
        game.WaitForLine("drawn with OpenGL");
        display.Window("windowmove", 0, 0);
        display.Window("windowsize", size.Width, size.Height);
        game.ClickUntilAFightStarts(display, play);
        for (var fight = Stopwatch.StartNew(); fight.Elapsed < FightLength; Thread.Sleep(250))
        {
            display.Hold("d");
            Thread.Sleep(400);
            display.Release("d");
        }

        game.WaitForLine("state: RoundEnd");
        game.Signal("TERM");
        game.WaitForExit();
        var trace = string.Join('\n', game.Output);
        return
        [
            Read("launch to the boot screen", "first frame:", "ms", 1000),
            Read("longest frame of the boot screen", "under the boot screen", "ms", null),
            Read("median frame", "median", "ms", 10),
            Read("99th percentile", "99th percentile", "ms", 16.7),
            Read("longest frame", "worst", "ms", null),
            Read("peak memory", "memory", "MB", 400),
        ];

        Figure Read(string name, string label, string unit, double? limit) => Regex.Match(trace, $@"{label} ([\d.]+) {unit}") is { Success: true } match
            ? new Figure($"window {size.Width}x{size.Height}, level {level}: {name}", double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), unit, limit)
            : throw new PlaytestFailure($"the game did not report its {name}:\n{trace}");
    }
}
