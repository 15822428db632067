using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace GlassJaw.Playtest;

/// <summary>The real executable, started away from its own folder, with an empty data folder and no sound device.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> output = [];
    private readonly Process process;

    public GameProcess(VirtualDisplay? display, params string[] options)
        : this(display, savedGame: null, options)
    {
    }

    /// <summary>Starts from a save file with that text.</summary>
    public GameProcess(VirtualDisplay? display, string? savedGame, string[] options)
    {
        if (savedGame != null)
            File.WriteAllText(Path.Combine(DataFolder, GameManager.SaveFileName + ".json"), savedGame);

        // The same configuration and framework as ours.
        var build = AppContext.BaseDirectory[AppContext.BaseDirectory.LastIndexOf("bin" + Path.DirectorySeparatorChar, StringComparison.Ordinal)..];
        var executable = Path.Combine(GameDriver.ProjectFolder, "src", "desktop", build, "GlassJaw.Desktop.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [executable, .. options])
        {
            WorkingDirectory = DataFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["GLASSJAW_HOME"] = DataFolder,
                ["DISPLAY"] = display?.Name ?? "",
                ["XDG_RUNTIME_DIR"] = DataFolder,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        })!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("glassjaw-home-").FullName;
    public IReadOnlyCollection<string> Output => output;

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
                throw new PlaytestFailure($"waited in vain until {what}:\n{string.Join('\n', output)}");
        }
    }

    public void WaitForLine(string part) => WaitUntil($"it says '{part}'", () => output.Any(line => line.Contains(part)));

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new PlaytestFailure("the game did not end");
        process.WaitForExit(); // for the last of its output
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            output.Enqueue(line.Data);
    }
}
