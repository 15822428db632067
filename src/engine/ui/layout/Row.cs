namespace GlassJaw.Engine;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row() : LineLayout(axis: 0);
