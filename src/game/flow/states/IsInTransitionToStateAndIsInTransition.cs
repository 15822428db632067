namespace GlassJaw;

/// <summary>Tests where the interface is heading, and whether it is still on its way.</summary>
public sealed class IsInTransitionToStateAndIsInTransition : ConditionTask
{
    public GameManager.GameStates inTransitionToState;
    public bool isUiInTransition;

    protected override bool OnCheck() => UiManager.i.inTransitionToState == inTransitionToState && UiManager.i.inTransition == isUiInTransition;
}
