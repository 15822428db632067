namespace GlassJaw.Engine;

/// <summary>The pause and pitch that a family of sounds has in common.</summary>
internal sealed class Bus
{
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, 4) : 0; } = 1;
    public bool IsPaused { get; set; }
}
