/*
 * Turns the data of one arc into scene objects, and tells whether an angle falls on that arc. Init
 * places a spot object on the target's rim and picks a builder by type. The builders share a few
 * helpers: bonus arcs are only drawn, while wood and metal also get a body and a trigger, and gold
 * and spikes are added on top of those. Covers uses only the angle and size, so hits are judged
 * without the built objects.
 */
namespace GlassJaw;

/// <summary>The description of one arc on a target's rim, which builds the arc's object.</summary>
public sealed class BonusBallSpot
{
    private const float RimScale = 1.025f, OutlineFactor = 1.6f, InsetDegreesPerThickness = 36, DegreesPerCorner = 22.5f;

    // A quarter of a breaker's force sends this much flying at a speed that the eye can follow.
    private const float FragmentMass = 1;

    public SpotType spotType;

    /// <summary>The arc's width in degrees.</summary>
    public float size;

    /// <summary>The arc's middle, in degrees counter-clockwise from the target's top.</summary>
    public float angle;

    public bool IsWood => spotType is SpotType.wood or SpotType.woodGold;

    /// <summary>
    /// Expects a hit angle from 0 to 360. An arc across the top wraps: angle 0 and size 40 give low
    /// 340 and high 20, so a hit at 350 or at 10 passes by either side of the "or". A full circle
    /// makes both ends equal and takes the same branch, which then covers everything.
    /// </summary>
    public bool Covers(float hitAngle)
    {
        var (low, high) = (Utils.WrapInRange(angle - size / 2, 0, 360), Utils.WrapInRange(angle + size / 2, 0, 360));
        return low < high ? low <= hitAngle && hitAngle <= high : low <= hitAngle || hitAngle <= high;
    }

    public void Init(SceneObject spotParent, BonusBallSpotConfig config)
    {
        // The spot is scaled by this radius, so the builders below work in units of the rim and
        // not of the world. The parent must therefore sit under a CircleCollider.
        var radius = spotParent.GetInParents<CircleCollider>()!.Radius;
        var spot = new SceneObject($"{spotType}Spot", spotParent);
        spot.SetLocalPose(Vector2.Zero, -90 - angle, new Vector2(RimScale * radius));
        spot.Add<BallSpot>();

        // Arcs are scaled with the ball, so a small ball's are drawn thicker to stay visible.
        var boost = 0.075f * (1 - Maths.Clamp01((radius - 0.5f) / 0.75f));
        // The boost runs from 0.075 at a radius of 0.5 or less down to 0 at 1.25 or more. Spike
        // has no case of its own and is the fallback.
        Action<SceneObject, BonusBallSpotConfig, float> build = spotType switch
        {
            SpotType.bonus => BuildBonusSpot,
            SpotType.wood => BuildWoodSpot,
            SpotType.woodGold => BuildWoodGoldSpot,
            SpotType.metal => BuildMetalSpot,
            _ => BuildSpikeSpot,
        };
        build(spot, config, boost);
    }

    private static Disc AddArc(SceneObject spot, string name, Color color, int order, float width, float thickness) =>
        new SceneObject(name, spot).Add(new Disc { AngleStart = -width / 2, AngleEnd = width / 2, Color = color, SortingOrder = order, Thickness = thickness });

    private void BuildBonusSpot(SceneObject spot, BonusBallSpotConfig config, float boost) =>
        AddOutlinedArc(spot, config.bonusSpriteColor, config.bonusOutlineColor, 6, 0.06f + boost);

    private void BuildWoodSpot(SceneObject spot, BonusBallSpotConfig config, float boost) =>
        AddPlate(spot, config.woodSpriteColor, config.woodOutlineColor, 0.1f + boost);

    private void BuildWoodGoldSpot(SceneObject spot, BonusBallSpotConfig config, float boost)
    {
        BuildWoodSpot(spot, config, boost);
        // Order 9 puts the gold over the wood, whose fill is at 8 and outline at 7. The dash size
        // is divided by the spot's scale to cancel it.
        var gold = AddInsetArc(spot, "Gold", config.bonusSpriteColor, 9, 0.1f + boost);
        (gold.Dashes, gold.DashSize) = (DashShape.Angled, 0.075f / spot.LocalScale.X);
    }

    private void BuildMetalSpot(SceneObject spot, BonusBallSpotConfig config, float boost) =>
        AddPlate(spot, config.metalSpriteColor, config.metalOutlineColor, 0.0875f + boost);

    private void BuildSpikeSpot(SceneObject spot, BonusBallSpotConfig config, float boost)
    {
        BuildMetalSpot(spot, config, boost);
        // Order 6 puts the spikes behind the metal plate, and the larger radius lets them stick
        // out past it. The thickness must be raised before the dash size is worked out from it:
        // without a boost, 0.06 becomes 0.21 and the dashes 0.084.
        var spikes = AddInsetArc(spot, "Spike", config.metalSpriteColor, 6, 0.06f + boost);
        (spikes.Radius, spikes.Thickness) = (1.05f, 3.5f * spikes.Thickness);
        (spikes.Dashes, spikes.DashSize) = (DashShape.Rounded, 0.4f * spikes.Thickness);
    }

    /// <summary>
    /// Narrows the arc so that the outline shows at its ends too. A size of 60 with a thickness of
    /// 0.1 gives 56.4 degrees, which leaves 1.8 at each end.
    /// </summary>
    private Disc AddInsetArc(SceneObject spot, string name, Color color, int order, float thickness) =>
        AddArc(spot, name, color, order, size - InsetDegreesPerThickness * thickness, thickness);

    private void AddOutlinedArc(SceneObject spot, Color fill, Color outline, int order, float thickness)
    {
        AddInsetArc(spot, "Sprite", fill, order, thickness);
        AddArc(spot, "Outline", outline, order - 1, size, OutlineFactor * thickness);
        // The highlight starts fully transparent and has the shape of the outline.
        AddArc(spot, "Highlight", Color.White.WithAlpha(0), order - 1, size, OutlineFactor * thickness);
    }

    /// <summary>An arc with a body of its own, which rides on the ball as a trigger until it breaks off.</summary>
    private void AddPlate(SceneObject spot, Color fill, Color outline, float thickness)
    {
        spot.Layer = Layers.Find("Physics 3");
        spot.Add(new RigidBody { IsKinematic = true, Mass = FragmentMass, Drag = 0.5f });
        spot.Add(new PolygonCollider { IsTrigger = true, Points = PlateOutline(thickness) });
        AddOutlinedArc(spot, fill, outline, 8, thickness);
    }

    /// <summary>
    /// Walks the outer edge from one end to the other and closes along a straight inner edge. A
    /// size of 90 gives 5 steps of 18 degrees, with rim points at 27, 9, -9, -27 and -45, and 8
    /// points in all. Even the smallest arc gets two steps. Multiplied by the spot's scale, the
    /// inner edge lies at 0.975 of the target's radius.
    /// </summary>
    private Vector2[] PlateOutline(float thickness)
    {
        const float inner = 0.975f / RimScale;
        var steps = Math.Max(Maths.RoundToInt(size / DegreesPerCorner), 1) + 1;
        var rim = Enumerable.Range(1, steps).Select(i => Vector2.FromAngle(size / 2 - i * size / steps) * (inner + 0.975f * thickness));
        var first = Vector2.FromAngle(size / 2);
        return [first * inner, first * (inner + thickness), .. rim, Vector2.FromAngle(-size / 2) * inner];
    }
}
