namespace GlassJaw.Engine;

/// <summary>Where particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, on the line along which the particle will fly.</summary>
    Circle,

    /// <summary>At the radius, on the line along which the particle will fly.</summary>
    Ring,

    /// <summary>On a line as long as the diameter, across the direction. Like a fountain, the outer ones lean outwards.</summary>
    Line,

    /// <summary>Anywhere in the box.</summary>
    Box,
}
