namespace GlassJaw;

/// <summary>Runs an interface action and ends when the screens have come to rest.</summary>
public sealed class UiAction : ActionTask
{
    public UiManager.UiActions uiAction;

    protected override void OnStart() => UiManager.i.DoUiAction(uiAction);

    protected override NodeStatus OnUpdate() => DoneWhen(!UiManager.i.inTransition);
}
