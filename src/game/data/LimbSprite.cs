namespace GlassJaw;

/// <summary>How one kind of limb is drawn.</summary>
public sealed class LimbSprite
{
    /// <summary>The name of the limb's bone specification.</summary>
    public string name = "";

    public Sprite? sprite;
    public Vector2 scale = Vector2.One;
    public Vector2 spriteOffset;
}
