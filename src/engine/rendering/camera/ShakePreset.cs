namespace GlassJaw.Engine;

/// <summary>One shake of the camera.</summary>
public record struct ShakePreset
{
    public float duration;

    /// <summary>World units along the initial angle, and across it.</summary>
    public Vector2 strength;

    /// <summary>Swings a second.</summary>
    public int vibrato;

    /// <summary>From 0 to 1: how far each swing may stray from the line of the first.</summary>
    public float randomness;

    /// <summary>The direction of the first swing, in degrees.</summary>
    public float initialAngle;

    /// <summary>Degrees of roll.</summary>
    public float rotation;

    /// <summary>Seconds of give in the camera's mount: it weakens the shake and lets it ring on for longer.</summary>
    public float smoothness;

    public bool ignoreTimeScale;
}
