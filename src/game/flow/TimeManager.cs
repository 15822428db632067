namespace GlassJaw;

/// <summary>The only writer of the time scale: the slower of two slow-motion channels, times the game's speed, or 0 while paused.</summary>
public sealed class TimeManager : Component
{
    private const string GameplayBus = "Gameplay";

    public static TimeManager i = null!;

    /// <summary>Game time between a knockout and its freeze.</summary>
    public float knockoutSlowStartDelay;

    /// <summary>Real time.</summary>
    public float knockoutSlowFreezeTime, knockoutSlowRestoreTime;

    public Curve knockoutSlowCurve = null!;
    public float minGameplayAudioPitch;

    /// <summary>Shortens the slow motion of a knockout that leaves team-mates standing.</summary>
    public float partialTeamKnockSlowdownMulti;

    /// <summary>The knockout's freeze and return, stretched by this for wood that splits.</summary>
    public float woodBreakSlowDownMulti;

    public float globalTimeScaleMulti = 1;

    /// <summary>Interpolate the bodies only while time is slowed.</summary>
    public bool doInterpolatingSwitching;

    /// <summary>The usual physics step, and the finer one between a knockout and its freeze.</summary>
    public float originalFixedTime, increaseFixedTime;

    [Transient] public bool rigidBodiesAreInterpolating;
    [Transient] public float knockoutSlowDownTimescale = 1, generalSlowDownTimescale = 1;

    private Tween? knockoutSlowDownTween, knockoutSlowDownDelayTween, generalSlowDownTween;
    private float prePauseTimescale;

    static TimeManager() => Statics.OnReset(() => i = null!);

    public float TotalKnockoutSlowTime => knockoutSlowStartDelay + knockoutSlowFreezeTime + knockoutSlowRestoreTime;

    /// <summary>Stores the multiplier without applying it.</summary>
    [Transient]
    public float GlobalTimeScaleMulti
    {
        get => globalTimeScaleMulti;
        set => globalTimeScaleMulti = value;
    }

    /// <summary>Freezes the game after a short delay and eases it back. <paramref name="multi"/> stretches the freeze and the return.</summary>
    public void KnockoutSlowDown(float multi, bool increasePhysicsUpdateBeforeSlowDown)
    {
        knockoutSlowDownDelayTween?.Kill();
        knockoutSlowDownDelayTween = Tween.After(this, knockoutSlowStartDelay, () => DoKnockoutSlowDown(multi)).InGameTime();
        if (increasePhysicsUpdateBeforeSlowDown)
            Time.PhysicsStep = increaseFixedTime;
    }

    public void DoGeneralSlowDown(float restoreTime)
    {
        SetGeneralSlowdownTimeScale(0);
        generalSlowDownTween?.Kill();
        generalSlowDownTween = Tween.Between(this, 0, 1, restoreTime, SetGeneralSlowdownTimeScale).Eased(knockoutSlowCurve);

        // The frame of the press on pause still has its physics steps, and the return to full speed must not undo that pause.
        if (GameManager.i.gameplayPaused)
            generalSlowDownTween.Pause();
    }

    public void PauseGamePlay()
    {
        if (GameManager.i.gameplayPaused)
            return;

        GameManager.i.gameplayPaused = true;
        prePauseTimescale = Time.Scale;
        knockoutSlowDownDelayTween?.Pause();
        knockoutSlowDownTween?.Pause();
        generalSlowDownTween?.Pause();
        SetTimeScale(0);
        Audio.PauseBus(GameplayBus);
    }

    public void UnpauseGamePlay()
    {
        if (!GameManager.i.gameplayPaused)
            return;

        GameManager.i.gameplayPaused = false;
        Apply(prePauseTimescale);
        knockoutSlowDownDelayTween?.Resume();
        knockoutSlowDownTween?.Resume();
        generalSlowDownTween?.Resume();
        Audio.UnpauseBus(GameplayBus);
    }

    public void SetGlobalTimeScaleMulti(float multi)
    {
        globalTimeScaleMulti = multi;
        SetTimeScale(1);
    }

    public void SetKnockoutSlowdownTimeScale(float scale)
    {
        knockoutSlowDownTimescale = scale;
        MinimumSetTimeScale();
    }

    public void SetGeneralSlowdownTimeScale(float scale)
    {
        generalSlowDownTimescale = scale;
        MinimumSetTimeScale();
    }

    public void MinimumSetTimeScale() => SetTimeScale(MathF.Min(knockoutSlowDownTimescale, generalSlowDownTimescale));

    public float UnscaledGlobalTimeScale() => Time.Scale / globalTimeScaleMulti;

    public void SetTimeScale(float newTimeScale) => Apply(newTimeScale * globalTimeScaleMulti);

    public void SetRigidBodiesInterpolating(bool doInterpolate)
    {
        rigidBodiesAreInterpolating = doInterpolate;
        foreach (var body in Scene.FindComponents<RigidBody>().Where(body => !body.IsKinematic))
            body.Interpolate = doInterpolate;
    }

    protected override void OnCreate() => Claim(ref i, this);

    private void DoKnockoutSlowDown(float multi)
    {
        SetKnockoutSlowdownTimeScale(0);
        knockoutSlowDownTween?.Kill();
        knockoutSlowDownTween = Tween.Between(this, 0, 1, knockoutSlowRestoreTime * multi, SetKnockoutSlowdownTimeScale)
            .Delayed(knockoutSlowFreezeTime * multi).Eased(knockoutSlowCurve);
        Time.PhysicsStep = originalFixedTime;
    }

    private void Apply(float scale)
    {
        var slowed = scale < 1;
        if (doInterpolatingSwitching && slowed != rigidBodiesAreInterpolating)
            SetRigidBodiesInterpolating(slowed);
        Time.Scale = scale;
        Audio.SetBusPitch(GameplayBus, Maths.Lerp(minGameplayAudioPitch, 1, scale));
    }
}
