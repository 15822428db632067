namespace GlassJaw;

// Which strike is under way, when its volume is on, and whom it is aimed at.
public sealed partial class HumanidController
{
    /// <summary>From here up a slot names a special strike, which switches no volume on.</summary>
    public const int FirstSpecialStrike = 10;

    /// <summary>The slots that clips name in <see cref="StartStrike"/>.</summary>
    public List<CombatManager.Strikes> strikes = [.. StrikeTables.Usual];

    /// <summary>The strike that was started last.</summary>
    [Transient] public int strikeIndex;

    /// <summary>Replaces the shared strikes.</summary>
    public StrikeDataSet? strikeDataSet;

    /// <summary>A weapon's strikes, which replace all others.</summary>
    public IntStrikeDataDictionary overrideStrikeData = [];

    [Transient] public LayerMask strikeLayerMask;

    private StrikeArea? lastActivatedStrikeArea;
    private Tween? startStrikeTween, stopStrikeTween;
    private Tween? doubleDownBufferCancelableTween1, doubleDownBufferCancelableTween2;

    public Rbs GetActiveStrikeDataLimb => GetActiveStrikeData() is var strike && strike.usesRelativeLimb ? GetRelativeLimb(strike.relativeLimb) : strike.strikeLimb;

    /// <summary>Someone who carries the other side's tag.</summary>
    public SceneObject? Enemy => field.IsAlive() ? field : field = Scene.FindComponents<ControllerBase>()
        .Find(other => other.Owner.Tag == (IsPlayer1 ? "Player2" : "Player1"))?.Owner;

    public SceneObject? EnemyKnockoutTranform => ClosestEnemyController()?.Owner.Find("Head");

    private static bool IsBonusLevel => LoadedLevelManager.I.levelType == LoadedLevelManager.LevelType.bonus;

    public StrikeData GetStrikeData(int index) =>
        index >= FirstSpecialStrike ? CombatManager.i.specialStrikeDatas[index - FirstSpecialStrike]
        : overrideStrikeData.TryGetValue(index, out var weaponStrike) ? weaponStrike
        : (strikeDataSet?.strikeDatas ?? CombatManager.i.strikeDatas)[index];

    public StrikeData GetActiveStrikeData() => GetStrikeData(strikeIndex);

    public Rbs GetRelativeLimb(RelativeLimb relativeLimb)
    {
        var (right, left, group) = relativeLimb switch
        {
            RelativeLimb.Front_Arm or RelativeLimb.Back_Arm => (Rbs.Right_Arm, Rbs.Left_Arm, LeadGroups.Arm),
            RelativeLimb.Front_Forearm or RelativeLimb.Back_Forearm => (Rbs.Right_Forearm, Rbs.Left_Forearm, LeadGroups.Arm),
            RelativeLimb.Front_Leg or RelativeLimb.Back_Leg => (Rbs.Right_Leg, Rbs.Left_Leg, LeadGroups.Leg),
            RelativeLimb.Front_Shin or RelativeLimb.Back_Shin => (Rbs.Right_Shin, Rbs.Left_Shin, LeadGroups.Leg),
            _ => throw new ArgumentOutOfRangeException(nameof(relativeLimb), relativeLimb, "names no limb"),
        };
        var front = relativeLimb is RelativeLimb.Front_Arm or RelativeLimb.Front_Forearm or RelativeLimb.Front_Leg or RelativeLimb.Front_Shin;
        return GetLeftOrRightFromFrontOrBack(group, front) == "Right" ? right : left;
    }

    /// <summary>The legs take turns in front. The arms do not: the right one is the guard.</summary>
    public string GetLeftOrRightFromFrontOrBack(LeadGroups leadGroup, bool front) =>
        front == (leadGroup == LeadGroups.Arm || RightLegLeads(facingRight)) ? "Right" : "Left";

    /// <summary>Starts the strike in that slot. From 10 up it is a special strike, which switches no volume on.</summary>
    public void StartStrike(int newStrikeIndex)
    {
        if (Owner.Get<HumanidDebug>() is { debugStartStrike: true, debugStrike: true })
            Log.Info($"Start Strike Index: {newStrikeIndex} - Player: {Owner.Name}");

        var isSpecial = newStrikeIndex >= FirstSpecialStrike;
        strikeIndex = isSpecial ? newStrikeIndex : (int)strikes[newStrikeIndex];
        var strike = GetActiveStrikeData();
        if (!isSpecial && !limpLimbs[(int)GetActiveStrikeDataLimb] && strike.strikeAreaActiveDuration != 0)
            ScheduleStrikeArea(strike);

        if (strike.cancelableType == CombatManager.StrikeCancelableType.Normal)
            SetAnimIsCancelable(1);
        else if (strike.cancelableType == CombatManager.StrikeCancelableType.DoubleDownBuffer)
            DoAnimIsCancelableDoubleDownBuffer();
    }

