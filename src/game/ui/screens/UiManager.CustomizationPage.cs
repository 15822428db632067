/*
 * Lays out the page of the cosmetics screen that viewingCustomizationIndex points to, for the
 * wearer in currentPlayerCustomizing. SetupCustomization is the way in: it marks the wearer's
 * button, works out the new page, fills the tiles through ShowCategory and then places the page
 * tabs and arrows. Tiles are pooled in customizationRows and switched on or off per page instead
 * of being rebuilt. The page index has to be set before ShowCategory runs, since CategoryOnView
 * and everything derived from it read that index.
 */
namespace GlassJaw;

// Laying out one category of the cosmetics screen.
public sealed partial class UiManager
{
    // The computer's fighters have only the eyes and the face to choose.
    private const int Bots = 3, FirstBotsPage = 2, LastBotsPage = 3;
    private const float ChosenWearerScale = 0.8f, OtherWearerScale = 0.75f;

    /// <summary>
    /// The order matters: position plus 1 is the value compared with currentPlayerCustomizing, so
    /// "bots" must stay third to match Bots.
    /// </summary>
    private static readonly string[] WearerButtons = ["player1", "player2", "bots"];

    public SceneObject customizationBottomPanelTracker = null!, customizationBottomPanelPrev = null!, customizationBottomPanelNext = null!;
    public Template customizationPrefab = null!;

    /// <summary>The page on view; -1 while the screen is closed.</summary>
    [Transient] public int viewingCustomizationIndex = -1;

    /// <summary>The tiles in display order, reused for every page.</summary>
    [Transient] public List<Customization> customizationRows = [];

    private static CustomizationManager Cosmetics => CustomizationManager.I;
    private static bool IsDressingBots => Cosmetics.currentPlayerCustomizing == Bots;
    /// <summary>
    /// Wearers count from 1 and the settings from 0, so the computer's fighters use entry 2.
    /// </summary>
    private static Dictionary<EquippableType, bool> RandomCategories => GameSettings.IsEquipRandom[Cosmetics.currentPlayerCustomizing - 1];

    private EquippableType CategoryOnView => Cosmetics.equippableCategories[viewingCustomizationIndex].type;
    private SceneObject CosmeticsPanel => Owner.Child(CustomizationGroupPath);
    private Toggle RandomToggle => CosmeticsPanel.Require<Toggle>("Random/Toggle");
    private IEnumerable<Customization> ShownTiles => customizationRows.Where(tile => tile.Owner.Active);

    /// <summary>Shows the page that is that many away from the one on view.</summary>
    public void SetupCustomization(int incrementCustomizationIndex)
    {
        UpdateCustomizationGold(false);
        ShowWhoIsDressed();

        var (first, last) = IsDressingBots ? (FirstBotsPage, LastBotsPage) : (0, Cosmetics.equippableCategories.Count - 1);
        // Opening from -1 ignores the shift and starts at 0. The clamp then keeps the page in
        // range without wrapping: for the computer's fighters an opening 0 becomes 2, and a step
        // on from 3 stays at 3.
        var page = viewingCustomizationIndex == -1 ? 0 : viewingCustomizationIndex + incrementCustomizationIndex;
        viewingCustomizationIndex = page = Maths.Clamp(page, first, last);

        ShowCategory();
        foreach (var icon in customizationBottomPanelTracker.Children)
            icon.Active = icon.SiblingIndex >= first;
        ShowTrackedPage(customizationBottomPanelTracker, page);
        // An arrow disappears at its end of the range, so the clamp is not normally reached by
        // pressing it.
        customizationBottomPanelPrev.Active = page != first;
        customizationBottomPanelNext.Active = page != last;
        // Comes after the icons have been switched, because the row's preferred width is measured
        // here.
        HugTabs(customizationBottomPanelTracker, customizationBottomPanelPrev, customizationBottomPanelNext);
    }

