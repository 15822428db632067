namespace GlassJaw.Engine;

/// <summary>A bone of the skeleton that the <see cref="Animator"/> above it poses. It starts at its object's position and runs along its x axis.</summary>
public sealed class Bone : Component
{
    private float? restAngle;

    public float Length { get; set; }

    public Vector2 End => Owner.ToWorld(new Vector2(Length, 0));

    /// <summary>The local angle that it had before it was first posed, and takes in poses that leave it out.</summary>
    internal float RestAngle => restAngle ??= Owner.LocalRotation;

    protected override void OnEnable() => Animator.SkeletonChanged(Owner);

    protected internal override void OnParentChanged() => Animator.SkeletonChanged(Owner);

    protected override void OnDisable() => Animator.SkeletonChanged(Owner);
}
