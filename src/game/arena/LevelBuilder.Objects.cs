/*
 * Turns a PrefabData entry into a placed object: PoseOf works out where it goes, the template is
 * instantiated under ArenaRoot, its side is set, and RegisterArenaObject files it in
 * LoadedLevelManager. A pose can depend on what already stands, because wall offsets read a wall
 * edge, spikes and spring boards read the ice under ArenaRoot, and spikes also read the type of a
 * fighter. Walls, fighters and ice therefore have to be placed before the objects that rely on
 * them.
 */
namespace GlassJaw;

// Placing scenery, hazards and props. Some of them are recognised by their template's name.
public sealed partial class LevelBuilder
{
    private const float SlopedIceTilt = 7;
    private const float BossSpikesLift = 0.5f;
    private const float MidBossSpikesLift = 0.25f;

    public static SceneObject InstantiateArenaObjectPrefab(PrefabData prefabData)
    {
        var (position, rotation) = PoseOf(prefabData);
        var placed = Scene.Instantiate(prefabData.prefab!, position, rotation, ArenaRoot);
        if (placed.GetInChildren<IArenaObject>() is { } arenaObject)
        {
            var facing = prefabData.changeSides ? HumanidController.FacingSide.Left : HumanidController.FacingSide.Right;
            arenaObject.SetupFacing(facing);
            arenaObject.Initialize(facing);
        }

        RegisterArenaObject(placed);
        return placed;
    }

    /// <summary>Sloped ice is highest at the wall behind it.</summary>
    public static Vector2 AdjustSpawnPositionOnIce(Ice ice, Vector2 spawnPosition)
    {
        var lift = ice.iceHeight;
        if (ice.iceType == Ice.IceType.slopped)
        {
            var left = Loaded.GetWallEdge(LoadedLevelManager.Wall.left, 0);
            var right = Loaded.GetWallEdge(LoadedLevelManager.Wall.right, 0);
            // The fraction runs from 1 at the high wall to 0 at the other. With walls at -4 and 4,
            // ice facing Right and x at -2, it is (4 + 2) / 8 = 0.75, so three quarters of
            // slopeHeight is added to iceHeight.
            lift += ice.slopeHeight * (ice.facing == HumanidController.FacingSide.Right ? right - spawnPosition.X : spawnPosition.X - left) / (right - left);
        }

        return spawnPosition + new Vector2(0, lift);
    }

    public static float AdjustSpawnRotationOnSloppedIce(Ice ice, float spawnRotation) =>
        spawnRotation + (ice.facing == HumanidController.FacingSide.Left ? SlopedIceTilt : -SlopedIceTilt);

    private static (Vector2 Position, float Rotation) PoseOf(PrefabData entry)
    {
        var template = entry.prefab!;
        var authored = template.Root.LocalPosition;
        // A wall offset wins over an exact X, which wins over the template's own X. The offset is
        // taken from the left wall even when the entry changes sides, since the side is dealt with
        // in the next step.
        var x = entry.IsWallOffsetPositionType ? Loaded.GetWallEdge(LoadedLevelManager.Wall.left, entry.wallOffsetAmount)
            : entry.OverrideExactPositionX ? entry.positionX
            : authored.X;
        var position = Utils.FacingDependentVector(new Vector2(x, entry.overridePositionY ? entry.positionY : authored.Y), !entry.changeSides);
        var rotation = Utils.FacingDependentFloat(template.Root.LocalRotation, !entry.changeSides);

        var isSpikes = template.Name.Contains("Spikes", StringComparison.Ordinal);
        // Matching is by exact case, so renaming a template can cost it the ice adjustment below.
        if (!isSpikes && !template.Name.Contains("Spring Board", StringComparison.Ordinal))
            return (position, rotation);

        // Doomed ice remains a child of ArenaRoot until the frame ends. Without this filter, a
        // level built in the same frame would be lifted by the old ice as well.
        foreach (var ice in PlacedIce().Where(ice => !ice.beingDestroyed))
        {
            position = AdjustSpawnPositionOnIce(ice, position);
            // Spikes are raised by sloped ice but keep their angle; spring boards tilt with it.
            if (ice.iceType == Ice.IceType.slopped && !isSpikes)
                rotation = AdjustSpawnRotationOnSloppedIce(ice, rotation);
        }

        if (isSpikes)
            position.Y += SpikesLift(entry.changeSides ? 2 : 1);
        return (position, rotation);
    }

    // Spikes go for the head, so they hang higher behind a taller fighter.
    private static float SpikesLift(int team) => Loaded.Controllers(team).FirstOrDefault()?.humanidType switch
    {
        ControllerBase.HumanidType.boss => BossSpikesLift,
        ControllerBase.HumanidType.midboss => MidBossSpikesLift,
        _ => 0,
    };

    private static IEnumerable<Ice> PlacedIce() => ArenaRoot.Children.ToArray().Select(child => child.Get<Ice>()).OfType<Ice>();

    private static void RegisterArenaObject(SceneObject placed)
    {
        if (placed.GetInChildren<IActiveArenaObject>() is { } active)
            Loaded.activeArenaObjects.Add(active);
        if (placed.Get<Impass>() is { } impass)
            Loaded.impasses.Add(impass);
        // The conditional ref picks the field to assign: spikes that face right belong to the left
        // side. A second set on the same side replaces the first.
        if (placed.Get<Spikes>() is { } spikes)
            (spikes.facingSide == HumanidController.FacingSide.Right ? ref Loaded.leftSpikes : ref Loaded.rightSpikes) = placed.Require<Collider>("Spikes Collider");
        if (placed.Get<Ice>() is { } ice)
            Loaded.ice = ice;
    }
}