    // The computer's fighters have fewer pages than a player, so the arrows close in on the tabs that are shown.
    private static void HugTabs(SceneObject tracker, SceneObject prev, SceneObject next)
    {
        var row = tracker.Require<Row>();
        // Half the row, one gap and half an arrow, measured from the centre. A row 200 wide with
        // spacing 10 and a 40-wide arrow gives 100 + 10 + 20 = 130. The previous arrow's width
        // serves for both sides.
        var reach = row.PreferredSize.X / 2 + row.Spacing + prev.Rect.Size.X / 2;
        prev.Rect.At = new Vector2(-reach, prev.Rect.At.Y);
        next.Rect.At = new Vector2(reach, next.Rect.At.Y);
    }

    /// <summary>While a category is random, its worn item is only what the preview shows, and the tiles say so.</summary>
    public void UpdateEquipShowTerminology()
    {
        var isRandom = RandomCategories[CategoryOnView];
        // The stored setting decides the toggle's state here; a press goes the other way, from
        // toggle to setting.
        RandomToggle.SetSilently(isRandom);
        foreach (var tile in ShownTiles)
            tile.SetWording(isRandom);
    }

    public void EnsureCustomizationRows(SceneObject customizations)
    {
        // Tiles destroyed along with their scene are dropped first. If none survive, the container
        // is emptied before new tiles are made, so leftover children do not mix with them.
        customizationRows.RemoveAll(tile => !tile.IsAlive());
        if (customizationRows.Count == 0)
            Utils.DestroyAllChildrenOfTransform(customizations);

        // Sized for the largest category, so turning pages needs no new tiles. With categories of
        // 8, 12 and 5 items the pool holds 12. At least one category must exist, or Max throws.
        var needed = Cosmetics.equippableCategories.Max(category => Cosmetics.GetCustomizationCategoryItemCount(category.type));
        while (customizationRows.Count < needed)
        {
            var tile = Scene.Instantiate(customizationPrefab, customizations).Require<Customization>();
            tile.Init();
            customizationRows.Add(tile);
        }
    }

    private void ShowWhoIsDressed()
    {
        foreach (var (index, name) in WearerButtons.Index())
        {
            var button = Owner.Child("Customization/Switch/" + name);
            var chosen = Cosmetics.currentPlayerCustomizing == index + 1;
            button.LocalScale = new Vector2(chosen ? ChosenWearerScale : OtherWearerScale);
            button.Child("Selected").Active = chosen;
            // The wearer already chosen cannot be pressed again.
            button.Require<SquashButton>().SetInteractable(!chosen);
        }
    }

    private void ShowCategory()
    {
        var panel = CosmeticsPanel;
        if (IsDressingBots)
            panel.Require<AltTransform>().ResizeToAltRectSize();
        else
            panel.Require<AltTransform>().ResizeToOriginalRectSize();
        panel.Child("Bots Hint").Active = IsDressingBots;
        panel.Require<Text>("Customization Name").Term = "menus/" + Cosmetics.GetEquippableCategoryName(viewingCustomizationIndex);

        EnsureCustomizationRows(panel.Child("Scroll Rect/Customizations"));
        // A count of 0 switches off the whole pool, leaving the hint in place of tiles for the
        // computer's fighters.
        var count = IsDressingBots ? 0 : Cosmetics.GetCustomizationCategoryItemCount(CategoryOnView);
        // Player 1 takes the colour of side 1; player 2 and the computer's fighters take that of
        // side 2.
        var fighter = Loaded.Controllers(Cosmetics.currentPlayerCustomizing == 1 ? 1 : 2).First();
        foreach (var (place, tile) in customizationRows.Index())
        {
            tile.Owner.Active = place < count;
            if (place < count)
                tile.Show(Cosmetics.GetEquippable(CategoryOnView, place, getByDisplayOrder: true)!, fighter.color);
        }

        // Must follow the loop, since ShownTiles picks tiles by their active state.
        UpdateEquipShowTerminology();
    }
}
