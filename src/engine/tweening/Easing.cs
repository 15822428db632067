/*
 * Reshapes a tween's linear progress. Apply settles the ends, then splits the ease into a family
 * and a form, so that In needs only one curve per family.
 */
namespace GlassJaw.Engine;

/// <summary>Maps progress from 0 to 1 through an <see cref="Ease"/>. Both ends are exact.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t)
    {
        // Returning here keeps the ends exact: InExpo, for one, would give 2^-10 at 0, not 0.
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);
        if (ease == Ease.Unset)
            ease = Ease.OutQuad;

        // The members come in threes, and the second and third are reflections of the first.
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        // For the InQuad family at t = 0.75, form 1 gives 1 - 0.0625 = 0.9375 and form 2 gives 1 -
        // 0.25 / 2 = 0.875.
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce((1 - t) * 2.75f),
    };

    /// <summary>
    /// Neighbouring arcs meet at 1: at x = 2, 0.25 + 0.75 and 0.0625 + 0.9375.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
