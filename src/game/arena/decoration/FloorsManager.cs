/*
 * Keeps one unbroken row of tiles under everything from the leftmost to the rightmost of the
 * camera's view and the enemy's root. Each update widens that stretch by floorBuffer, adds a tile
 * at an end that falls short, then removes tiles wholly outside it. AddFloor and RemoveFloor both
 * finish with UpdateMinMax, because the next placement is worked out from the span it stores.
 */
namespace GlassJaw;

/// <summary>An endless floor: lays tiles wherever the camera looks or the computer's fighter goes, and takes up the rest.</summary>
public sealed class FloorsManager : Component
{
    public static FloorsManager? i;

    public Template floorPrefab = null!;
    private Camera myCamera = null!;
    private readonly List<BoxCollider> floors = [];
    private float floorsMinX;
    private float floorsMaxX;
    public float floorsMinY;
    public float floorsMaxY;
    private float floorHalfSize;
    public float floorBuffer = 0.5f;
    private SceneObject? enemyRoot;

    static FloorsManager() => Statics.OnReset(() => i = null);

    /// <summary>
    /// The root is kept while it lives and looked up again once it is gone, so a replaced opponent
    /// is picked up. Without one, each read searches the scene.
    /// </summary>
    public SceneObject? EnemyRoot => enemyRoot.IsAlive() ? enemyRoot : enemyRoot = Scene.FindComponent<AiInput>()?.Owner.Find("Root");

    /// <summary>
    /// With no enemy the fallback is the largest float, which can never win the minimum, so the
    /// camera decides alone. MaxX mirrors this.
    /// </summary>
    public float MinX => MathF.Min(myCamera.OrthographicBounds().Min.X, EnemyRoot?.Position.X ?? float.MaxValue);

    public float MaxX => MathF.Max(myCamera.OrthographicBounds().Max.X, EnemyRoot?.Position.X ?? float.MinValue);

    /// <summary>Nothing to prepare: the floor sets itself up on its first frame.</summary>
    public void Init() { }

    public void AddFloor(float x)
    {
        floors.Add(Scene.Instantiate(floorPrefab, new Vector2(x, 0), 0, Owner).Require<BoxCollider>());
        UpdateMinMax();
    }

    public void RemoveFloor(int index)
    {
        floors[index].Owner.Destroy();
        floors.RemoveAt(index);
        UpdateMinMax();
    }

    public void UpdateMinMax()
    {
        // Starting from the camera keeps the span valid with no tiles at all, and makes new ones
        // grow outwards from where it looks.
        floorsMinX = floorsMaxX = myCamera.Owner.Position.X;
        foreach (var floor in floors)
        {
            floorsMinX = MathF.Min(floorsMinX, floor.Bounds.Min.X);
            floorsMaxX = MathF.Max(floorsMaxX, floor.Bounds.Max.X);
        }
    }

    protected override void OnCreate() => Claim(ref i, this);

    protected override void OnFirstFrame()
    {
        myCamera = Camera.Main!;
        floors.Add(Owner.Child(0).Require<BoxCollider>());
        UpdateMinMax();
        // New tiles are placed by the first tile's half width, so the prefab has to be as wide as
        // that child or the row gets gaps or overlaps.
        floorHalfSize = floors[0].Bounds.Extents.X;
    }

    protected override void OnUpdate()
    {
        // Each end gains at most one tile a frame, so a long jump fills in over several. With left
        // at -10.5, the span starting at -9 and a half width of 2, the new centre is -11 and the
        // tile covers -13 to -9.
        var (left, right) = (MinX - floorBuffer, MaxX + floorBuffer);
        if (floorsMinX > left)
            AddFloor(floorsMinX - floorHalfSize);
        if (floorsMaxX < right)
            AddFloor(floorsMaxX + floorHalfSize);

        // Counting down keeps the indexes still to be visited right when a tile is removed.
        for (var index = floors.Count - 1; index >= 0; index--)
        {
            var tile = floors[index].Bounds;
            if (tile.Min.X > right || tile.Max.X < left)
                RemoveFloor(index);
        }
    }
}
