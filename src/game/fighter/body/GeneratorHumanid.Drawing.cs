/*
 * Gives a finished limb its visible parts, as child objects with fixed names such as "Sprite" and
 * "Outline". Draw looks up the limb's entry in the sprite set by name and hands it to buildSprite
 * for pictures or to buildShapes for lines; a limb without an entry stays undrawn. Connectors are
 * made separately by buildLineConnector, from a template. The limb must have been built first, and
 * attachments with a sorting group depend on its "Sprite" child.
 */
namespace GlassJaw;

// Every limb is drawn twice: in the fighter's colour, and larger and darker on a layer behind all the limbs, so that the body has one outline.
// That outline alone would lose an arm against the chest, so arms and legs also have a crease: a piece of outline among the limbs, clear of the joint.
// The pictures stand upright when they are attached, so their y axis lies along a limb that is built straight up or down.
public sealed partial class GeneratorHumanid
{
    private const int OutlineOrder = 1;
    /// <summary>
    /// The crease shares this order and the Default layer with the limb's own picture.
    /// </summary>
    private const int SpriteOrder = 3;
    private const int HighlightOrder = 4;

    private Color OwnOutlineColor => OutlineColor(color, outlineBlackBlendAmount);

    /// <summary>
    /// An amount of 0 keeps the colour and 1 gives black; values outside that range are clamped. A
    /// red of 0.8 with an amount of 0.25 becomes 0.6.
    /// </summary>
    public static Color OutlineColor(Color color, float blackBlendAmount) => Color.Lerp(color, Color.Black, Maths.Clamp01(blackBlendAmount));

    private void Draw(BoneSpecs spec, bool flip)
    {
        // Covers both a missing sprite set and a limb that the set does not list.
        if (spriteSet?.limbSprites.Find(entry => entry.name == spec.name) is not { } limbSprite)
            return;

        if (spec.useShapes)
            buildShapes(spec, limbSprite, flip);
        else
            buildSprite(spec, limbSprite, flip);
    }

    private void buildSprite(BoneSpecs spec, LimbSprite limbSprite, bool flip)
    {
        var limb = Limb(spec, flip);
        // Width comes first and length second, because the picture stands upright. A circle takes
        // its length as its diameter and ignores the bone width.
        var size = new Vector2(spec.physShape == PhysShape.circle ? spec.length : WidthOf(spec), spec.length);
        // The amount is the total for both sides: 0.1 turns a length of 1 into 1.1, which shows
        // 0.05 at either end.
        var outlineSize = size + new Vector2(outlineAmount);

        // Made at the outline's size, then given its own picture in place of the limb's.
        if (limbSprite.crease != null)
            AddSprite("Crease", outlineSize, SortingLayer.Default, SpriteOrder, OwnOutlineColor).Sprite = limbSprite.crease;
        var sprite = AddSprite("Sprite", size, SortingLayer.Default, SpriteOrder, color);
        if (spec.hasSpriteSwapper)
        {
            sprite.FlipX = startFacingSide == HumanidController.FacingSide.Left;
            sprite.Owner.Add(new SpriteSwaper { SpriteSheetName = spec.spriteSwaperSheetName });
        }

        AddSprite("Outline", outlineSize, SortingLayer.Outline, OutlineOrder, OwnOutlineColor);
        // Starts fully transparent, so it stays unseen until its alpha is raised.
        if (spec.hasLimbHighlightSprite)
            AddSprite("Highlight", outlineSize, SortingLayer.Outline, HighlightOrder, Color.White.WithAlpha(0)).Owner.Add(new HsvEffect { Brightness = 2 });

        // Dividing by the entry's scale turns a wanted size into an object scale: 0.3 with an
        // entry scale of 0.5 gives 0.6. Rotation is set to 0 because the limb, its parent, is
        // already turned.
        SpriteRenderer AddSprite(string name, Vector2 shown, SortingLayer layer, int order, Color tint) =>
            new SceneObject(name, limb) { Position = limb.Position + limbSprite.spriteOffset, Rotation = 0, LocalScale = shown / limbSprite.scale }
                .Add(new SpriteRenderer { Sprite = limbSprite.sprite, SortingLayer = layer, SortingOrder = order, Color = tint });
    }

    private void buildShapes(BoneSpecs spec, LimbSprite limbSprite, bool flip)
    {
        // Length grows by half the outline amount and is then cut by 5%, while thickness grows by
        // the full amount. With a length of 1, a width of 0.3 and an amount of 0.1, the line is
        // 0.9975 long and 0.4 thick.
        var (outlineLength, outlineWidth) = ((outlineAmount / 2 + spec.length) * 0.95f, WidthOf(spec) + outlineAmount);
        if (limbSprite.creaseShare > 0)
        {
            // Keeps the line's start and shortens the rest: a share of 0.6 on a line from -0.5 to
            // 0.5 ends at 0.1.
            var crease = AddLine("Crease", outlineLength, outlineWidth, SortingLayer.Default, SpriteOrder, OwnOutlineColor);
            crease.End = Vector2.Lerp(crease.Start, crease.End, limbSprite.creaseShare);
        }

        AddLine("Sprite", spec.length, WidthOf(spec), SortingLayer.Default, SpriteOrder, color);
        AddLine("Outline", outlineLength, outlineWidth, SortingLayer.Outline, OutlineOrder, OwnOutlineColor);

        VectorLine AddLine(string name, float length, float thickness, SortingLayer layer, int order, Color tint) =>
            new SceneObject(name, Limb(spec, flip)) { Rotation = 0 }.Add(new VectorLine
            {
                Start = new Vector2(0, -length / 2),
                End = new Vector2(0, length / 2),
                Thickness = thickness,
                SortingLayer = layer,
                SortingOrder = order,
                Color = tint,
            });
    }

    private void buildLineConnector(BoneSpecs spec, bool flip, bool halfLineConnector)
    {
        AddConnector("Line Connector", WidthOf(spec), color, SpriteOrder);
        if (!halfLineConnector)
            AddConnector("Line Connector Outline", WidthOf(spec) + outlineAmount, OwnOutlineColor, OutlineOrder);

        // The connector is not made a child of the limb here; Setup receives the limb instead. It
        // needs lineConnectorPrefab to be set.
        void AddConnector(string name, float width, Color tint, int order)
        {
            var connector = Scene.Instantiate(lineConnectorPrefab!);
            connector.Name = name;
            connector.Require<LimbLineConnector>().Setup(Limb(spec, flip), width, tint, order);
        }
    }
}
