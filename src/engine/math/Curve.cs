/*
 * Evaluates a cubic between neighbouring keys, with Tangent choosing the slope at each key from
 * the Slope of the segments beside it.
 */
namespace GlassJaw.Engine;

/// <summary>
/// A smooth function through keys, level beyond its ends, that never overshoots between two keys.
/// Content writes [[x, y], ...] in rising x, or one number for a constant.
/// </summary>
[Shared]
public sealed class Curve : IContentValue<Curve>
{
    private readonly Vector2[] keys;

    /// <summary>
    /// Needs at least one key, in strictly rising x; Read checks this for content.
    /// </summary>
    public Curve(params Vector2[] keys) => this.keys = keys;

    public static Curve One { get; } = new(new Vector2(0, 1));

    public float Evaluate(float x)
    {
        if (x <= keys[0].X)
            return keys[0].Y;
        // The negated test also catches NaN. A lone key is answered by here, so Tangent always has
        // two keys or more.
        if (!(x < keys[^1].X))
            return keys[^1].Y;

        var i = 0;
        while (keys[i + 1].X < x)
            i++;

        var width = keys[i + 1].X - keys[i].X;
        var t = (x - keys[i].X) / width;
        var rise = keys[i + 1].Y - keys[i].Y;
        // Slopes are per unit of x, but t runs from 0 to 1 across the segment, hence the width.
        float start = Tangent(i) * width, end = Tangent(i + 1) * width;
        return keys[i].Y + t * (start + t * (3 * rise - 2 * start - end + t * (start + end - 2 * rise)));
    }

    public static Curve Read(ContentNode node, ContentReader reader)
    {
        var keys = node.IsScalar ? [new Vector2(0, reader.Read<float>(node))] : reader.Read<Vector2[]>(node);
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
            throw node.Error("a curve needs keys in rising order");
        return new Curve(keys);
    }

    private float Tangent(int i)
    {
        float before = Slope(Math.Max(i - 1, 0)), after = Slope(Math.Min(i, keys.Length - 2));
        // The harmonic mean leans to the flatter side: slopes 1 and 3 give 1.5. Where the slope
        // changes sign or is zero the curve goes level, which also avoids dividing by zero.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int i) => (keys[i + 1].Y - keys[i].Y) / (keys[i + 1].X - keys[i].X);
}
