namespace GlassJaw;

/// <summary>
/// The player's buttons as the tutorial lets the fighter see them. It keeps what is really held apart from the locks, and tells double
/// and two-button presses in real time, because the game stands still while the tutorial waits for them.
/// </summary>
public sealed class TutorialInput : PlayerInput
{
    /// <summary>The button reads as pressed, or as released, whatever the player does.</summary>
    [Transient] public bool offenseLockedDown, offenseLockedUp, defenseLockedDown, defenseLockedUp;

    /// <summary>One button alone does nothing.</summary>
    [Transient] public bool singleLockedUp;

    /// <summary>Either button holds both down.</summary>
    [Transient] public bool singleLockedDown;

    [Transient] public bool bothLockedDown;
    [Transient] public bool onlyAllowDoubleOffense, onlyAllowDoubleDefense;

    /// <summary>What is really held.</summary>
    [Transient] public bool rawDefenseDown, rawOffenseDown;

    [Transient] public float doubleDownBuffer, bothDownBuffer;

    /// <summary>What is left of the windows; 0 when closed.</summary>
    [Transient] public float offenseDoubleDownTime, defenseDoubleDownTime, bothDownTime;

    /// <summary>Each lasts for as long as the press that made it is held.</summary>
    [Transient] public bool bothDown, offenseDouble, defenseDouble;

    [Transient] public TutorialSquashInputButton? offenseButton, defenseButton;

    /// <summary>Until it is set, presses are ignored entirely.</summary>
    [Transient] public bool isEnabled;

    private bool previousOffense, previousDefense, previousOffenseDouble, previousDefenseDouble, previousBothDown;

    public bool IsEitherHeld => rawDefenseDown || rawOffenseDown;

    public override bool isOffenseDown() => Reading(offenseLockedDown, offenseLockedUp, offenseDown && !onlyAllowDoubleOffense);

    public override bool isDefenseDown() => Reading(defenseLockedDown, defenseLockedUp, defenseDown && !onlyAllowDoubleDefense);

    public override void SetOffenseDown(bool value) => Set(ref offenseDown, ref rawOffenseDown, offenseLockedDown || offenseLockedUp, value);

    public override void SetDefenseDown(bool value) => Set(ref defenseDown, ref rawDefenseDown, defenseLockedDown || defenseLockedUp, value);

    /// <summary>For when a lock is lifted: a release made under it would otherwise be lost, and the button would stick.</summary>
    public void CatchUpWithReleases()
    {
        offenseDown &= rawOffenseDown;
        defenseDown &= rawDefenseDown;
        if (!rawOffenseDown)
            offenseButton?.OnUp();
        if (!rawDefenseDown)
            defenseButton?.OnUp();
    }

    public void ClearPresses() => rawOffenseDown = rawDefenseDown = offenseDown = defenseDown = false;

    protected override void OnFirstFrame() =>
        (doubleDownBuffer, bothDownBuffer) = (CombatManager.i.humanidDoubleDownBuffer, Owner.Require<HumanidController>().bothDownBuffer);

    protected override void OnUpdate()
    {
        if (!Platform.IsMobile)
            ReadKeys();
        DetectPresses(rawOffenseDown, rawDefenseDown);
    }

    private bool Reading(bool lockedDown, bool lockedUp, bool unlocked) =>
        lockedDown || (!lockedUp && (singleLockedUp ? bothDown : singleLockedDown ? IsEitherHeld : bothLockedDown || unlocked));

    private void Set(ref bool down, ref bool raw, bool isLocked, bool value)
    {
        if (!isEnabled)
            return;

        if (singleLockedUp && value && bothDown)
            offenseDown = defenseDown = true;
        else if (singleLockedDown && !value && !IsEitherHeld)
            offenseDown = defenseDown = false;
        else if (!isLocked && !bothLockedDown)
            down = value;
        raw = value;
    }

    private void ReadKeys()
    {
        if (Input.WasPressed(defenseKey))
            SetDefenseDown(true);
        if (Input.WasPressed(offenseKey))
            SetOffenseDown(true);
        if (Input.WasReleased(defenseKey))
            SetDefenseDown(false);
        if (Input.WasReleased(offenseKey))
            SetOffenseDown(false);
    }

    private void DetectPresses(bool offense, bool defense)
    {
        defenseDoubleDownTime = MathF.Max(defenseDoubleDownTime - Time.RealDelta, 0);
        offenseDoubleDownTime = MathF.Max(offenseDoubleDownTime - Time.RealDelta, 0);
        bothDownTime = MathF.Max(bothDownTime - Time.RealDelta, 0);

        var (offensePressed, defensePressed) = (offense && !previousOffense, defense && !previousDefense);
        bothDown = offense && defense && previousBothDown;
        defenseDouble = defense && previousDefenseDouble && !offensePressed;
        offenseDouble = offense && previousOffenseDouble && !defensePressed;

        if (defensePressed)
            defenseDouble = Press(ref defenseDoubleDownTime, ref offenseDoubleDownTime, offense);
        if (offensePressed)
            offenseDouble = Press(ref offenseDoubleDownTime, ref defenseDoubleDownTime, defense);

        if (singleLockedDown && !offense && !defense && (previousOffense || previousDefense))
        {
            offenseButton?.SingleLockedOnUp();
            defenseButton?.SingleLockedOnUp();
        }

        (previousOffense, previousDefense, previousBothDown) = (offense, defense, bothDown);
        (previousOffenseDouble, previousDefenseDouble) = (offenseDouble, defenseDouble);
    }

    /// <summary>True when the press is the second of a double.</summary>
    private bool Press(ref float window, ref float otherWindow, bool otherIsHeld)
    {
        otherWindow = 0;
        TestForPair(otherIsHeld);
        var wasOpen = window > 0;
        window = wasOpen ? 0 : doubleDownBuffer;
        return wasOpen;
    }

    private void TestForPair(bool otherIsHeld)
    {
        if (bothDownTime == 0)
        {
            bothDownTime = bothDownBuffer;
            return;
        }

        bothDown |= otherIsHeld;
        if (otherIsHeld && !previousBothDown)
        {
            offenseButton?.SingleLockedOnDown();
            defenseButton?.SingleLockedOnDown();
        }
    }
}
