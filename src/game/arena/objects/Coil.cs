namespace GlassJaw;

/// <summary>The picture of a spring, drawn one unit long: it is stretched along x to reach a sibling that moves.</summary>
public sealed class Coil : Component
{
    public SceneObject end = null!;

    protected override void OnAfterAnimation() => Owner.LocalScale = Owner.LocalScale.WithX(end.LocalPosition.X - Owner.LocalPosition.X);
}
