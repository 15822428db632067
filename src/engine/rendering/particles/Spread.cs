namespace GlassJaw.Engine;

/// <summary>A number drawn anew for each particle. Content writes [min, max], or one number.</summary>
public readonly record struct Spread(float Min, float Max) : IContentValue<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread Read(ContentNode node, ContentReader reader)
    {
        var ends = reader.Read<Vector2>(node);
        return new Spread(ends.X, ends.Y);
    }

    internal float Draw() => Rng.Cosmetic.Range(Min, Max);
}
