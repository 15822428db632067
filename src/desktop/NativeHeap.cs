using System.Runtime.InteropServices;

namespace GlassJaw.Desktop;

/// <summary>
/// Linux's allocator gives each thread a heap, and soon keeps even large freed blocks in it. Rasterising scenery on worker threads
/// would leave tens of megabytes there for good.
/// </summary>
internal static class NativeHeap
{
    // Often enough that a screen's worth of art made and let go is given back before the next screen comes.
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(2);

    private enum Option { TrimThreshold = -1, MapThreshold = -3, MostArenas = -8 }

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Any lower, and software OpenGL's buffers would go to the system and back in every frame.
        _ = SetOption(Option.MapThreshold, 1 << 20);
        _ = SetOption(Option.TrimThreshold, 8 << 20);
        _ = SetOption(Option.MostArenas, 2);

        // The threshold only gives back what is free at the top of a heap. What is freed below it, as the textures of a screen that
        // has gone are, stays the process's until it is trimmed; a trim takes about a millisecond, so it is done aside.
        var trimmer = new Thread(static () =>
        {
            try
            {
                while (true)
                {
                    Thread.Sleep(TrimEvery);
                    _ = Trim(0);
                }
            }
            catch (EntryPointNotFoundException)
            {
                // An allocator other than glibc's, which has its own ways.
            }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "heap trimmer" };
        trimmer.Start();
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(Option option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
