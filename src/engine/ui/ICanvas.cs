namespace GlassJaw.Engine;

/// <summary>The root of a tree of rectangles. It keeps the pose that it was given.</summary>
internal interface ICanvas;
