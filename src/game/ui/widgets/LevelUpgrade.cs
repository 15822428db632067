/*
 * Runs a shop tile through its states: locked with a price, bought but off, and bought and worn.
 * SetupGeneral draws the upgrade, and SetLocked or SetUnlocked then picks the face. Each change
 * between on and off goes through SetWorn, which keeps the tile, the panel's currentEquipped and
 * the Apply button in step. The upgrade field has to be set before these calls, since they read
 * it.
 */
using System.Globalization;

namespace GlassJaw;

/// <summary>One tile of the upgrades panel: it sells an upgrade, and then puts it on and takes it off.</summary>
public sealed class LevelUpgrade : Component
{
    private const string EquipFace = "Unlocked/Equip", WornFace = "Unlocked/Equipped";

    [Transient] public Upgrade upgrade = null!;
    [Transient] public bool isEquipped;

    public Equip Equip => Owner.GetInParents<Equip>()!;

    public void SetupGeneral()
    {
        var icon = Owner.Child("Image/Display");
        icon.Require<Image>().Sprite = upgrade.displaySprite;
        icon.Rect.Size = upgrade.displaySprite!.Size;
        (icon.LocalRotation, icon.LocalScale) = (upgrade.spriteSettings.rotation, upgrade.spriteSettings.scale);
        Owner.Require<Text>("Name").Term = $"upgrades/{upgrade.type}";
    }

    public void SetLocked()
    {
        ShowFace(locked: true);
        Owner.Require<Text>("Locked/Unlock/Button/Parts/Gold Group/Grouper/Text").Value = upgrade.goldCost.ToString(CultureInfo.InvariantCulture);
        SetBuyButtonState();
    }

    public void SetUnlocked()
    {
        ShowFace(locked: false);
        SetWorn(Equip.isUpgradeEquipped(upgrade));
    }

    public void SetEquipped() => SetWorn(true);

    public void SetUnEquipped() => SetWorn(false);

    /// <summary>
    /// Gold equal to the cost is enough: with 50 gold, a tile that costs 50 can be bought.
    /// </summary>
    public void SetBuyButtonState() => Owner.Require<SquashButton>("Locked/Unlock/Button").SetInteractable(GameManager.i.Gold >= upgrade.goldCost);

    public void BuyButton()
    {
        // Gold is spent in the last check, so a press that is not accepted, or one on a tile that
        // is already unlocked, costs nothing.
        if (!TakePress() || !Equip.isUpgradeLocked(upgrade) || !GameManager.i.TrySpendGold(upgrade.goldCost))
            return;
        UiManager.i.UpdateEquipGold(true);
        Equip.SetAndSaveDataUnlocked(upgrade);
        SetUnlocked();
        // Both faces start out clear, so that the "Equip" tweens bring in the worn face without
        // the other one showing first.
        Owner.Require<CanvasGroup>(EquipFace).Alpha = Owner.Require<CanvasGroup>(WornFace).Alpha = 0;
        SetEquipped();
        // The purchase lowered the gold, so other locked tiles may now cost too much.
        Equip.UpdateAllLockedBuyButtonStates();
    }

    public void EquipButtonPressed()
    {
        if (TakePress())
            SetEquipped();
    }

    public void UnequipButtonPressed()
    {
        if (TakePress())
            SetUnEquipped();
    }

    private static bool TakePress()
    {
        if (!UiManager.i.AcceptsPresses)
            return false;
        UiManager.i.UiButtonPressSound();
        return true;
    }

    private void ShowFace(bool locked) => (Owner.Child("Locked").Active, Owner.Child("Unlocked").Active) = (locked, !locked);

    // Both faces stay on, so that they can fade into each other.
    private void SetWorn(bool worn)
    {
        isEquipped = worn;
        LetPress(EquipFace, !worn);
        LetPress(WornFace, worn);
        UiManager.i.ProcessTweenGroup(Owner, worn ? "Equip" : "Unequip");
        Equip.currentEquipped[upgrade.type] = worn;
        if (worn)
            Equip.UnequipConflicts(upgrade);
        Equip.UpdateApplyButton();
    }

    /// <summary>
    /// The face that is not in use stays active in the tile, so its group must stop taking pointers
    /// too, or it could catch presses meant for the other face.
    /// </summary>
    private void LetPress(string face, bool allowed)
    {
        Owner.Require<SquashButton>(face + "/Button").SetInteractable(allowed);
        var group = Owner.Require<CanvasGroup>(face);
        group.Interactable = group.BlocksPointers = allowed;
    }
}
