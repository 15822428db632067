namespace GlassJaw.Engine;

/// <summary>A bar with round ends along its object's x axis.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>From tip to tip.</summary>
    public float Length { get; set; } = 1;

    public float Radius { get; set; } = 0.25f;

    internal override ConvexShape WorldShape
    {
        get
        {
            var (middle, radius) = (Owner.ToWorld(Center), Radius * MathF.Abs(Owner.Scale.Y));
            var reach = Owner.Right * MathF.Max(0, Length / 2 * MathF.Abs(Owner.Scale.X) - radius);
            return ConvexShape.Of([middle - reach, middle + reach], radius);
        }
    }
}
