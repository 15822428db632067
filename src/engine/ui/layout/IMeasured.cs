namespace GlassJaw.Engine;

/// <summary>Something that knows how much room it needs, for <see cref="Fit"/>.</summary>
public interface IMeasured
{
    Vector2 PreferredSize { get; }
}
