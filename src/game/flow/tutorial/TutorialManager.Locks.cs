/*
 * Holds the tutorial's input locks and raises an alert while the raw button state goes against
 * one. The steps set the locks through the properties, which pass them on to tutorialInput and,
 * where the buttons have such a flag, to the buttons. Each frame AlertHandling runs before the
 * step's own check and lets SettleAlert open or close one alert at most. An alert has its own
 * pause flag, so a pause held by the step outlasts it.
 */
namespace GlassJaw;

// The locks on the input, and the alerts that stop the game for as long as the player's fingers go against one.
public sealed partial class TutorialManager
{
    private const string AlertPanel = Screen + "/Alert";

    private bool isDefenseLockedUpAlert, isDefenseLockedDownAlert, isOffenseLockedUpAlert, isOffenseLockedDownAlert;
    private bool isSingleLockedUpAlert, isBothLockedDownAlert, isOffenseNeedsUpAlert, isDefenseNeedsUpAlert;

    /// <summary>
    /// The getter reads the input alone, so the setter must write the button as well or the two
    /// would disagree. On the button this lock swallows presses and releases alike, while lockedUp
    /// swallows only presses.
    /// </summary>
    [Transient]
    public bool OffenseLockedDown { get => tutorialInput.offenseLockedDown; set => tutorialInput.offenseLockedDown = offenseButton.lockedDown = value; }

    [Transient]
    public bool OffenseLockedUp { get => tutorialInput.offenseLockedUp; set => tutorialInput.offenseLockedUp = offenseButton.lockedUp = value; }

    [Transient]
    public bool DefenseLockedDown { get => tutorialInput.defenseLockedDown; set => tutorialInput.defenseLockedDown = defenseButton.lockedDown = value; }

    [Transient]
    public bool DefenseLockedUp { get => tutorialInput.defenseLockedUp; set => tutorialInput.defenseLockedUp = defenseButton.lockedUp = value; }

    [Transient]
    public bool SingleLockedUp
    {
        get => tutorialInput.singleLockedUp;
        set => tutorialInput.singleLockedUp = offenseButton.singleLockedUp = defenseButton.singleLockedUp = value;
    }

    [Transient]
    public bool SingleLockedDown
    {
        get => tutorialInput.singleLockedDown;
        set => tutorialInput.singleLockedDown = offenseButton.singleLockedDown = defenseButton.singleLockedDown = value;
    }

    [Transient]
    public bool BothLockedDown
    {
        get => tutorialInput.bothLockedDown;
        set => tutorialInput.bothLockedDown = offenseButton.bothLockedDown = defenseButton.bothLockedDown = value;
    }

    /// <summary>
    /// Goes to the input alone, as the button has no field for it. ClearWaitsAndLocks leaves it as
    /// it is; Reset turns it off.
    /// </summary>
    [Transient]
    public bool OnlyAllowDoubleOffense { get => tutorialInput.onlyAllowDoubleOffense; set => tutorialInput.onlyAllowDoubleOffense = value; }

    [Transient]
    public bool OnlyAllowDoubleDefense { get => tutorialInput.onlyAllowDoubleDefense; set => tutorialInput.onlyAllowDoubleDefense = value; }

    public bool IsPauseAlert => isDefenseLockedUpAlert || isDefenseLockedDownAlert || isOffenseLockedUpAlert || isOffenseLockedDownAlert
        || isSingleLockedUpAlert || isBothLockedDownAlert || isOffenseNeedsUpAlert || isDefenseNeedsUpAlert;

    /// <summary>Closes the alert whose cause has gone, or else raises the first that applies.</summary>
    public void AlertHandling()
    {
        var (defense, offense) = (tutorialInput.rawDefenseDown, tutorialInput.rawOffenseDown);
        // A held button raises this alert only while bothDownTime is 0 and bothDown is false. Once
        // up, it stays until neither button is held or the lock is lifted.
        var holdsAlone = SingleLockedUp && tutorialInput.IsEitherHeld;
        var missedThePair = tutorialInput is { bothDownTime: 0, bothDown: false };

        // The chain stops at the first call that returns true, so a frame makes one change at most
        // and the order ranks the causes.
        _ = SettleAlert(ref isDefenseLockedDownAlert, DefenseLockedDown && !defense, "defenseLockedDown")
            || SettleAlert(ref isDefenseLockedUpAlert, DefenseLockedUp && defense, "defenseLockedUp")
            || SettleAlert(ref isOffenseLockedDownAlert, OffenseLockedDown && !offense, "offenseLockedDown")
            || SettleAlert(ref isOffenseLockedUpAlert, OffenseLockedUp && offense, "offenseLockedUp")
            || SettleAlert(ref isSingleLockedUpAlert, holdsAlone && (isSingleLockedUpAlert || missedThePair), "singleLockedUp")
            || SettleAlert(ref isBothLockedDownAlert, BothLockedDown && !(defense && offense), "bothLockedDown");
    }

    public void SetupAlert(string text) => alertText.Value = text;

    public void StartPauseAlert()
    {
        Ui.SetChildActive(AlertPanel, true);
        Ui.KillTweenGroupTweens(AlertPanel, "Out");
        Ui.ProcessTweenGroup(AlertPanel, "In");
        TutorialPause(PauseType.alert);
    }

    public void EndPauseAlert()
    {
        Ui.KillTweenGroupTweens(AlertPanel, "In");
        Ui.ProcessTweenGroup(AlertPanel, "Out");
        TutorialUnpause(PauseType.alert);
    }

    /// <summary>Raises or closes one alert to match its cause; only one is ever up. True when it did either.</summary>
    private bool SettleAlert(ref bool isUp, bool hasCause, string kind)
    {
        // With DefenseLockedUp on and defense pressed, hasCause is true and isUp false, so the
        // alert opens unless another is up. Next frame both are true and nothing happens; on
        // release hasCause turns false and it closes.
        if (isUp == hasCause || (hasCause && IsPauseAlert))
            return false;

        isUp = hasCause;
        if (isUp)
        {
            SetupAlert(Localization.Get($"tutorial/alert {currentTutorialStep} {kind}"));
            StartPauseAlert();
        }
        else
        {
            EndPauseAlert();
        }

        return true;
    }

    /// <summary>
    /// Only forgets the flags. The panel and the pause are the caller's job, as in IncrementStep,
    /// which calls EndPauseAlert first.
    /// </summary>
    private void ClearLockAlerts() => isDefenseLockedUpAlert = isDefenseLockedDownAlert = isOffenseLockedUpAlert = isOffenseLockedDownAlert =
        isSingleLockedUpAlert = isBothLockedDownAlert = false;

    private void ClearWaitsAndLocks()
    {
        waitingForOffenseDown = waitingForOffenseUp = waitingForDefenseDown = waitingForDefenseUp = false;
        waitingForBothDown = waitingForBothUp = waitingForDistance = false;
        OffenseLockedDown = OffenseLockedUp = DefenseLockedDown = DefenseLockedUp = SingleLockedUp = SingleLockedDown = BothLockedDown = false;
        tutorialInput.CatchUpWithReleases();
    }
}
