namespace GlassJaw.Engine;

/// <summary>Measures sound in decibels below full scale. Deep bass counts for little, as it does to the ear and on small speakers.</summary>
public static class Loudness
{
    private const int WindowFrames = Audio.SampleRate / 20;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float ToDecibels(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-6f));

    /// <summary>The largest sample, as a gain.</summary>
    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        var peak = Vector2.Zero;
        foreach (var frame in frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        return MathF.Max(peak.X, peak.Y);
    }

    /// <summary>The level of the loudest twentieth of a second: how strong a short sound seems.</summary>
    public static float Loudest(ReadOnlySpan<Vector2> frames) => Measure(frames).Loudest;

    /// <summary>The level over the whole length: how strong music seems.</summary>
    public static float Average(ReadOnlySpan<Vector2> frames) => Measure(frames).Average;

    private static (float Loudest, float Average) Measure(ReadOnlySpan<Vector2> frames)
    {
        var left = new Filter();
        left.Tune(110, 0.5f);
        Filter right = left;
        var window = new float[WindowFrames];
        double total = 0, recent = 0, loudest = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            var power = new Vector2(left.Step(frames[i].X).High, right.Step(frames[i].Y).High).LengthSquared() / 2;
            total += power;
            recent += (double)power - window[i % WindowFrames];
            window[i % WindowFrames] = power;
            loudest = Math.Max(loudest, recent);
        }

        return (ToDecibels((float)Math.Sqrt(loudest / WindowFrames)), ToDecibels((float)Math.Sqrt(total / Math.Max(1, frames.Length))));
    }
}
