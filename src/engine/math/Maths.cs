namespace GlassJaw.Engine;

/// <summary>The float helpers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates crossed limits: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    /// <summary>Gives exactly <paramref name="to"/> at 1.</summary>
    public static float LerpUnclamped(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Wraps into [-180, 180).</summary>
    public static float WrapAngle(float degrees) => Repeat(degrees + 180, 360) - 180;

    /// <summary>Turns the short way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + WrapAngle(to - from) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) => from + Clamp(to - from, -maxStep, maxStep);

    /// <summary>Zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>An exact half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
