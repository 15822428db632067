namespace GlassJaw.Engine;

/// <summary>A line whose width and colour change from its start to its end. Widths are in world units, whatever the object's scale.</summary>
public abstract class StrokeRenderer : Renderer
{
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public float WidthMultiplier { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
}
