using System.Runtime.InteropServices;

namespace GlassJaw.Engine;

/// <summary>A finished sound effect, as 16-bit stereo samples.</summary>
internal sealed class SoundClip
{
    private readonly short[] samples;

    public SoundClip(ReadOnlySpan<Vector2> frames)
    {
        ReadOnlySpan<float> stereo = MemoryMarshal.Cast<Vector2, float>(frames);
        samples = new short[stereo.Length];
        for (var i = 0; i < stereo.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(stereo[i], -1, 1) * short.MaxValue);
    }

    public int Frames => samples.Length / 2;

    /// <summary>Left and right at a frame.</summary>
    public Vector2 this[int frame] => new Vector2(samples[2 * frame], samples[2 * frame + 1]) * (1f / short.MaxValue);
}
