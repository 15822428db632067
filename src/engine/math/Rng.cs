namespace GlassJaw.Engine;

/// <summary>A seedable random stream (SplitMix64) that gives the same numbers on every machine. Each draw takes one step.</summary>
public sealed class Rng(long seed)
{
    /// <summary>The game's own stream. Level generators seed it, so the order of its draws matters.</summary>
    public static Rng Shared { get; } = new(0);

    /// <summary>For particles, shakes and sound variation, which must never change a fight.</summary>
    public static Rng Cosmetic { get; } = new(0);

    /// <summary>The position in the stream. Setting it to a number seeds the stream; an earlier value rewinds it.</summary>
    public long State { get; set; } = seed;

    public void Seed(long value) => State = value;

    /// <summary>Uniform in [0, 1], both ends possible.</summary>
    public float Value() => (Next() >> 40) / (float)0xffffff;

    /// <summary>Uniform in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => (int)(min + (long)((Next() >> 32) * (ulong)Math.Max((long)max - min, 0) >> 32));

    /// <summary>From a range that is written [min, max].</summary>
    public float Within(Vector2 range) => Range(range.X, range.Y);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = (ulong)(State += unchecked((long)0x9e3779b97f4a7c15));
        z = (z ^ z >> 30) * 0xbf58476d1ce4e5b9;
        z = (z ^ z >> 27) * 0x94d049bb133111eb;
        return z ^ z >> 31;
    }
}
