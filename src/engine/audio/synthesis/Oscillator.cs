using System.Runtime.CompilerServices;

namespace GlassJaw.Engine;

/// <summary>Produces the raw wave of one layer, a sample at a time.</summary>
internal sealed class Oscillator
{
    private readonly SoundLayer layer;
    private readonly Random random;
    private readonly float[] pluckedString = [];
    private readonly float[] partialGains = [];
    private readonly float[] partialFades = [];
    private double cycles;
    private int written;

    public Oscillator(SoundLayer layer, float hz, Random random)
    {
        this.layer = layer;
        this.random = random;
        if (layer.wave == Wave.Pluck)
        {
            pluckedString = PluckString((int)(Audio.SampleRate / hz));
        }
        else if (layer.wave == Wave.Struck)
        {
            // Each strike lands on a slightly different spot, which changes the balance of the partials.
            partialGains = [.. layer.partials.Select((_, i) => (0.6f + 0.3f * random.NextSingle()) / (1 + 0.6f * i))];
            partialFades = [.. layer.partials.Select((_, i) => MathF.Exp(-1.6f * i / (layer.decay * Audio.SampleRate)))];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(float hz, float envelope)
    {
        var step = hz / Audio.SampleRate;
        double phase = cycles;
        cycles += step;
        if (layer.fm > 0)
            phase += layer.fm * envelope * Sine(phase * layer.fmRatio) / MathF.Tau;

        return layer.wave switch
        {
            Wave.Sine => Sine(phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(Fraction(phase + 0.25) - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase + 0.5, step) - Saw(phase, step),
            Wave.Noise => Noise(),
            Wave.Pluck => Pluck(1 / step),
            _ => Struck(phase, step),
        };
    }

    private static float Fraction(double phase) => (float)(phase - Math.Floor(phase));

    private static float Sine(double phase) => MathF.Sin(MathF.Tau * Fraction(phase));

    // The jump is rounded off over two samples; a sharp one aliases into whistles.
    private static float Saw(double phase, float step)
    {
        var t = Fraction(phase);
        var after = MathF.Max(0, 1 - t / step);
        var before = MathF.Max(0, 1 - (1 - t) / step);
        return 2 * t - 1 + after * after - before * before;
    }

    private float Noise() => 2 * random.NextSingle() - 1;

    private float[] PluckString(int period)
    {
        var shape = new float[period];
        for (var i = 0; i < period; i++)
        {
            var along = i / (float)period;
            shape[i] = 1.4f * MathF.Min(along / 0.15f, (1 - along) / 0.85f) + 0.35f * Noise();
        }

        // An offset would never die away. Twice the period leaves room to bend an octave down.
        var offset = shape.Average();
        written = 2 * period + 4;
        return [.. Enumerable.Range(0, written).Select(i => shape[i % period] - offset)];
    }

    private float Pluck(float period)
    {
        // Averaging two neighbours dulls the string on every pass, and adds half a sample to its length.
        var delay = Math.Clamp(period - 0.5f, 1, pluckedString.Length - 2);
        var whole = (int)delay;
        var sample = 0.5f * (float.Lerp(Past(whole), Past(whole + 2), delay - whole) + Past(whole + 1));
        pluckedString[written++ % pluckedString.Length] = sample;
        return sample;
    }

    private float Past(int samplesAgo) => pluckedString[(written - samplesAgo) % pluckedString.Length];

    private float Struck(double phase, float step)
    {
        float sum = 0;
        for (var i = 0; i < partialGains.Length; i++)
        {
            if (layer.partials[i] * step < 0.45f)
                sum += partialGains[i] * Sine(phase * layer.partials[i]);
            partialGains[i] *= partialFades[i];
        }

        return sum;
    }
}
