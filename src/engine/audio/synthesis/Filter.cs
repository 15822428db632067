using System.Runtime.CompilerServices;

namespace GlassJaw.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct Filter
{
    private float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hz, float resonance = 0.7f)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hz / Audio.SampleRate, 0.0002f, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (float Low, float Band, float High) Step(float input)
    {
        // The tiny offset keeps silence from decaying into denormal numbers, which are very slow.
        var band = scale * (bandState + slope * (input + 1e-15f - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState + 1e-20f;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}
