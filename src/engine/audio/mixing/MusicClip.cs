using System.Runtime.CompilerServices;

namespace GlassJaw.Engine;

/// <summary>
/// A song in a byte a sample, because all the music stays in memory. Each byte is the step from the sample before,
/// in a unit that follows the sound from one millisecond to the next, so the rounding stays far below the music itself.
/// </summary>
internal sealed class MusicClip(int length)
{
    private const int BlockFrames = 32;

    private readonly (sbyte Left, sbyte Right)[] steps = new (sbyte, sbyte)[length];
    private readonly float[] units = new float[(length + BlockFrames - 1) / BlockFrames];
    private int written;
    private Vector2 lastHeard;

    public int Frames => steps.Length;

    /// <summary>All pieces but the last must be whole blocks long, as any number of seconds is.</summary>
    public void Append(ReadOnlySpan<Vector2> piece)
    {
        // Each step starts from what will really be heard, so that rounding does not add up.
        for (var i = 0; i < piece.Length; i++, written++)
        {
            if (written % BlockFrames == 0)
                units[written / BlockFrames] = UnitFor(lastHeard, piece.Slice(i, Math.Min(BlockFrames, piece.Length - i)));
            var step = Vector2.Round((piece[i] - lastHeard) / units[written / BlockFrames]);
            steps[written] = ((sbyte)step.X, (sbyte)step.Y);
            lastHeard = Read(written, lastHeard);
        }
    }

    /// <summary>For when the last piece is in.</summary>
    public void Amplify(float gain)
    {
        foreach (ref var unit in units.AsSpan())
            unit *= gain;
    }

    /// <summary>Left and right at a frame, given those of the frame before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Read(int frame, Vector2 before) =>
        (frame == 0 ? Vector2.Zero : before) + new Vector2(steps[frame].Left, steps[frame].Right) * units[frame / BlockFrames];

    public Vector2[] Unpack()
    {
        var (frames, sample) = (new Vector2[Frames], Vector2.Zero);
        for (var i = 0; i < frames.Length; i++)
            frames[i] = sample = Read(i, sample);
        return frames;
    }

    // One short of a byte's range, which leaves room to make up for the last step's rounding.
    private static float UnitFor(Vector2 before, ReadOnlySpan<Vector2> block)
    {
        var longest = new Vector2(1e-6f);
        foreach (var frame in block)
            (longest, before) = (Vector2.MaxNative(longest, Vector2.Abs(frame - before)), frame);
        return MathF.Max(longest.X, longest.Y) / (sbyte.MaxValue - 1);
    }
}
