namespace GlassJaw;

/// <summary>An iron round a neck or a leg. Its second child is where the chain hangs.</summary>
public sealed class LimbShackle : AttachementBase, IBoneAttachment
{
    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        var sprite = Owner.Require<SpriteRenderer>("Sprite");
        sprite.FlipX = !sprite.FlipX;

        var isLeft = facingSide == HumanidController.FacingSide.Left;
        if (isLeft || Owner.LocalPosition.Y > 0)
            Owner.NegateLocalY();
        if (isLeft || Owner.Child(1).LocalPosition.X > 0)
            Owner.Child(1).NegateLocalX();
    }
}
