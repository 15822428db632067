using System.Diagnostics;
using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>Measures frames, and caps their rate for the drivers that ignore vsync or only claim to have it.</summary>
internal sealed class FramePacer
{
    // The cap lies a little above the screen's rate, so that it never holds up a vsync that does work.
    private const double Headroom = 1.01;

    private long frameStart = Stopwatch.GetTimestamp();

    public TimeSpan SinceFrameStart => Stopwatch.GetElapsedTime(frameStart);

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float WaitForNextFrame(float refreshRate)
    {
        var spare = 1 / (refreshRate * Headroom) - SinceFrameStart.TotalSeconds;
        if (spare > 0)
            SDL_DelayPrecise((ulong)(spare * 1e9));

        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
