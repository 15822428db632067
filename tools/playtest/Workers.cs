using System.Diagnostics;

namespace GlassJaw.Playtest;

/// <summary>Shares a verb's work among copies of this tool: a process holds only one game at a time.</summary>
public static class Workers
{
    /// <summary>Runs the verb again that many times at once, each with its <c>--share</c>, and gives what each printed.</summary>
    public static string[] Run(string verb, Options options, int jobs) =>
        Task.WhenAll(Enumerable.Range(0, jobs).Select(share => Task.Run(() => RunOne(verb, options, share)))).GetAwaiter().GetResult();

    private static string RunOne(string verb, Options options, int share)
    {
        // Started as "dotnet Playtest.dll", the process is not the tool itself.
        var tool = typeof(Workers).Assembly.Location;
        string[] launcher = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [tool] : [];
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. launcher, verb, .. options.Words, "--share", $"{share}"]) { RedirectStandardOutput = true };
        using var worker = Process.Start(start)!;
        var output = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return worker.ExitCode == 0 ? output : throw new PlaytestFailure($"worker {share} failed\n{output}");
    }
}
