namespace GlassJaw;

/// <summary>A soft patch on the ground under a body. It is as wide as the limbs are spread, and fades as they leave the ground.</summary>
public sealed class FloorShadow : Component
{
    public LayerMask groundLayer;
    public float opacity;

    /// <summary>How far it reaches past the middles of the outermost limbs.</summary>
    public float margin;

    /// <summary>How far below the ground's edge its middle lies.</summary>
    public float drop;

    /// <summary>The height of the lowest limb at which it is gone.</summary>
    public float fadeHeight;

    private SpriteRenderer patch = null!;
    private SceneObject[] limbs = [];

    protected override void OnFirstFrame()
    {
        patch = Owner.Require<SpriteRenderer>();
        limbs = [.. Owner.Parent!.Children.ToArray().Where(child => child.Tag == "Limb")];
    }

    protected override void OnAfterAnimation()
    {
        var (min, max) = (limbs[0].Position, limbs[0].Position);
        foreach (var limb in limbs)
            (min, max) = (Vector2.Min(min, limb.Position), Vector2.Max(max, limb.Position));

        patch.Enabled = Physics.Raycast(new Vector2((min.X + max.X) / 2, max.Y), Vector2.Down, out var ground, float.PositiveInfinity, groundLayer);
        var nearness = 1 - Maths.InverseLerp(0, fadeHeight, min.Y - ground.Point.Y);
        Owner.Position = ground.Point + Vector2.Down * drop;
        Owner.Rotation = ground.Normal.Angle - 90;
        Owner.LocalScale = new Vector2((max.X - min.X + 2 * margin) * Maths.Lerp(0.6f, 1, nearness), 1);
        patch.Color = Color.White.WithAlpha(opacity * nearness);
    }
}
