namespace GlassJaw.Engine;

/// <summary>
/// A finished song in a byte a sample, because all the music stays in memory. Each byte is the step from the sample before,
/// in a unit that follows the sound from one millisecond to the next, so the rounding stays far below the music itself.
/// </summary>
internal sealed class MusicClip
{
    private const int BlockFrames = 32;

    private readonly (sbyte Left, sbyte Right)[] steps;
    private readonly float[] units;

    public MusicClip(ReadOnlySpan<Vector2> frames)
    {
        steps = new (sbyte, sbyte)[frames.Length];
        units = new float[(frames.Length + BlockFrames - 1) / BlockFrames];

        // Each step starts from what will really be heard, so that rounding does not add up.
        var heard = Vector2.Zero;
        for (var i = 0; i < frames.Length; i++)
        {
            if (i % BlockFrames == 0)
                units[i / BlockFrames] = UnitFor(heard, frames.Slice(i, Math.Min(BlockFrames, frames.Length - i)));
            var step = Vector2.Round((frames[i] - heard) / units[i / BlockFrames]);
            steps[i] = ((sbyte)step.X, (sbyte)step.Y);
            heard = Read(i, heard);
        }
    }

    public int Frames => steps.Length;

    /// <summary>Left and right at a frame, given those of the frame before.</summary>
    public Vector2 Read(int frame, Vector2 before) =>
        (frame == 0 ? Vector2.Zero : before) + new Vector2(steps[frame].Left, steps[frame].Right) * units[frame / BlockFrames];

    // One short of a byte's range, which leaves room to make up for the last step's rounding.
    private static float UnitFor(Vector2 before, ReadOnlySpan<Vector2> block)
    {
        var longest = new Vector2(1e-6f);
        foreach (var frame in block)
            (longest, before) = (Vector2.Max(longest, Vector2.Abs(frame - before)), frame);
        return MathF.Max(longest.X, longest.Y) / (sbyte.MaxValue - 1);
    }
}
