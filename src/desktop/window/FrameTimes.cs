using System.Diagnostics;

namespace GlassJaw.Desktop;

/// <summary>What --trace says about speed. A frame's time runs from its input to its showing, so it includes any wait for vsync.</summary>
internal sealed class FrameTimes(string surfaceName)
{
    private readonly List<double> boot = [], play = [];

    /// <summary>The boot screen is there to cover loading, so its frames are counted apart.</summary>
    public void Add(TimeSpan frame, bool booting)
    {
        if (boot.Count == 0)
        {
            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"first frame: {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after launch, drawn with {surfaceName}");
        }

        (booting ? boot : play).Add(frame.TotalMilliseconds);
    }

    public void Report()
    {
        using var process = Process.GetCurrentProcess();
        play.Sort();
        Console.WriteLine(
            $"frames: {play.Count} after the boot screen, median {Percentile(50):0.0} ms, 99th percentile {Percentile(99):0.0} ms, worst {Percentile(100):0.0} ms; "
            + $"longest under the boot screen {boot.DefaultIfEmpty().Max():0} ms; peak memory {process.PeakWorkingSet64 >> 20} MB");
    }

    private double Percentile(int percent) => play.ElementAtOrDefault((play.Count - 1) * percent / 100);
}