    /// <summary>Calls off a strike that may still be cancelled, or with 1 any strike.</summary>
    public void StopStrike(int overrideIsCancelable)
    {
        if (overrideIsCancelable != 1 && !Animator!.GetBool("AnimIsCancelable"))
            return;

        CancelStrikeTimers();
        StopLastStrikeArea();
    }

    public StrikeArea? GetHighestPriorityStrikeAreaInActiveLimb()
    {
        var id = GetActiveStrikeData().id;
        return rbs[(int)GetActiveStrikeDataLimb]?.Owner.GetAllInChildren<StrikeArea>()
            .Where(area => StrikeArea.CompareStrikeIds(id, area.id)).MaxBy(area => area.priority);
    }

    public void SetAnimIsCancelable(int value) => Animator!.SetBool("AnimIsCancelable", value == 1);

    /// <summary>Lets the move be cut short for as long as a second press would make a double.</summary>
    public void DoAnimIsCancelableDoubleDownBuffer()
    {
        SetAnimIsCancelable(1);
        CancelWindowTimers();
        doubleDownBufferCancelableTween1 = Tween.After(this, doubleDownBuffer, () => SetAnimIsCancelable(0));
        doubleDownBufferCancelableTween2 = Tween.After(this, doubleDownBuffer, () => actionState = ActionStates.Attacking);
    }

    public ControllerBase? ClosestEnemyController() => LoadedLevelManager.I.GetClosestEnemyController(team);

    public SceneObject? ClosestEnemyRootTransform() => ClosestEnemyController()?.root.Owner;

    public SceneObject? GetForwardImpassTransform() => LoadedLevelManager.I.GetForwardImpass(team);

    public bool HasUnknockedEnemies() => !LoadedLevelManager.I.IsTeamKnocked(team == 1 ? 2 : 1);

    public Vector2 GetArmRootPosition() => torsoLimb.Position + torsoLimb.Right * armDistAlongTorso;

    public Vector2 GetRightHandPosition() => rightForearmLimb.Position + rightForearmLimb.Right * rightForearmLength / 2;

    public void ThrowKnife(int stage)
    {
        if (!isKnockedOut)
            throwingKnife?.Throw(stage);
    }

    /// <summary>Team-mates who shoot together fire a frame apart.</summary>
    public void ShootGun()
    {
        if (gun == null || isKnockedOut)
            return;

        if (teamMemberIndex == 0)
            gun.Shoot();
        else
            StartRoutine(gun.QueueShoot());
    }

    public void AimGun(int doAim)
    {
        if (!isKnockedOut)
            gun?.AimAtEnemyHead(doAim != 0 && !IsBonusLevel);
    }

    public void SetAnimHoldingThrowingKnife(bool value) => Animator!.SetBool("HoldingThrowingKnife", value);

    private void ScheduleStrikeArea(StrikeData strike)
    {
        // The last volume loses its switch-off here, and would otherwise stay lethal.
        CancelStrikeAreaTimers();
        StopLastStrikeArea();

        lastActivatedStrikeArea = GetHighestPriorityStrikeAreaInActiveLimb();
        if (lastActivatedStrikeArea is not { } area)
            return;

        var start = strike.strikeAreaActiveStartTime;
        startStrikeTween = Tween.After(this, IsBonusLevel ? start / 2 : start, () => area.SetActive(true)).InGameTime();
        stopStrikeTween = Tween.After(this, start + strike.strikeAreaActiveDuration, () => area.SetActive(false)).InGameTime();
    }

    private void StopLastStrikeArea()
    {
        if (lastActivatedStrikeArea is { isActive: true })
            lastActivatedStrikeArea.StopStrike();
    }

    private void CancelStrikeTimers()
    {
        CancelStrikeAreaTimers();
        CancelWindowTimers();
    }

    private void CancelStrikeAreaTimers()
    {
        startStrikeTween?.Kill();
        stopStrikeTween?.Kill();
    }

    private void CancelWindowTimers()
    {
        doubleDownBufferCancelableTween1?.Kill();
        doubleDownBufferCancelableTween2?.Kill();
    }
}
