namespace GlassJaw.Playtest;

/// <summary>The average power of a sound at each frequency, from short windowed transforms of its left and right mixed.</summary>
public sealed class Spectrum
{
    private const int Size = 4096;
    private const double BinHz = (double)Audio.SampleRate / Size;

    // Third octaves from 50 Hz to 12.5 kHz: what a player's speakers can give.
    private static readonly double[] BandCentres = [.. Enumerable.Range(-13, 25).Select(step => 1000 * Math.Pow(2, step / 3.0))];

    // A band this far under the sound's own level counts as silent, so that empty bands cannot decide a distance.
    private const double FloorDecibels = -40;

    private readonly double[] power = new double[Size / 2];

    public Spectrum(ReadOnlySpan<Vector2> frames)
    {
        var window = Enumerable.Range(0, Size).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Size)).ToArray();
        var (real, imaginary) = (new double[Size], new double[Size]);
        for (var start = 0; start < Math.Max(1, frames.Length - Size / 2); start += Size / 2)
        {
            for (var i = 0; i < Size; i++)
            {
                var frame = start + i < frames.Length ? frames[start + i] : Vector2.Zero;
                (real[i], imaginary[i]) = ((frame.X + frame.Y) / 2 * window[i], 0);
            }

            Transform(real, imaginary);
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] += real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
        }
    }

    /// <summary>The share of all the power that lies between two frequencies.</summary>
    public double Share(double fromHz, double toHz) => Sum(fromHz, toHz) / Math.Max(Sum(0, Audio.SampleRate / 2.0), 1e-30);

    /// <summary>The frequency at the centre of the power, in semitones from 440 Hz, which is how far apart two pitches sound.</summary>
    public double CentreInSemitones()
    {
        double weighted = 0, total = 0;
        for (var bin = 1; bin < power.Length; bin++)
            (weighted, total) = (weighted + power[bin] * Math.Log2(bin * BinHz / 440), total + power[bin]);
        return 12 * weighted / Math.Max(total, 1e-30);
    }

    /// <summary>Decibels between two shapes of spectrum, whatever their levels: the root mean square over third octaves.</summary>
    public double DistanceTo(Spectrum other)
    {
        var (mine, theirs) = (Bands(), other.Bands());
        return Math.Sqrt(mine.Zip(theirs, (a, b) => (a - b) * (a - b)).Average());
    }

    private double[] Bands()
    {
        var levels = BandCentres.Select(centre => 10 * Math.Log10(Math.Max(Sum(centre / Math.Pow(2, 1 / 6.0), centre * Math.Pow(2, 1 / 6.0)), 1e-30))).ToArray();
        var top = levels.Max();
        return [.. levels.Select(level => Math.Max(level - top, FloorDecibels))];
    }

    private double Sum(double fromHz, double toHz)
    {
        double sum = 0;
        for (var bin = (int)Math.Ceiling(fromHz / BinHz); bin < Math.Min(power.Length, toHz / BinHz); bin++)
            sum += power[bin];
        return sum;
    }

    // An iterative radix-two transform, in place.
    private static void Transform(double[] real, double[] imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var start = 0; start < n; start += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (cos, sin) = (Math.Cos(angle * k), Math.Sin(angle * k));
                    var (a, b) = (start + k, start + k + length / 2);
                    var tr = real[b] * cos - imaginary[b] * sin;
                    var ti = real[b] * sin + imaginary[b] * cos;
                    (real[b], imaginary[b]) = (real[a] - tr, imaginary[a] - ti);
                    (real[a], imaginary[a]) = (real[a] + tr, imaginary[a] + ti);
                }
            }
        }
    }
}
