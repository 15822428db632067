namespace GlassJaw;

/// <summary>Sits on the main camera, and helps to try out parallax layers by moving it and putting it back.</summary>
public sealed class ParallaxOption : Component
{
    public bool moveParallax;
    public Vector2 storedPosition;

    public void SavePosition() => storedPosition = Owner.Position;

    public void RestorePosition() => Owner.Position = storedPosition;
}
