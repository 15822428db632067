namespace GlassJaw.Engine;

/// <summary>
/// Swings about a place and back to it, for whatever the camera's shake does not move. Each swing turns back from the last, strays from
/// that line by up to a given angle, and is weaker than the one before; the last comes home.
/// </summary>
public sealed class ShakePath
{
    private readonly Vector2[] points;

    /// <param name="vibrato">Swings a second; a shake has two at least.</param>
    /// <param name="randomness">Degrees, from 0 to 180, by which a swing may stray from straight back.</param>
    public ShakePath(float strength, int vibrato, float randomness, float seconds, Rng random)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        points = new Vector2[swings + 1];
        var angle = random.Range(0f, 360f);
        for (var swing = 1; swing < swings; swing++)
        {
            if (swing > 1)
                angle += 180 + random.Range(-randomness, randomness);
            points[swing] = Vector2.FromAngle(angle) * strength * (1 - (swing - 1f) / (swings - 1));
        }
    }

    /// <summary>The offset from the place after that share of the shake's time, from 0 to 1.</summary>
    public Vector2 At(float progress)
    {
        var along = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var swing = Math.Min((int)along, points.Length - 2);
        return Vector2.Lerp(points[swing], points[swing + 1], along - swing);
    }
}
