namespace GlassJaw.Engine;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class Column() : LineLayout(axis: 1);
