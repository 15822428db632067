namespace GlassJaw;

public sealed partial class UiManager
{
    public Tween? playDailyBonusAlertTween;

    [Transient] public bool mainMenuInitialized, setupMainMenuOneTimeDone;
    [Transient] public int previousStarsAchievedAllModes;

    public void UpdateMainMenuGoldUI() { } // TODO

    public void SetupMainMenu() { } // TODO

    public void SetupCompModes(int starsAchievedAllModes) { } // TODO

    public void SetupAlert(Alert alert) { } // TODO

    public void AlertOkayButtonPressed() { } // TODO

    public void AlertTakeMeThereButtonPressed() { } // TODO

    public void SetConsentResetButtonNormal() { } // TODO

    public void SetConsentResetButtonInvisible() { } // TODO

    public void SetTakeOverButtonState(bool takeOver) { } // TODO

    private void ShowMainMenuTab(int tabIndex) { } // TODO
}
