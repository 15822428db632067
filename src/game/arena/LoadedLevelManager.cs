namespace GlassJaw;

/// <summary>The registry of the level that stands. <see cref="LevelBuilder"/> fills and empties it; everyone else asks it questions.</summary>
public sealed partial class LoadedLevelManager : Component
{
    public enum LevelType { normal, bonus }

    public enum LevelSubType { normal, teamfight }

    public enum Wall { left, right }

    public static LoadedLevelManager i = null!;

    public readonly List<IActiveArenaObject> activeArenaObjects = [];

    [Transient] public LevelType levelType;
    [Transient] public LevelSubType levelSubType;
    [Transient] public ArenaData arenaData = null!;

    /// <summary>After co-op and mirror generation.</summary>
    [Transient] public LevelData levelData = null!;

    /// <summary>Set until another level is chosen, so that rebuilding the standing level does not generate from it again.</summary>
    [Transient] public bool coopLevelDataGenerated, mirrorLevelDataGenerated;

    [Transient] public int arenaIndex, levelIndex;

    /// <summary>Counted from 1 through the whole mode; -1 for the daily bonus level.</summary>
    [Transient] public int levelNumber;

    [Transient] public Collider floor = null!, leftWall = null!, rightWall = null!;
    [Transient] public Collider? leftSpikes, rightSpikes;
    [Transient] public ChainPoint? leftWallChainPoint, rightWallChainPoint, ceilingChainPoint;
    [Transient] public Ice? ice;

    static LoadedLevelManager() => Statics.OnReset(() => i = null!);

    public static LoadedLevelManager I
    {
        get => i.IsAlive() ? i : i = Scene.Find("LevelsManager")?.Get<LoadedLevelManager>()!;
        set => i = value;
    }

    public int MaxScore => levelData.maxScore;

    /// <summary>The inner face of a wall, moved into the arena by the buffer.</summary>
    public float GetWallEdge(Wall wall, float buffer) => InnerEdge(wall, leftWall, rightWall, buffer);

    /// <summary>Only for a side that has spikes.</summary>
    public float GetSpikeEdge(Wall wall, float buffer) => InnerEdge(wall, leftSpikes, rightSpikes, buffer);

    public bool HasLoadedLevelBeenBeaten(bool isCoop) => GetStarAchieved(isCoop) > 0;

    public int GetStarAchieved(bool isCoop) => GameManager.i.GetLevelProgressData(-1, isCoop)[arenaIndex][levelIndex].starsAchieved;

    public bool HasEquipData() =>
        GameManager.i.EquipData(GameManager.i.IsCampaignCoopLevel).TryGetValue(LevelsManager.I.GetModeName(), out var arenas)
        && arenas.TryGetValue(arenaIndex, out var levels) && levels.ContainsKey(levelIndex);

    /// <summary>The upgrades chosen for this level. Ask <see cref="HasEquipData"/> first.</summary>
    public Dictionary<LevelUpgrades.Upgrades, bool> GetEquipData() =>
        GameManager.i.EquipData(GameManager.i.IsCampaignCoopLevel)[LevelsManager.I.GetModeName()][arenaIndex][levelIndex];

    public void ActivateActiveArenaObjects()
    {
        foreach (var arenaObject in activeArenaObjects)
            arenaObject.Activate();
    }

    public void DeactivateActiveArenaObjects()
    {
        foreach (var arenaObject in activeArenaObjects)
            arenaObject.Deactivate();
    }

    /// <summary>The ring on the team's own wall. It is placed at the first request, which also decides its height.</summary>
    public ChainPoint? GetWallChainPoint(int humanidControllerTeam, bool isFloor)
    {
        ref var ring = ref humanidControllerTeam == 1 ? ref leftWallChainPoint : ref rightWallChainPoint;
        if (ring.IsAlive())
            return ring;

        var entry = (isFloor ? LevelsManager.I.floorWallRing : LevelsManager.I.wallRing).Clone();
        entry.changeSides = humanidControllerTeam != 1;
        return ring = PlaceRing(entry);
    }

    public ChainPoint? GetCeilingChainPoint() => ceilingChainPoint.IsAlive() ? ceilingChainPoint : ceilingChainPoint = PlaceRing(LevelsManager.I.ceilingRing);

    public void ResetSpikeWalls() => (leftSpikes, rightSpikes) = (null, null);

    public void ResetIce() => ice = null;

    public void ResetWallChainPoints() => (leftWallChainPoint, rightWallChainPoint, ceilingChainPoint) = (null, null, null);

    public void ResetLevelGeneratedFlags() => (coopLevelDataGenerated, mirrorLevelDataGenerated) = (false, false);

    public void InitLoadedLevel() { }

    public void SetLevelNumber() => throw new NotImplementedException($"write {nameof(levelNumber)} directly");

    /// <summary>Forgets the fighters and arena objects. The floor and the walls stay until the next build replaces them.</summary>
    public void Clear()
    {
        teamOneControllers.Clear();
        teamTwoControllers.Clear();
        teamOnePlayerInputs.Clear();
        teamTwoPlayerInputs.Clear();
        teamOneKnockables.Clear();
        teamTwoKnockables.Clear();
        activeArenaObjects.Clear();
        impasses.Clear();
        ResetClosestControllers();
        ResetImpasses();
        ResetWallChainPoints();
        ResetSpikeWalls();
        ResetIce();
    }

    protected override void OnCreate() => Claim(ref i, this);

    private static float InnerEdge(Wall wall, Collider? left, Collider? right, float buffer) =>
        wall == Wall.left ? left!.Bounds.Max.X + buffer : right!.Bounds.Min.X - buffer;

    private static ChainPoint? PlaceRing(PrefabData ring) => LevelBuilder.InstantiateArenaObjectPrefab(ring).GetInChildren<ChainPoint>();
}
