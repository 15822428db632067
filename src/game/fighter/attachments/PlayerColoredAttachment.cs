namespace GlassJaw;

/// <summary>An attachment whose sprites take a colour, each keeping its own opacity.</summary>
public class PlayerColoredAttachment : AttachementBase, ICustomColorAttachment
{
    public void CustomizeColor(Color color)
    {
        foreach (var sprite in Owner.GetAllInChildren<SpriteRenderer>())
            sprite.Color = color.WithAlpha(sprite.Color.A);
    }
}
