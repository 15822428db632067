using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Something that a canvas draws in an object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Stops pointers from reaching what is behind. Controls do so anyway.</summary>
    public bool blocks;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The canvas is in the object's own space, but with y down.</summary>
    internal abstract void Draw(SKCanvas canvas, SKRect area, float opacity);
}
