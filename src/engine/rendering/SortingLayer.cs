namespace GlassJaw.Engine;

/// <summary>Back to front. A layer outranks any sorting order.</summary>
public enum SortingLayer
{
    /// <summary>Inside a fighter's group this puts every outline behind every limb, so that they merge into one.</summary>
    Outline = -1,
    Default,
    Effects,
}
