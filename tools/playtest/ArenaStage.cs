namespace GlassJaw.Playtest;

/// <summary>Shows an arena's scenery under the game's camera, with no game running around it.</summary>
public sealed class ArenaStage
{
    private const float CameraMargin = 0.25f;

    private SceneObject? scenery;

    public ArenaStage()
    {
        Scene.Instantiate(Content.Load<Template>("managers/camera-manager"));
        // Scenery only reads the manager's tuning; one in the scene would start the game.
        GameManager.i = Content.Load<Template>("managers/game-manager").Root.Require<GameManager>();
    }

    public static IEnumerable<(ArenaData Arena, ArenaData.ArenaSizes Size)> All =>
        from arena in Content.LoadAll<ArenaData>("arenas/")
        from size in Enum.GetValues<ArenaData.ArenaSizes>()
        select (arena, size);

    /// <summary>Replaces what was shown before, and fits the camera to it.</summary>
    public SceneObject Show(ArenaData arena, ArenaData.ArenaSizes size)
    {
        var data = (size switch
        {
            ArenaData.ArenaSizes.Small => arena.a_smallLevelData,
            ArenaData.ArenaSizes.Large => arena.a_largeLevelData,
            _ => arena.a_mediumLevelData,
        })!.Load();

        scenery?.DestroyNow();
        scenery = new SceneObject("Scenery");
        foreach (var piece in (PrefabData[])[data.backgroundPrefab, data.floorPrefab, data.leftWallPrefab, data.rightWallPrefab, data.ceilingPrefab])
            Scene.Instantiate(piece.prefab!, scenery);

        var outerFace = scenery.Require<BoxCollider>("Right Wall").Bounds.Max.X;
        CameraManager.i!.SetContentFitter(2 * (outerFace + CameraMargin));
        return scenery;
    }
}
