/*
 * Handles leaving the settings panel and the two control layout editors. Each exit plays its
 * animation and then sets the state to enter, and a layout editor is told through OnBack before it
 * goes.
 */
using static GlassJaw.ControlCustomizer;
using static GlassJaw.GameManager;

namespace GlassJaw;

// The buttons of the settings panel and of the two layout editors.
public sealed partial class UiManager
{
    public ControlCustomizer customizeControls2p = null!;

    public void SettingsBackButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        // Done only on the way to the title; opening a layout editor does not save here.
        Game.SaveGeneralSettings();
        LeaveSettingsFor(FSMTransitionTo.TitleScreen);
    }

    public void CustomizeControls1pButtonPressed()
    {
        if (AcceptsPresses)
            LeaveSettingsFor(FSMTransitionTo.ControlCustomize1P);
    }

    public void CustomizeControls2pButtonPressed()
    {
        if (AcceptsPresses)
            LeaveSettingsFor(FSMTransitionTo.ControlCustomize2P);
    }

    public void CustomizeControls1pBackButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        Owner.Require<ControlCustomizer>("Customize Controls 1P").OnBack(0);
        DoUiAction(UiActions.CustomizeControls1pOut, () => Game.TransitionTo = FSMTransitionTo.Settings);
    }

    public void CustomizeControls2pBackButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        // The argument differs from the one player editor, which passes 0.
        customizeControls2p.OnBack(1);
        DoUiAction(UiActions.CustomizeControls2pOut, () => Game.TransitionTo = FSMTransitionTo.Settings);
    }

    public void CustomizeControls2pResetPressed()
    {
        if (!AcceptsPresses)
            return;

        foreach (var button in TwoPlayerButtons)
        {
            // Each button owns three saved values, keyed by its name plus _size, _x and _y. They
            // are written before SetupButton is called.
            var (scale, at) = Game.DefaultButtonLayout(button);
            (Game.floatSettings[$"{button}_size"], Game.floatSettings[$"{button}_x"], Game.floatSettings[$"{button}_y"]) = (scale, at.X, at.Y);
            // Needs a button in the editor for every name in TwoPlayerButtons.
            customizeControls2p.GetButton(button)!.SetupButton();
        }

        // Comes after the loop, once all the defaults are in place.
        customizeControls2p.UpdateSliders();
    }

    private void LeaveSettingsFor(FSMTransitionTo state) => DoUiAction(UiActions.SettingsOut, () => Game.TransitionTo = state);
}
