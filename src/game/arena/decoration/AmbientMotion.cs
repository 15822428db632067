namespace GlassJaw;

/// <summary>Keeps a piece of scenery stirring: a lantern's swing, a flame's flicker, a gull's wings. Only what is set is touched.</summary>
public sealed class AmbientMotion : Component
{
    /// <summary>Seconds that one cycle takes.</summary>
    public float period = 1;

    /// <summary>Degrees that it leans to either side.</summary>
    public float sway;

    /// <summary>Degrees that it turns in each cycle, on and on.</summary>
    public float spin;

    /// <summary>How far it wanders to either side.</summary>
    public Vector2 drift;

    /// <summary>The share of its size that it loses at the low of a cycle; above 1 it turns over.</summary>
    public Vector2 squash;

    /// <summary>The share of its sprite's alpha that it loses at the low of a cycle.</summary>
    public float flicker;

    private SpriteRenderer? sprite;
    private Vector2 restPosition;
    private Vector2 restScale;
    private float restRotation;
    private float restAlpha;
    private float phase;

    protected override void OnFirstFrame()
    {
        (restPosition, restRotation, restScale) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
        sprite = flicker != 0 ? Owner.Require<SpriteRenderer>() : null;
        restAlpha = sprite?.Color.A ?? 1;
        // Neighbours would otherwise move in step.
        phase = Rng.Cosmetic.Value();
    }

    protected override void OnUpdate()
    {
        phase = Maths.Repeat(phase + Time.Delta / period, 1);
        var (swing, lagging) = MathF.SinCos(phase * MathF.Tau);
        var low = (1 + lagging) / 2;

        if (sway != 0 || spin != 0)
            Owner.LocalRotation = restRotation + sway * swing + spin * phase;
        if (drift != Vector2.Zero)
            Owner.LocalPosition = restPosition + drift * swing;
        if (squash != Vector2.Zero)
            Owner.LocalScale = restScale * (Vector2.One - squash * low);
        sprite?.Color = sprite.Color.WithAlpha(restAlpha * (1 - flicker * low));
    }
}
