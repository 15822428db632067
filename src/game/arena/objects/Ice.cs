using static GlassJaw.HumanidController;

namespace GlassJaw;

/// <summary>A sheet of ice over the floor, flat or sloped. It lifts the fighters onto itself, and counts the limbs that touch it.</summary>
public sealed class Ice : Component, IArenaObject, IContactListener
{
    public enum IceType { flat, slopped }

    public IceType iceType;

    /// <summary>For flat ice, which is authored for a medium arena.</summary>
    public Sprite? largeSprite, smallSprite;

    public float largeColliderSize, smallColliderSize;

    /// <summary>How far the ice raises whatever stands on it.</summary>
    public float iceHeight;

    /// <summary>The extra height of sloped ice across the whole floor.</summary>
    public float slopeHeight;

    [Transient] public bool beingDestroyed;

    /// <summary>Sloped ice runs downhill the way that it faces.</summary>
    [Transient] public FacingSide facing;

    // Whose each limb was when it touched: a piece of gear may have left its fighter by the time it leaves the ice.
    private readonly Dictionary<Collider, HumanidController> touching = [];

    private static LoadedLevelManager Loaded => LoadedLevelManager.I;

    public void SetupFacing(FacingSide facingSide)
    {
        facing = facingSide;
        if (iceType == IceType.slopped)
            Owner.LocalScale = Utils.FacingDependentVector(Vector2.One, facing == FacingSide.Right);
    }

    public void Initialize(FacingSide facingSide)
    {
        if (!beingDestroyed)
            SetupForSize();
    }

    public void SetupForSize()
    {
        var size = Loaded.levelData.arenaSize;
        if (iceType == IceType.slopped && size != ArenaData.ArenaSizes.Medium)
        {
            beingDestroyed = true;
            SetControllersHaveIceLevel(false);
            Owner.Destroy();
            return;
        }

        if (iceType == IceType.slopped)
            FaceAsTheArenaRequires();
        else if (size == ArenaData.ArenaSizes.Large)
            Resize(largeSprite, largeColliderSize);
        else if (size == ArenaData.ArenaSizes.Small)
            Resize(smallSprite, smallColliderSize);

        foreach (var controller in Loaded.teamOneControllers.Concat(Loaded.teamTwoControllers))
            controller.spawnPosition = controller.Owner.Position = LevelBuilder.AdjustSpawnPositionOnIce(this, controller.Owner.Position);
    }

    public void SetControllersHaveIceLevel(bool hasIce)
    {
        foreach (var fighter in Loaded.teamOneControllers.Concat(Loaded.teamTwoControllers).OfType<HumanidController>())
            fighter.iceLevel = hasIce;
    }

    public void OnContactEnter(in Contact contact)
    {
        var limb = contact.Other;
        if (!beingDestroyed && limb.Owner.Tag == "Limb" && limb.Owner.GetInParents<HumanidController>() is { } fighter && touching.TryAdd(limb, fighter))
            fighter.IceTouch++;
    }

    public void OnContactExit(in Contact contact)
    {
        if (!beingDestroyed && touching.Remove(contact.Other, out var fighter))
            fighter.IceTouch--;
    }

    protected override void OnFirstFrame()
    {
        if (!beingDestroyed)
            SetControllersHaveIceLevel(true);
    }

    private void Resize(Sprite? sprite, float width)
    {
        Owner.Require<SpriteRenderer>("Sprite").Sprite = sprite;
        foreach (var box in Owner.Child("Ice Collider").GetAllInChildren<BoxCollider>())
            box.Size = box.Size.WithX(width);
    }

    private void FaceAsTheArenaRequires()
    {
        if (Loaded.levelType != LoadedLevelManager.LevelType.bonus)
            SetupFacing(Loaded.arenaData.Name switch { "Clifftop" => FacingSide.Left, "City" or "Dunes" => FacingSide.Right, _ => facing });
    }
}
