namespace GlassJaw.Engine;

/// <summary>How an <see cref="Image"/> is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}
