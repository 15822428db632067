/*
 * Turns a content node into a tween item, and tells which of an item's fields count. Read looks
 * for a key from Kinds; without one, the node is filled in field by field. With one, it sets the
 * flags that choose between the item's own values and the group's, and ReadValue splits "from" and
 * "to" into a captured, vector, plain or size-based value. Sizes stay symbolic here and become
 * numbers in SetNonFloatFloats, once the target can be measured.
 */
using static GlassJaw.TweenGroup;

namespace GlassJaw;

// Content has a short form, such as {y: Panel, from: -height, sound: Ui Pop}. The first key is the kind with its target. What is
// left out comes from the group, and a missing `to` is the value that the target was authored with. Any field may be added by name.
public sealed partial class TweenData : IContentValue<TweenData>
{
    private static readonly Dictionary<string, TweenType> Kinds = new()
    {
        ["move"] = TweenType.AnchoredPosition,
        ["x"] = TweenType.AnchoredPositionX,
        ["y"] = TweenType.AnchoredPositionY,
        ["scale"] = TweenType.RectScale,
        ["alpha"] = TweenType.GroupAlpha,
        ["imageAlpha"] = TweenType.ImageAlpha,
        ["textAlpha"] = TweenType.TextAlpha,
        ["spacing"] = TweenType.HorizontalLayoutSpacing,
    };

    // Which of the item's fields mean anything, given the others.
    public bool UsesLocalDelay => !usesGlobalDelay && !usesStaggeredDelay;
    public bool UsesLocalStart => !usesGlobalStartFloat && !usesGlobalStartVector2;
    public bool UsesLocalEnd => !usesGlobalEndFloat && !usesGlobalEndVector2;
    /// <summary>
    /// The start and end properties narrow step by step: the kind takes a single number, the value
    /// is not captured, it is not the group's, and it is a plain number. For {y: Panel, from:
    /// -height} UsesLocalStartFloat holds, but UsesLocalStartFloatTypeFloat does not.
    /// </summary>
    public bool UsesStartFloat => IsSingleValue(type) && usesStart && !startUsesCurrent;
    public bool UsesLocalStartFloat => UsesStartFloat && !usesGlobalStartFloat;
    public bool UsesLocalStartFloatTypeFloat => UsesLocalStartFloat && startFloatType == FloatType.Float;
    public bool UsesEndFloat => IsSingleValue(type) && !endUsesCurrent;
    public bool UsesLocalEndFloat => UsesEndFloat && !usesGlobalEndFloat;
    public bool UsesLocalEndFloatTypeFloat => UsesLocalEndFloat && endFloatType == FloatType.Float;
    public bool UsesStartVector2 => type == TweenType.AnchoredPosition && usesStart && !startUsesCurrent;
    public bool UsesLocalStartVector2 => UsesStartVector2 && !usesGlobalStartVector2;
    public bool UsesEndVector2 => type == TweenType.AnchoredPosition && !endUsesCurrent;
    public bool UsesLocalEndVector2 => UsesEndVector2 && !usesGlobalEndVector2;
    /// <summary>
    /// Only a width or height needs a separate sign, as a plain number carries its own.
    /// </summary>
    public bool NeedsStartSign => UsesLocalStartFloat && startFloatType != FloatType.Float;
    public bool NeedsEndSign => UsesLocalEndFloat && endFloatType != FloatType.Float;

    public static TweenData Read(ContentNode node, ContentReader reader)
    {
        var item = new TweenData { onStartSoundGroup = node["sound"]?.Text ?? "", onEndSoundGroup = node["endSound"]?.Text ?? "" };
        var rest = node.Without("sound", "endSound");
        if (node.Fields.Keys.FirstOrDefault(Kinds.ContainsKey) is not { } kind)
            return reader.Fill(item, rest);

        (item.type, item.gameObject) = (Kinds[kind], reader.Read<SceneObject>(node[kind]!));
        (item.usesGlobalEase, item.usesGlobalDuration) = (node["ease"] == null, node["duration"] == null);
        // With no delay given both flags are set. GetDelay tries the staggered one first, so the
        // group's stagger wins over its plain delay.
        item.usesGlobalDelay = item.usesStaggeredDelay = node["delay"] == null;
        item.usesStart = node["from"] != null;
        if (item.usesStart)
            (item.startUsesCurrent, item.startVector2, item.startFloat, item.startFloatType, item.startFloatTypeSign) = ReadValue(node["from"], reader);
        (item.endUsesCurrent, item.endVector2, item.endFloat, item.endFloatType, item.endFloatTypeSign) = ReadValue(node["to"], reader);
        // Ease, duration and delay are still in the rest, so they are filled in by name along with
        // any extra fields.
        return reader.Fill(item, rest.Without(kind, "from", "to"));
    }

    private static (bool Current, Vector2 Vector, float Single, FloatType Source, Sign Sign) ReadValue(ContentNode? node, ContentReader reader)
    {
        // A list is a position, as "move" needs.
        if (node is { IsList: true })
            return (false, reader.Read<Vector2>(node), 0, FloatType.Float, Sign.Positive);

        // A missing "to" reads as "current", which makes SetCurrentValues capture the end from the
        // target.
        var text = node?.Text ?? "current";
        var sign = text.StartsWith('-') ? Sign.Negative : Sign.Positive;
        // The minus is cut off only to match the words. "-height" gives RectHeight with a negative
        // sign, while "-40" is read whole from the node as -40 and keeps the positive sign, so
        // that it is not negated twice.
        return text.TrimStart('-') switch
        {
            "current" => (true, default, 0, FloatType.Float, sign),
            "width" => (false, default, 0, FloatType.RectWidth, sign),
            "height" => (false, default, 0, FloatType.RectHeight, sign),
            _ => (false, default, reader.Read<float>(node!), FloatType.Float, Sign.Positive),
        };
    }
}
