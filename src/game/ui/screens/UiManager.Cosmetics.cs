namespace GlassJaw;

public sealed partial class UiManager
{
    [Transient] public int viewingCustomizationIndex = -1;

    public void SetupCustomization(int incrementCustomizationIndex) { } // TODO

    /// <summary>The ad for a locked cosmetic was watched out.</summary>
    public void RewardCosmeticUnlock(EquippableType equippableType, int index)
    {
        CustomizationManager.I.SetUnlocked(equippableType, index, true);
        Game.SaveCustomizationUnlocksSettings();
        // TODO: equip it on the open screen
        DoEndOfCosmeticUnlockActions();
    }

    public void DoEndOfCosmeticUnlockActions() => inTransition = false;

    public void CustomizationButtonPressed() { } // TODO

    public void CustomizationNextButtonPressed(int shiftAmount) { } // TODO

    public void CustomizationPrevButtonPressed(int shiftAmount) { } // TODO
}
