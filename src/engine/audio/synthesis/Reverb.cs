using System.Runtime.CompilerServices;

namespace GlassJaw.Engine;

/// <summary>A room: eight damped delay lines that feed one another, behind two diffusers.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] Lengths = [1123, 1361, 1597, 1847, 2083, 2371, 2689, 3041];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[] feedback = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Audio.SampleRate)))];
    private readonly float[] taps = new float[Lengths.Length];
    private readonly int[] cursors = new int[Lengths.Length];
    private readonly float[][] diffusers = [new float[241], new float[557]];
    private Filter rumble = RumbleFilter();
    private int frame;

    /// <summary>Takes a dry sample and returns the room's answer alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Step(float input)
    {
        input = Diffuse(rumble.Step(input).High) + 1e-15f;
        float sum = 0;
        for (var i = 0; i < taps.Length; i++)
        {
            taps[i] += Brightness * (lines[i][cursors[i]] * feedback[i] - taps[i]);
            sum += taps[i];
        }

        for (var i = 0; i < taps.Length; i++)
        {
            lines[i][cursors[i]] = taps[i] - sum * 2 / taps.Length + (i % 2 == 0 ? input : -input);
            if (++cursors[i] == lines[i].Length)
                cursors[i] = 0;
        }

        return new Vector2(taps[0] - taps[3] + taps[4] - taps[7], taps[1] - taps[2] + taps[5] - taps[6]) * 0.4f;
    }

    // Bass is kept out of the room, where it would only make mud.
    private static Filter RumbleFilter()
    {
        var filter = new Filter();
        filter.Tune(180);
        return filter;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Diffuse(float sample)
    {
        frame++;
        foreach (var line in diffusers)
        {
            ref float slot = ref line[frame % line.Length];
            var delayed = slot;
            slot = sample + Diffusion * delayed + 1e-15f;
            sample = delayed - Diffusion * slot;
        }

        return sample;
    }
}
