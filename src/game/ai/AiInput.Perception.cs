namespace GlassJaw;

// Each flag rises once per cause and stays up until CanAndShouldRespond takes it.
public sealed partial class AiInput
{
    public bool doAttackCheck;
    public bool doTooCloseCheck;
    public float tooCloseRange;

    /// <summary>How far beyond <see cref="tooCloseRange"/> the opponent must go before coming close counts again.</summary>
    public float tooCloseBuffer;

    public bool doBreakerCheck;

    /// <summary>How long a dash back must last to be read as the start of an arm breaker.</summary>
    public float breakerThreatDoubleDownTime;

    public bool doSplitsCheck;
    public float splitsThresholdTime;

    private float breakerThreatTimer;
    private float splitsThresholdTimer;
    private bool detectNewAttack = true;
    private bool detectNewBreaker = true;
    private bool detectNewSplits = true;
    private bool detectNewTooClose = true;

    private bool IsOpponentAttacking => TargetController?.actionState == ControllerBase.ActionStates.Attacking;

    protected override void OnUpdate()
    {
        if (!Controller.hasEnemies)
            return;

        updateTargetControllerAndRootCount -= Time.Delta;
        if (updateTargetControllerAndRootCount < 0)
            RefreshTarget();
        if (TargetController == null)
            return;

        Notice(ref detectNewAttack, ref doAttackCheck, IsOpponentAttacking, IsOpponentAttacking);
        Notice(ref detectNewTooClose, ref doTooCloseCheck, IsOpponentTooClose(), IsOpponentWithinTooCloseBuffer());

        var threatens = IsOpponentThreatningBreaker();
        if (detectNewBreaker)
            CountDown(ref breakerThreatTimer, IsOpponentAnimationNamed(MoveStates.DefenseDoubleDown), breakerThreatDoubleDownTime);
        Notice(ref detectNewBreaker, ref doBreakerCheck, threatens && breakerThreatTimer == 0, threatens);

        var splits = IsOpponentAnimationNamed(MoveStates.BothDown);
        if (detectNewSplits)
            CountDown(ref splitsThresholdTimer, splits, splitsThresholdTime);
        Notice(ref detectNewSplits, ref doSplitsCheck, splits && splitsThresholdTimer == 0, splits);
    }

    /// <summary>
    /// Drops what was seen before this activation. Between rounds the opponent goes on moving while nothing takes the flags, and a
    /// threat from the last round would be answered in the first frame of the next.
    /// </summary>
    public void ForgetThreats()
    {
        doAttackCheck = doTooCloseCheck = doBreakerCheck = doSplitsCheck = false;
        detectNewAttack = detectNewBreaker = detectNewSplits = detectNewTooClose = true;
        breakerThreatTimer = splitsThresholdTimer = 0;
    }

    private static void Notice(ref bool armed, ref bool flag, bool begins, bool lasts)
    {
        if (armed && begins)
            (armed, flag) = (false, true);
        else if (!lasts)
            armed = true;
    }

    private static void CountDown(ref float timer, bool running, float full) => timer = running ? MathF.Max(timer - Time.Delta, 0) : full;
}
