namespace GlassJaw;

// The forces that clips and spring boards start: shared records by index, the fighter's own by name.
public sealed partial class HumanidController
{
    public MovementForcesData? movementForcesData;

    // The splits pull the hips down until they near the floor. Splits taken from the feet reach about 23 m/s; begun high in the air, the
    // pull would slam the hips down at 50 and more, into and through the floor, so it lets go at this speed, and wherever there is no floor below.
    private const float MaxSplitsFallSpeed = 30;

    // A fighter on its feet hardly moves up or down; one coming down from a spring board at this speed is still in the air, whatever is below.
    private const float MaxStandingFallSpeed = 3;

    private readonly List<int> activeForces = [], duckForces = [], stateForces = [];
    private readonly List<string> localActiveForces = [];
    private readonly List<HoverForce> hoverForces = [];

    private bool useCustomGravity;
    private Curve customGravityCurve = Curve.One;
    private float customGravityCurveEvaluator = 1;
    private Tween? customGravityTween;

    public List<ImpulseForceData> ImpulseForceDatas => CombatManager.i.impulseForceDatas;
    public List<ActiveForceData> ActiveForceDatas => CombatManager.i.activeForceDatas;
    public List<StateForceData> StateForceDatas => CombatManager.i.stateForceDatas;
    public List<DuckForceData> DuckForceDatas => CombatManager.i.duckForceDatas;

    public void DoImpulseForce(int index) => ApplyImpulse(ImpulseForceDatas[index], mayBeRelative: false);

    public void DoLocalImpulseForce(string key)
    {
        if (movementForcesData != null && movementForcesData.impulseForces.TryGetValue(key, out var impulse))
            ApplyImpulse(impulse, mayBeRelative: true);
        else
            Log.Error("Error: did not find impulse force: " + key);
    }

    public void StartActiveForce(int index) => RunForAWhile(activeForces, index, ActiveForceDatas[index]);

    public void StartLocalActiveForce(string key) => RunForAWhile(localActiveForces, key, movementForcesData!.activeForces[key]);

    public void StartStateForce(int index)
    {
        if (!StateForceDatas[index].disable)
            stateForces.Add(index);
    }

    public void StartDuckForce(int index)
    {
        if (!DuckForceDatas[index].disable)
            duckForces.Add(index);
    }

    public void StartLocalHoverForce(string key) => StartLocalHoverForce(movementForcesData!.hoverForces[key]);

    public void StartLocalHoverForce(HoverForceData data)
    {
        if (!data.disable)
            hoverForces.Add(new HoverForce(data.distanceToGround, data.time, data.forceAmount, data.hoverCurve, data.timeFadeCurve));
    }

    public void StartCustomGravityForce(CustomGravityData customGravityData)
    {
        if (customGravityData.disable)
            return;

        customGravityCurve = customGravityData.customGravityCurve;
        customGravityCurveEvaluator = 0;
        customGravityTween?.Kill();
        customGravityTween = Tween.Between(this, 0, 1, customGravityData.time, value => customGravityCurveEvaluator = value).InGameTime();
    }

    protected override void OnPhysicsStep()
    {
        var wasInUse = useCustomGravity;
        useCustomGravity = customGravityCurveEvaluator < 1;
        if (!useCustomGravity && !wasInUse)
            return;

        var gravity = Physics.Gravity * customGravityCurve.Evaluate(customGravityCurveEvaluator);
        foreach (var limb in rbs)
        {
            limb?.UseGravity = !useCustomGravity;

            // The mass counts twice, so heavy limbs lead the fall. The spring boards are tuned to that.
            if (useCustomGravity)
                limb?.AddForce(gravity * limb.Mass * limb.Mass);
        }
    }

    private void RunForAWhile<T>(List<T> running, T entry, ActiveForceData data)
    {
        if (data.disable)
            return;
        running.Add(entry);
        Tween.After(this, data.forceTime, () => running.Remove(entry)).InGameTime();
    }

    private void ApplyImpulse(ImpulseForceData data, bool mayBeRelative)
    {
        if (isKnockedOut || data.disable || (data.onlyOnTheGround && !IsOnItsFeet()))
            return;

        var relative = mayBeRelative && data.usesRelativeLimbs ? data.relativeLimbsAffected : null;
        PushLimbs(data.rbsAffected, relative, data.impulseForceVector, data.impulseForce * Grip, data.divideForceEvenly, ForceMode.Impulse);
    }

    private bool IsOnItsFeet() => IsGroundWithin(groundedDistance) && root.Velocity.Y > -MaxStandingFallSpeed;

    private void ApplyRunningForces()
    {
        for (var i = 0; i < duckForces.Count; i++)
        {
            var duck = DuckForceDatas[duckForces[i]];
            if (currentAnimBase != duck.forceAnimState)
                duckForces.Remove(duckForces[i]);
            else if (HeightAboveGround() > duck.distanceToGround && root.Velocity.Y > -MaxSplitsFallSpeed)
                ApplyStateForce(duck, Grip);
        }

        for (var i = 0; i < stateForces.Count; i++)
        {
            var held = StateForceDatas[stateForces[i]];
            if (currentAnimBase != held.forceAnimState)
                stateForces.Remove(stateForces[i]);
            else
                ApplyStateForce(held, 1);
        }

        foreach (var index in activeForces)
            ApplyActiveForce(ActiveForceDatas[index], mayBeRelative: false);
        foreach (var key in localActiveForces)
            ApplyActiveForce(movementForcesData!.activeForces[key], mayBeRelative: true);
        if (hoverForces.Count > 0)
            Hover();
    }

    private void ApplyStateForce(StateForceData data, float grip) =>
        PushLimbs(data.rbsAffected, null, data.forceVector, data.force * grip * Time.Delta, data.divideForceEvenly, ForceMode.Force);

    private void ApplyActiveForce(ActiveForceData data, bool mayBeRelative)
    {
        var relative = mayBeRelative && data.usesRelativeLimbs ? data.relativeLimbsAffected : null;
        PushLimbs(data.rbsAffected, relative, data.forceVector, data.force * Grip * Time.Delta, data.divideForceEvenly, ForceMode.Force);
    }

    /// <summary>Pushes the relative limbs if there is such a list, and else the plain ones. A limp limb's share is lost.</summary>
    private void PushLimbs(List<Rbs> plain, List<RelativeLimb>? relative, Vector2 direction, float strength, bool divideEvenly, ForceMode mode)
    {
        var count = relative?.Count ?? plain.Count;
        for (var i = 0; i < count; i++)
        {
            var limb = (int)(relative == null ? plain[i] : GetRelativeLimb(relative[i]));
            if (!limpLimbs[limb])
                rbs[limb]?.AddForce(Facing(direction.Normalized) * (divideEvenly ? strength / count : strength), mode);
        }
    }

    // Only the highest acts and counts down; the others wait their turn.
    private void Hover()
    {
        var hover = hoverForces[0];
        foreach (var other in hoverForces)
        {
            if (other.hoverHeight > hover.hoverHeight)
                hover = other;
        }

        hover.hoverTimeCount -= Time.Delta;
        if (hover.hoverTimeCount < 0)
        {
            hoverForces.Remove(hover);
            return;
        }

        var sag = hover.hoverHeight - HeightAboveGround();
        if (sag <= 0)
            return;

        var share = hover.hoverCurve.Evaluate(Maths.InverseLerp(0, hover.hoverHeight, sag))
            * hover.timeFadeCurve.Evaluate(Maths.InverseLerp(0, hover.time, hover.hoverTimeCount));
        root.AddForce(Vector2.Up * (hover.forceAmount * share * Time.Delta));
    }
}
