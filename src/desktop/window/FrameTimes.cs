using System.Diagnostics;

namespace GlassJaw.Desktop;

/// <summary>What --trace says about speed. A frame's time runs from its input to its showing, so it includes any wait for vsync.</summary>
internal sealed class FrameTimes(string surfaceName)
{
    private readonly List<double> milliseconds = [];

    public void Add(TimeSpan frame)
    {
        if (milliseconds.Count == 0)
        {
            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"first frame: {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after launch, drawn with {surfaceName}");
        }

        milliseconds.Add(frame.TotalMilliseconds);
    }

    public void Report()
    {
        using var process = Process.GetCurrentProcess();
        milliseconds.Sort();
        Console.WriteLine(
            $"frames: {milliseconds.Count}, median {Percentile(50):0.0} ms, 99th percentile {Percentile(99):0.0} ms, "
            + $"worst {milliseconds[^1]:0.0} ms, peak memory {process.PeakWorkingSet64 >> 20} MB");
    }

    private double Percentile(int percent) => milliseconds[(milliseconds.Count - 1) * percent / 100];
}
