namespace Quillmoor.CrossPromo;

/// <summary>One rule of a <see cref="StyleSheet"/>. What it leaves out is left to earlier rules. An element without a size fills its parent.</summary>
public sealed record Style
{
    public Anchor? anchor;
    public Vector2? pivot, at, size;
    public float? rotation, scale;

    /// <summary>The seconds that a change of place, rotation or scale takes.</summary>
    public float? transition;

    public Ease? ease;

    /// <summary>Of the element's box, or of a label's letters.</summary>
    public Color? color;

    public float? radius, outline, lip, shadow;
    public Sprite? image;
    public float? fontSize;
    public Anchor? align;

    internal Style Over(Style under) => new()
    {
        anchor = anchor ?? under.anchor,
        pivot = pivot ?? under.pivot,
        at = at ?? under.at,
        size = size ?? under.size,
        rotation = rotation ?? under.rotation,
        scale = scale ?? under.scale,
        transition = transition ?? under.transition,
        ease = ease ?? under.ease,
        color = color ?? under.color,
        radius = radius ?? under.radius,
        outline = outline ?? under.outline,
        lip = lip ?? under.lip,
        shadow = shadow ?? under.shadow,
        image = image ?? under.image,
        fontSize = fontSize ?? under.fontSize,
        align = align ?? under.align,
    };
}
