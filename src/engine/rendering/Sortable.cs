namespace GlassJaw.Engine;

/// <summary>Something with a place in the drawing order of its nearest <see cref="SortingGroup"/>, or of the world. Higher is in front.</summary>
public abstract class Sortable : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }
}
