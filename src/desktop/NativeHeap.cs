using System.Runtime.InteropServices;

namespace GlassJaw.Desktop;

/// <summary>
/// Linux's allocator gives each thread a heap, and soon keeps even large freed blocks in it. Rasterising scenery on worker threads
/// would leave tens of megabytes there for good.
/// </summary>
internal static class NativeHeap
{
    private enum Option { TrimThreshold = -1, MapThreshold = -3, MostArenas = -8 }

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Any lower, and software OpenGL's buffers would go to the system and back in every frame.
        _ = SetOption(Option.MapThreshold, 1 << 20);
        _ = SetOption(Option.TrimThreshold, 8 << 20);
        _ = SetOption(Option.MostArenas, 2);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(Option option, int value);
}
