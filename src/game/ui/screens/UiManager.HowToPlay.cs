/*
 * Lets the player take over the move demonstration or go back to the title, keeping the button's
 * icon in step with the HowToPlay component.
 */
namespace GlassJaw;

// The buttons around the move demonstration.
public sealed partial class UiManager
{
    private const string HowToPlayScreen = "How To Play";

    public void SetTakeOverButtonState(bool takeOver)
    {
        // Exactly one of the two icons is on at a time.
        SetChildActive(HowToPlayScreen + "/Take Over/Button/Parts/Icon", !takeOver);
        SetChildActive(HowToPlayScreen + "/Take Over/Button/Parts/Icon 2", takeOver);
    }

    public void HowToPlayTakeOverButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        var demonstration = Owner.Require<HowToPlay>(HowToPlayScreen);
        demonstration.TakeOver();
        // Read back after the call, so the icon shows the state the demonstration is really in.
        SetTakeOverButtonState(demonstration.takeOver);
    }

    public void HowToPlayBackButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        // Control is handed back and the icon reset before the round stops, so the next visit
        // starts from the demonstration.
        Owner.Require<HowToPlay>(HowToPlayScreen).TakeOver(false);
        SetTakeOverButtonState(false);
        Game.StopHowToPlayRound(false);
        Game.newFight = true;
        ReturnToTitle([HowToPlayScreen, "Gameplay Ui"]);
    }
}
