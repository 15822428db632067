using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace GlassJaw.Playtest;

/// <summary>The real executable, tracing what it does, started away from its own folder and with no sound device.</summary>
public sealed class GameProcess : IDisposable
{
    // Only a failure waits this long, so it is generous enough for a machine that is busy with other things.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly ConcurrentQueue<string> output = [];
    private readonly Process process;

    public GameProcess(VirtualDisplay? display, string dataFolder, string[]? options = null, Dictionary<string, string>? variables = null, string? installedIn = null)
    {
        // A shell starts background jobs with some signals ignored, and the game would inherit that.
        var executable = Path.Combine(installedIn ?? BuildFolder, "GlassJaw.Desktop.dll");
        var start = new ProcessStartInfo("env", ["--default-signal=INT,HUP", "dotnet", executable, "--trace", .. options ?? []])
        {
            WorkingDirectory = dataFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["GLASSJAW_HOME"] = dataFolder,
                ["DISPLAY"] = display?.Name ?? "",
                ["XDG_RUNTIME_DIR"] = dataFolder,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>For the same configuration and framework as ours.</summary>
    public static string BuildFolder { get; } = Path.TrimEndingDirectorySeparator(Path.Combine(
        GameDriver.ProjectFolder, "src", "desktop", AppContext.BaseDirectory[AppContext.BaseDirectory.LastIndexOf("bin" + Path.DirectorySeparatorChar, StringComparison.Ordinal)..]));

    public bool HasExited => process.HasExited;

    /// <summary>The game's own, since env gives its process to the program that it starts.</summary>
    public int Id => process.Id;
    public IReadOnlyCollection<string> Output => output;

    private string Transcript => string.Join('\n', output);

    public static void Signal(Process target, string name)
    {
        using var kill = Process.Start("sh", ["-c", string.Create(CultureInfo.InvariantCulture, $"kill -{name} {target.Id}")]);
        kill.WaitForExit();
    }

    public void Signal(string name) => Signal(process, name);

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new PlaytestFailure($"waited in vain until {what}:\n{Transcript}");
        }
    }

    public void WaitForLine(string part) => WaitUntil($"it says '{part}'", () => output.Any(line => line.Contains(part)));

    /// <summary>Once a test has sent the focus away from the game's window and back: it is the second time that the game has it.</summary>
    public void WaitForFocusAgain() =>
        WaitUntil("the game has the focus again", () => output.Count(line => line.StartsWith("input: FocusGained", StringComparison.Ordinal)) == 2);

    public void ClickUntilAFightStarts(VirtualDisplay display, Vector2 play)
    {
        WaitForLine("state: TitleScreen");
        WaitUntil("Play starts a fight", () =>
        {
            display.Click((int)play.X, (int)play.Y);
            return output.Contains("state: Round");
        });
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new PlaytestFailure($"the game did not end:\n{Transcript}");
        process.WaitForExit(); // for the last of its output
        return process.ExitCode;
    }

    public void AssertEndsCleanly()
    {
        if (WaitForExit() != 0 || output.Any(line => line.StartsWith("error:", StringComparison.Ordinal)))
            throw new PlaytestFailure($"the game ended with code {process.ExitCode}:\n{Transcript}");
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            output.Enqueue(line.Data);
    }
}
