/*
 * Handles presses on the cosmetics screen: entering it, choosing whose look is edited, turning
 * pages, and selecting, equipping or randomising items. Handlers change the state held by
 * CustomizationManager or the settings, then redraw through SetupCustomization or rebuild the
 * fighter on view through LevelBuilder. A page turn goes through FlashToCustomizationCategory,
 * which keeps inTransition raised until its flash has faded. Methods that read CategoryOnView
 * index the category list with viewingCustomizationIndex, so a page must be open when they run.
 */
namespace GlassJaw;

// The cosmetics screen's buttons. Each tile's own are in Customization.
public sealed partial class UiManager
{
    public const string CustomizationGroupName = "Customization Group 1";
    public const string CustomizationGroupPath = "Customization/Arena Panel/" + CustomizationGroupName;

    public float customizationFlashPeakAlpha = 0.5f;
    public float customizationFlashInSeconds = 0.15f, customizationFlashOutSeconds = 0.15f;

    /// <summary>
    /// Whichever half of the flash started last, rise or fade, so that a new page turn can kill it.
    /// </summary>
    private Tween? categoryFlashTween;

    public void CustomizationButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        Game.viewShopAlertTween?.Kill();
        LeaveMenuFightFor(GameManager.GameMode.OnePlayer, GameManager.GameSubMode.Solo);
        OpenCosmetics([MainMenu]);
    }

    /// <summary>Turns to the look of player 1, player 2, or 3 for the computer's fighters.</summary>
    public void CustomizationSwitchPressed(int player)
    {
        if (!AcceptsPresses)
            return;
        // Set before the rest, because IsDressingBots and the page limits in SetupCustomization
        // depend on it.
        Cosmetics.currentPlayerCustomizing = player;
        LevelBuilder.LiveTeamOneGeneration(false, player);
        if (!IsDressingBots)
            Cosmetics.SetSelectedToEquipped();
        // A shift of 0 redraws the same page, yet the clamp can still move it: page 0 becomes page
        // 2 for the computer's fighters.
        SetupCustomization(0);
    }

    public void CustomizationNextButtonPressed() => CustomizationNextButtonPressed(1);

    public void CustomizationPrevButtonPressed() => CustomizationPrevButtonPressed(-1);

    public void CustomizationNextButtonPressed(int shiftAmount)
    {
        if (AcceptsPresses)
            FlashToCustomizationCategory(shiftAmount);
    }

    /// <summary>The amount is signed, so here it is negative.</summary>
    public void CustomizationPrevButtonPressed(int shiftAmount) => CustomizationNextButtonPressed(shiftAmount);

    /// <summary>Changes the page under the peak of a flash, and takes no presses until that has faded.</summary>
    public void FlashToCustomizationCategory(int shiftAmount)
    {
        inTransition = true;
        var flash = CosmeticsPanel.Require<Image>("Category Flash");
        categoryFlashTween?.Kill();
        categoryFlashTween = flash.TweenAlpha(customizationFlashPeakAlpha, customizationFlashInSeconds).OnComplete(() =>
        {
            // Runs at peak alpha, so the tiles change while the flash covers them most. Input is
            // released by the second tween, not here.
            SetupCustomization(shiftAmount);
            categoryFlashTween = flash.TweenAlpha(0, customizationFlashOutSeconds).OnComplete(() => inTransition = false);
        });
    }

    public void CustomizationSelectButtonPressed(int index, bool doLiveGeneration, bool overrideAndDoAlways, int player)
    {
        // overrideAndDoAlways lets a call through even while presses are being held back.
        if (!AcceptsPresses && !overrideAndDoAlways)
            return;
        // Selecting marks the item through setShopSelected and, unlike equipping, does not save
        // the equipped settings here.
        Cosmetics.SetEquippedOrSelected(CategoryOnView, index, player, setShopSelected: true);
        if (doLiveGeneration)
            LevelBuilder.LiveTeamOneGeneration(true, player);
    }

    public void CustomizationEquipButtonPressed(int index, bool overrideAndDoAlways, int player)
    {
        if (!AcceptsPresses && !overrideAndDoAlways)
            return;
        Cosmetics.SetEquippedOrSelected(CategoryOnView, index, player, setShopSelected: false);
        LevelBuilder.LiveTeamOneGeneration(true, player);
        // Saved after SetEquippedOrSelected, so that the new choice is what gets stored for this
        // player.
        Game.SaveEquippedSettings(player);
    }

    public void CustomizationEquipRandomTogglePressed()
    {
        // The home button has already given the page up, while the screen is still being covered.
        if (viewingCustomizationIndex < 0)
            return;
        RandomCategories[CategoryOnView] = RandomToggle.IsOn;
        GameSettings.SaveEquipRandomSettings();
        UpdateEquipShowTerminology();
    }

    /// <summary>The ad for a locked cosmetic was watched out. The page cannot have changed while it ran.</summary>
    public void RewardCosmeticUnlock(EquippableType equippableType, int equippableListIndex)
    {
        Log.Info("Start: UiManager RewardCosmeticUnlock");
        // Looks among the active tiles only, by list index and not by display place. With no match
        // nothing is unlocked, but the next call still releases input.
        ShownTiles.FirstOrDefault(tile => tile.equippableListIndex == equippableListIndex)?.DoBuyRVUnlock();
        DoEndOfCosmeticUnlockActions();
        Log.Info("End: UiManager RewardCosmeticUnlock");
    }

    public void DoEndOfCosmeticUnlockActions() => inTransition = false;

    public void UpdateCustomizationGold(bool doBuyEffects) =>
        UpdateGoldDisplay(Owner.Child("Customization/Gold Group/Grouper/Text"), Owner.Child("Customization/Gold Particles"), doBuyEffects);

    public void UpdateGoldDisplay(SceneObject textTransform, SceneObject particlesTransform, bool doBuyEffects)
    {
        // The number is refreshed on both paths; the flash, particles and sounds are kept for a
        // purchase.
        textTransform.Require<Text>().Value = WholeNumber(Game.Gold);
        if (!doBuyEffects)
            return;

        DoGoldFlash();
        particlesTransform.Require<ParticleSystem>().Play();
        Audio.Play("Cash Register");
        Audio.Play("Coin");
        Audio.Play("Coins Rattle");
    }

    private void OpenCosmetics(string[] screensToHide)
    {
        // Stored before the level changes, so the visit counts from the press itself.
        Game.boolSettings["hasViewedShop"] = true;
        Game.SaveFirstTimerSettings();
        (Loaded.arenaIndex, Loaded.levelNumber) = (0, 0);
        ChangeLevel(Game.customizationLevel, screensToHide, GameManager.FSMTransitionTo.Customization);
    }
}
