/*
 * Compares the runtime's generation 0 collection count with the last one seen, frame by frame, and
 * on each sixtieth frame logs managed memory with its change since the previous report.
 */
namespace GlassJaw;

/// <summary>Logs garbage collections as they happen, and the memory in use every 60 frames.</summary>
public sealed class MobilePerformanceDebugger : DevelopmentComponent
{
    private const int FramesBetweenReports = 60;

    private int frameCount, lastGCCount;

    /// <summary>In megabytes.</summary>
    private float lastGCMemory;

    protected override void OnUpdate()
    {
        frameCount++;
        // Several collections between two frames still give one log line.
        if (GC.CollectionCount(0) is var collections && collections != lastGCCount)
        {
            Log.Info($"[PERF] GC at frame {frameCount}");
            lastGCCount = collections;
        }

        if (frameCount % FramesBetweenReports != 0)
            return;
        var memory = GC.GetTotalMemory(forceFullCollection: false) / 1024f / 1024f;
        // The first delta equals the whole amount, because lastGCMemory starts at 0.
        Log.Info(FormattableString.Invariant($"[PERF] Alloc: {memory:F2}MB, Delta: {memory - lastGCMemory:F3}MB"));
        lastGCMemory = memory;
    }
}
