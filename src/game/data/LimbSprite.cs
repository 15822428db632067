namespace GlassJaw;

/// <summary>How one kind of limb is drawn.</summary>
public sealed class LimbSprite
{
    /// <summary>The name of the limb's bone specification.</summary>
    public string name = "";

    public Sprite? sprite;
    public Vector2 scale = Vector2.One;
    public Vector2 spriteOffset;

    /// <summary>The part of the picture's rim that also shows over other limbs.</summary>
    public Sprite? crease;

    /// <summary>The same for a hanging limb that is drawn as a line: how much of its length, from the lower end.</summary>
    public float creaseShare;
}
