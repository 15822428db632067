namespace GlassJaw;

/// <summary>Measurements of what a camera shows.</summary>
public static class CameraExtensions
{
    /// <summary>The rectangle of the world that is seen, leaving any shake aside.</summary>
    public static Bounds OrthographicBounds(this Camera camera) => new(camera.Owner.Position, new Vector2(camera.Aspect, 1) * camera.OrthographicSize);
}
