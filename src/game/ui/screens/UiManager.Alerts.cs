/*
 * Fills the alert panel and handles its two buttons. SetupAlert must run before the panel is used,
 * as it leaves the destination in InfoManager, where the take-me-there button reads it; both
 * buttons reset it to None.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

// The panel that announces something new at a level's end.
public sealed partial class UiManager
{
    public void SetupAlert(Alert alert)
    {
        Owner.Require<Text>("Level End/Alert/Panel/Text").Term = "menus/alert " + alert.key;
        InfoManager.I.currentTakeMeThereLocation = alert.takeMeThereLocation;
    }

    public void AlertOkayButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        InfoManager.I.currentTakeMeThereLocation = InfoManager.TakeMeThereLocations.None;
        DoUiAction(UiActions.HideAlert);
    }

    public void AlertTakeMeThereButtonPressed()
    {
        if (!AcceptsPresses)
            return;

        // Any other destination, None included, moves nowhere and is just cleared.
        if (InfoManager.I.currentTakeMeThereLocation == InfoManager.TakeMeThereLocations.Cosmetic)
            GoFromLevelEndToCosmetics();
        else if (InfoManager.I.currentTakeMeThereLocation == InfoManager.TakeMeThereLocations.SinglePlayerMode)
            FightWonHomeButtonPressed();
        InfoManager.I.currentTakeMeThereLocation = InfoManager.TakeMeThereLocations.None;
    }

    private void GoFromLevelEndToCosmetics()
    {
        Game.newFight = true;
        // Gathered before the mode is overwritten, so that the list is built for the fight just
        // played and not for solo play.
        var screens = GetLevelEndUiChildrenToDeactivate(GetControlsGroupName());
        (Game.currentGameMode, Game.currentGameSubMode) = (GameMode.OnePlayer, GameSubMode.Solo);
        OpenCosmetics(screens);
    }
}
