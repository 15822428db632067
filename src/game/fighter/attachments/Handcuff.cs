/*
 * Mirrors the cuff's sprite and picks its side of the limb.
 */
namespace GlassJaw;

/// <summary>One cuff, on a forearm.</summary>
public sealed class Handcuff : AttachementBase, IBoneAttachment
{
    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        var sprite = Owner.Require<SpriteRenderer>("Sprite");
        sprite.FlipX = !sprite.FlipX;
        var offset = MathF.Abs(Owner.LocalPosition.Y);
        // Reads the flip just toggled: Left and flipped gives +offset, all else -offset.
        Owner.LocalPosition = Owner.LocalPosition.WithY(facingSide == HumanidController.FacingSide.Left && sprite.FlipX ? offset : -offset);
    }
}
