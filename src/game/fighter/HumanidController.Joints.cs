namespace GlassJaw;

// The joints' drives and limits, and limbs that have lost their drive.
public sealed partial class HumanidController
{
    private const float LimitSpring = 50;

    private static readonly Rbs[] ArmLimbs = [Rbs.Left_Arm, Rbs.Left_Forearm, Rbs.Right_Arm, Rbs.Right_Forearm];

    /// <summary>By <see cref="Rbs"/>.</summary>
    [Transient] public List<LimbData> limbDatas = [];

    /// <summary>By <see cref="Rbs"/>.</summary>
    [Transient] public List<bool> limpLimbs = [];

    [Transient] public bool hasALimpLimb;

    private Tween?[] limpLimbTweens = [];

    private IEnumerable<int> JointedLimbs => Enumerable.Range(0, limbDatas.Count).Where(index => limbDatas[index].cj != null);

    public static float getLimit(bool extreme, float limitMin, float limitMax, bool flip) =>
        extreme ? (flip ? -limitMin : limitMax) : (flip ? -limitMax : limitMin);

    public void SetAngularXDriveBoth(int index, float positionSpring, float positionDamper)
    {
        SetAngularXDriveSpring(index, positionSpring);
        SetAngularXDriveDamper(index, positionDamper);
    }

    /// <summary>A limp limb keeps the value for when it recovers.</summary>
    public void SetAngularXDriveSpring(int index, float positionSpring)
    {
        var limb = limbDatas[index];
        if (limb.useSpring)
            limb.cj!.Spring = positionSpring;
        else
            limb.unusedSpringValue = positionSpring;
    }

    public void SetAngularXDriveDamper(int index, float positionDamper)
    {
        var limb = limbDatas[index];
        if (limb.useSpring)
            limb.cj!.Damper = positionDamper;
        else
            limb.unusedDamperValue = positionDamper;
    }

    public void SetSpringUseSpring(int index, bool useSpring)
    {
        var limb = limbDatas[index];
        if (useSpring)
        {
            limb.useSpring = true;
            SetAngularXDriveBoth(index, limb.unusedSpringValue, limb.unusedDamperValue);
        }
        else
        {
            (limb.unusedSpringValue, limb.unusedDamperValue) = (limb.cj!.Spring, limb.cj.Damper);
            SetAngularXDriveBoth(index, 0, 0);
            limb.useSpring = false;
        }
    }

    public void SetAllSpringsUseSpring(bool useSpring)
    {
        foreach (var index in JointedLimbs)
            SetSpringUseSpring(index, useSpring);
    }

    public void SetAllSpringsValues(float springValue, float damperValue)
    {
        foreach (var index in JointedLimbs)
            SetAngularXDriveBoth(index, springValue, damperValue);
    }

    public void SetAllSpringsInitalValues()
    {
        foreach (var index in JointedLimbs)
            SetAngularXDriveBoth(index, limbDatas[index].initialSpring, limbDatas[index].initialDamper);
    }

    /// <summary>-1 gives each limb its own damper back.</summary>
    public void SetBothArmSpringDamper(float damperValue)
    {
        foreach (var limb in ArmLimbs)
            SetAngularXDriveDamper((int)limb, damperValue == -1 ? limbDatas[(int)limb].initialDamper : damperValue);
    }

    public void SetTorsoSpringValues(float springValue) => SetAngularXDriveSpring((int)Rbs.Torso, springValue);

    /// <summary>Limits a joint, to new angles or to those it had last.</summary>
    public void SetLimbLimits(Rbs limb, float lowerLimit, float higherLimit, bool setValues)
    {
        var joint = limbDatas[(int)limb].cj!;
        joint.UseLimits = true;
        if (!setValues)
            return;

        joint.LimitSpring = LimitSpring;
        joint.LowerLimit = getLimit(extreme: false, lowerLimit, higherLimit, flip: facingRight);
        joint.UpperLimit = getLimit(extreme: true, lowerLimit, higherLimit, flip: facingRight);
    }

    public void RemoveLimbLimits(Rbs limb) => limbDatas[(int)limb].cj!.UseLimits = false;

    /// <summary>Takes the limb's drive away for a while; a limb that is limp already starts its wait again.</summary>
    public void StartLimpLimb(Rbs limb)
    {
        var index = (int)limb;
        if (!limpLimbs[index])
        {
            limpLimbs[index] = true;
            SetSpringUseSpring(index, false);
            HangLimpArm(limb, true);
        }

        limpLimbTweens[index]?.Kill();
        limpLimbTweens[index] = Tween.After(this, CombatManager.i.limpLimbTime, () => RestoreLimpLimb(limb)).InGameTime();
        SetHasALimpLimb(true);
    }

    public void RestoreLimpLimb(Rbs limb)
    {
        if (isKnockedOut)
            return;

        limpLimbs[(int)limb] = false;
        SetSpringUseSpring((int)limb, true);
        HangLimpArm(limb, false);
        SetHasALimpLimb(false);
    }

    /// <summary>Forgets which limbs are limp, and leaves their drives as they are.</summary>
    public void ClearLimpLimbsAndTweens()
    {
        for (var i = 0; i < limpLimbs.Count; i++)
        {
            if (limpLimbs[i])
                HangLimpArm((Rbs)i, false);
            limpLimbs[i] = false;
            limpLimbTweens[i]?.Kill();
        }

        SetHasALimpLimb(false);
    }

    // Slack, an upper arm keeps whatever angle the guard and the blow left it at, and a raised one reads as a snout sticking
    // out of the face. A soft limit round the hanging pose lets it swing, and lowers it out of the next punch's way. The range
    // is even on both sides, so that it holds whichever way the fighter turns while the arm is slack.
    private void HangLimpArm(Rbs limb, bool hang)
    {
        var swing = CombatManager.i.limpArmSwing;
        if (swing <= 0 || limb is not (Rbs.Left_Arm or Rbs.Right_Arm))
            return;

        if (hang)
            SetLimbLimits(limb, -swing, swing, setValues: true);
        else
            RemoveLimbLimits(limb);
    }

    public void CheckAndSetHasALimpLimb() => hasALimpLimb &= limpLimbs.Contains(true);

    public void TestLimpLimbs()
    {
        foreach (var limb in ArmLimbs)
            StartLimpLimb(limb);
    }

    public void SetAnimLimpLimbs(bool value) => Animator!.SetBool("LimpLimbs", value);

    private void SetHasALimpLimb(bool value)
    {
        SetAnimLimpLimbs(value);
        hasALimpLimb = value;
    }
}
