namespace GlassJaw.Engine;

/// <summary>Keeps peaks under <see cref="Ceiling"/>. It hears a peak a little early, so it turns down smoothly instead of clipping.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;
    public const int Lookahead = 64;
    private const float Recovery = 1 / (0.08f * Audio.SampleRate);

    private readonly Vector2[] delayed = new Vector2[Lookahead];
    private readonly float[] allowed = Enumerable.Repeat(1f, Lookahead).ToArray();
    private readonly float[] gains = Enumerable.Repeat(1f, Lookahead).ToArray();
    private double gainSum = Lookahead;
    private double gain = 1;
    private int cursor;
    private int framesSincePeak = Lookahead;

    public void Process(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            allowed[cursor] = peak > Ceiling ? Ceiling / peak : 1;
            framesSincePeak = peak > Ceiling ? 0 : Math.Min(framesSincePeak + 1, Lookahead);
            gain = Math.Min(gain + (1 - gain) * Recovery, framesSincePeak < Lookahead ? LowestAllowed() : 1);

            // Every gain in this average was chosen with the outgoing frame in view, so none is too high for it.
            gainSum += (double)(float)gain - gains[cursor];
            gains[cursor] = (float)gain;
            delayed[cursor] = frame;
            cursor = (cursor + 1) % Lookahead;
            frame = delayed[cursor] * (float)(gainSum / Lookahead);
        }
    }

    private float LowestAllowed()
    {
        float lowest = 1;
        foreach (var value in allowed)
            lowest = MathF.Min(lowest, value);
        return lowest;
    }
}
