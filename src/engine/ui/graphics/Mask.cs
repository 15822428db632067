namespace GlassJaw.Engine;

/// <summary>Cuts the object's children to its shape: that of its box or sprite if it has one, or else its rectangle.</summary>
public class Mask : Component
{
    /// <summary>Whether the object's own image is drawn, besides giving the shape.</summary>
    public bool showImage = true;
}
