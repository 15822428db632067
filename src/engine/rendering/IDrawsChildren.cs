namespace GlassJaw.Engine;

/// <summary>A component, such as a canvas, that draws everything below its object itself. The world pass goes no deeper.</summary>
internal interface IDrawsChildren;
