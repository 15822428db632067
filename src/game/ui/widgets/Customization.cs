/*
 * Handles a tile's presses: previewing, equipping, and buying with gold or an ad. The tile holds a
 * type and a list index; the item, the current player and the previewed and worn indices come from
 * the shared CustomizationManager. BuyButton and DoBuyRVUnlock both call Unlock and then
 * EquipButton, so a bought item is also put on.
 */
namespace GlassJaw;

/// <summary>One tile of the cosmetics screen: it previews, sells and equips an item.</summary>
public sealed partial class Customization : Component
{
    [Transient] public EquippableType equippableType;
    [Transient] public int equippableListIndex;

    /// <summary>
    /// Held by the manager, so setting it through one tile changes it for all.
    /// </summary>
    [Transient]
    public int CurrentPlayer
    {
        get => Catalogue.currentPlayerCustomizing;
        set => Catalogue.currentPlayerCustomizing = value;
    }

    private static CustomizationManager Catalogue => CustomizationManager.I;

    private Equippable Item => Catalogue.GetEquippable(equippableType, equippableListIndex)!;
    private int PreviewedIndex => Catalogue.GetEquippedOrSelectedIndex(equippableType, CurrentPlayer, true);
    private int WornIndex => Catalogue.GetEquippedOrSelectedIndex(equippableType, CurrentPlayer, false);

    /// <summary>The tiles that the page shows, this one among them.</summary>
    private List<Customization> Siblings => Owner.Parent!.GetAllInChildren<Customization>();

    public void SelectButton()
    {
        if (!UiManager.i.AcceptsPresses || PreviewedIndex == equippableListIndex)
            return;
        // Done before UiManager hears of the press, while PreviewedIndex still names the tile to
        // unmark.
        TakeOverPreview();
        UiManager.i.CustomizationSelectButtonPressed(equippableListIndex, true, false, CurrentPlayer);
    }

    public void EquipButton(bool overrideAndDoAlways)
    {
        if (!UiManager.i.AcceptsPresses && !overrideAndDoAlways)
            return;
        Audio.Play("Equip");
        // If this tile is already the worn one, it is unmarked here and marked again by
        // SetEquipped.
        GetSiblingCustomizationByListIndex(WornIndex)?.SetUnEquipped();
        TakeOverPreview();
        UiManager.i.CustomizationSelectButtonPressed(equippableListIndex, false, overrideAndDoAlways, CurrentPlayer);
        SetEquipped();
        UiManager.i.CustomizationEquipButtonPressed(equippableListIndex, overrideAndDoAlways, CurrentPlayer);
    }

    public void BuyButton()
    {
        // TrySpendGold stands last, so no gold is taken when presses are refused or the item is
        // already unlocked.
        if (!UiManager.i.AcceptsPresses || !Item.isLocked || !GameManager.i.TrySpendGold(Catalogue.GetEquippableGoldCost(equippableType, equippableListIndex)))
            return;
        UiManager.i.UpdateCustomizationGold(true);
        Unlock();
        // Less gold is left for the others: from 500, a price of 300 leaves 200, and a 250 item
        // can no longer be bought.
        foreach (var tile in Siblings.Where(tile => tile.Item.isLocked))
            tile.SetBuyButtonState(tile.Item.goldCost);
        EquipButton(false);
    }

    public void BuyRVButton()
    {
        if (!UiManager.i.AcceptsPresses)
            return;
        UiManager.i.UiButtonPressSound();
        // In development the reward comes without an ad. Elsewhere, with no ad ready, the press
        // just makes its sound.
        if (Platform.IsDevelopment)
        {
            UiManager.i.SetInTransition(true);
            AdManager.i.RewardCosmeticUnlock(equippableType, equippableListIndex);
        }
        else if (AdManager.i.IsRewardedAdReady())
        {
            UiManager.i.SetInTransition(true);
            AdManager.i.ShowRewardedAdForCosmeticUnlock(AdManager.RewardedVideoRewards.cosmeticUnlock, equippableType, equippableListIndex);
        }
    }

    /// <summary>Runs while the ad still holds the screen's input.</summary>
    public void DoBuyRVUnlock()
    {
        Log.Info("DoBuyRVUnlock");
        Unlock();
        EquipButton(overrideAndDoAlways: true);
    }

    /// <summary>
    /// Compares the index alone, so the siblings must share one type. Null when the page has no
    /// such tile.
    /// </summary>
    public Customization? GetSiblingCustomizationByListIndex(int listIndex)
    {
        var sibling = Siblings.Find(tile => tile.equippableListIndex == listIndex);
        if (sibling == null)
            Log.Info($"Error, no Customization Sibling with that list index: {listIndex}");
        return sibling;
    }

    private void TakeOverPreview()
    {
        GetSiblingCustomizationByListIndex(PreviewedIndex)?.SetUnselected();
        SetSelected();
    }

    private void Unlock()
    {
        Catalogue.SetUnlocked(equippableType, equippableListIndex, true);
        SetUnlocked();
        // Made transparent before SetUnEquipped starts the "Unequip" group. That call also
        // replaces whatever a reused tile last showed here.
        Owner.Require<CanvasGroup>("Unlocked/Equip").Alpha = 0;
        SetUnEquipped();
        GameManager.i.SaveCustomizationUnlocksSettings();
    }
}
