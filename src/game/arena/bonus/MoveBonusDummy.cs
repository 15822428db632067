namespace GlassJaw;

/// <summary>Moves the point that the bonus dummy is drawn to, by a random offset over a random time.</summary>
public sealed class MoveBonusDummy : ActionTask
{
    public bool doX, doY;

    /// <summary>Offsets count from where the dummy started. Otherwise they add up.</summary>
    public bool offsetFromInitialDesired;

    public Vector2 offsetRangeX, offsetRangeY;
    public float durationMin, durationMax;
    public Ease ease;

    private BonusDummyController bonusDummyController = null!;
    private Tween? xTween, yTween;

    public void OnTweenDesiredX(float value) => bonusDummyController.desiredX = value;

    public void OnTweenDesiredY(float value) => bonusDummyController.desiredY = value;

    protected override void OnInitialize() => bonusDummyController = Agent.Require<BonusDummyController>();

    protected override void OnStart()
    {
        var dummy = bonusDummyController;
        var duration = Rng.Shared.Range(durationMin, durationMax);
        var x = (offsetFromInitialDesired ? dummy.initialDesiredX : dummy.desiredX) + Rng.Shared.Within(offsetRangeX);
        var y = (offsetFromInitialDesired ? dummy.initialDesiredY : dummy.desiredY) + Rng.Shared.Within(offsetRangeY);
        xTween = doX ? Tween.Between(dummy, dummy.desiredX, x, duration, OnTweenDesiredX).Eased(ease).InGameTime() : null;
        yTween = doY ? Tween.Between(dummy, dummy.desiredY, y, duration, OnTweenDesiredY).Eased(ease).InGameTime() : null;
    }

    protected override NodeStatus OnUpdate() => DoneWhen((yTween ?? xTween) is { IsActive: false });
}
