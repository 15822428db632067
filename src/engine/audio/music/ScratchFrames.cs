using System.Runtime.InteropServices;

namespace GlassJaw.Engine;

/// <summary>Many megabytes of frames, outside the collector's heap because the system should have back the moment we are done.</summary>
internal sealed unsafe class ScratchFrames(int length) : IDisposable
{
    private void* memory = NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));

    public Span<Vector2> Span => memory == null ? throw new ObjectDisposedException(nameof(ScratchFrames)) : new(memory, length);

    public void Dispose()
    {
        NativeMemory.Free(memory);
        memory = null;
    }
}
