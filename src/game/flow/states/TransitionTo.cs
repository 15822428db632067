namespace GlassJaw;

/// <summary>True while that state is being asked for.</summary>
public sealed class TransitionTo : ConditionTask
{
    public GameManager.FSMTransitionTo transitionTo;

    protected override bool OnCheck() => GameManager.i.TransitionTo == transitionTo;
}
