namespace GlassJaw;

/// <summary>A column of rising air: it blows on every limb inside its trigger box.</summary>
public sealed class Fan : Component, ITriggerListener
{
    public float power, sidePower;

    /// <summary>By a limb's height, as a share of the box's.</summary>
    public Curve powerCurve = Curve.One;

    /// <summary>By a limb's place across the box, from 0 on the left to 1 on the right.</summary>
    public Curve sidePowerCurve = Curve.One;

    public LayerMask layerMask;

    private BoxCollider boxCollider = null!;

    public void OnTriggerStay(Collider other)
    {
        if (!layerMask.Contains(other.Owner.Layer) || other.Owner.Tag != "Limb")
            return;

        var height = MathF.Max(0, other.Bounds.Min.Y - Owner.Position.Y);
        var column = boxCollider.Bounds;
        var across = Maths.InverseLerp(column.Min.X, column.Max.X, other.Owner.Position.X);
        other.Body?.AddForce(new Vector2(sidePower * sidePowerCurve.Evaluate(across), power * powerCurve.Evaluate(height / boxCollider.Size.Y)));
    }

    protected override void OnCreate() => boxCollider = Owner.Require<BoxCollider>();
}
