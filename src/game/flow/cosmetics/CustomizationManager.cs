/*
 * Keeps the cosmetics in one list per category and answers questions about them by category and
 * list index. Items picks the list, and the setters and lookups go through it, so an item's
 * position there is the index that callers pass around. What is worn, previewed or locked lives in
 * flags on the items themselves; a setter marks one item and clears the flag on the rest of its
 * category. SetSelectedToEquipped starts the preview from what is worn, and
 * GetEquippedOrSelectedIndex reads either set of flags back.
 */
namespace GlassJaw;

/// <summary>The catalogue of cosmetics, and who owns and wears what.</summary>
public sealed partial class CustomizationManager : Component
{
    private static CustomizationManager? i;

    /// <summary>The pages of the cosmetics screen, in order.</summary>
    public List<EquippableCategoryData> equippableCategories = [];

    /// <summary>The first eight form a wheel with opposites four apart.</summary>
    public List<ColorEquippable> playerColorEquippables = [];

    public List<ColorAttachmentEquippable> waistEquippables = [];
    public List<EyesEquippable> eyesEquippables = [];
    public List<FaceEquippable> faceEquippables = [];

    public Sprite? whitePupil, alienPupil;
    public Color catEyesPupilColor, catEyesEyeballColor, alienEyesPupilColor, alienEyesEyeballColor, demonEyesEyeballColor;

    /// <summary>Whose look the screen edits: player 1, player 2, or 3 for the computer's fighters.</summary>
    [Transient] public int currentPlayerCustomizing = 1;

    static CustomizationManager() => Statics.OnReset(() => i = null);

    /// <summary>
    /// Looked up in the scene on first use and then kept until the statics are reset, so the object
    /// must be in the scene by then.
    /// </summary>
    public static CustomizationManager I => i ??= Scene.Find("CustomizationManager")?.Get<CustomizationManager>()!;

    public bool DoCosmeticRewardedAds => RemoteSettingsManager.i.AllowCosmeticRewardedAds && AdManager.i.IsRewardedAdsEnabled();

    /// <summary>
    /// Reads the first colour's price without comparing, so it holds while that entry is the
    /// cheapest.
    /// </summary>
    public int CheapestCustomizationItemCost => playerColorEquippables[0].goldCost;

    /// <summary>
    /// Hands out the live list, not a copy. A value outside the enum gives an empty list, so loops
    /// over it do nothing and lookups find null.
    /// </summary>
    public IReadOnlyList<Equippable> Items(EquippableType type) => type switch
    {
        EquippableType.playerColor => playerColorEquippables,
        EquippableType.waist => waistEquippables,
        EquippableType.eyes => eyesEquippables,
        EquippableType.face => faceEquippables,
        _ => [],
    };

    /// <summary>Makes one item of the category the worn or the previewed one. An index out of range means the nearest item.</summary>
    public void SetEquippedOrSelected(EquippableType type, int index, int player, bool setShopSelected)
    {
        // The match below is by reference, so one item gets the flag and the others lose it. Any
        // player but 1 writes isEquipped2.
        var chosen = Nearest(type, index);
        foreach (var item in Items(type))
        {
            if (setShopSelected)
                item.isShopSelected = item == chosen;
            else
                item.SetIsEquipped(item == chosen, player);
        }
    }

    /// <summary>For player one.</summary>
    public void SetEquipped(EquippableType type, Equippable equippable)
    {
        // An item from another category matches nothing here and would leave player one with
        // nothing worn in this one.
        foreach (var item in Items(type))
            item.isEquipped = item == equippable;
    }

    public void SetUnlocked(EquippableType type, int index, bool setUnlocked) => Nearest(type, index)?.isLocked = !setUnlocked;

    public int GetEquippedOrSelectedIndex(EquippableType type, int player, bool getShopSelectedInstead)
    {
        // The first flagged item wins. The preview flag is shared, so the player does not matter
        // when the preview is asked for.
        foreach (var (index, item) in Items(type).Index())
        {
            if (getShopSelectedInstead ? item.isShopSelected : item.GetIsEquipped(player))
                return index;
        }

        if (Enum.IsDefined(type))
            Log.Info($"Error: None equipped of tyep: {type} | player: {player}");
        // Index 0 stands in when nothing is flagged, so callers cannot tell it from a real choice
        // of the first item.
        return 0;
    }

    public void SetSelectedToEquipped()
    {
        foreach (var item in Enum.GetValues<EquippableType>().SelectMany(Items))
            item.isShopSelected = item.GetIsEquipped(currentPlayerCustomizing);
    }

    public int GetCustomizationCategoryItemCount(EquippableType type) => Items(type).Count;

    /// <summary>
    /// Unlike Nearest, this does not clamp: an index or display position that matches nothing gives
    /// null.
    /// </summary>
    public Equippable? GetEquippable(EquippableType type, int index, bool getByDisplayOrder = false) =>
        getByDisplayOrder ? Items(type).FirstOrDefault(item => item.orderInDisplay == index) : Items(type).ElementAtOrDefault(index);

    /// <summary>
    /// Belts derive from ColorEquippable, so this works for the waist too; eyes and faces give
    /// null.
    /// </summary>
    public ColorEquippable? GetColorEquippable(EquippableType type, int index) => GetEquippable(type, index) as ColorEquippable;

    public FaceEquippable? GetFaceEquippable(EquippableType type, int index) => GetEquippable(type, index) as FaceEquippable;

    /// <summary>
    /// The index is a page of equippableCategories, not an EquippableType value, and must be in
    /// range.
    /// </summary>
    public string GetEquippableCategoryName(int index) =>
        equippableCategories[index].type == EquippableType.waist ? "belt" : equippableCategories[index].displayName.ToLowerInvariant();

    public int GetEquippableGoldCost(EquippableType type, int index) => GetEquippable(type, index)?.goldCost ?? 0;

    public bool GetEquippableIsRewaredVideo(EquippableType type, int index) => DoCosmeticRewardedAds && GetEquippable(type, index) is { isRewardedVideo: true };

    protected override void OnCreate() => Claim(ref i, this);

    private Equippable? Nearest(EquippableType type, int index) => Items(type).ElementAtOrDefault(Maths.Clamp(index, 0, Items(type).Count - 1));
}
