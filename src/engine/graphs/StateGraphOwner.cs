namespace GlassJaw.Engine;

/// <summary>Runs a <see cref="StateGraph"/> on its object, once told to start; also at time scale 0.</summary>
public sealed class StateGraphOwner : Component
{
    public StateGraph graph = null!;

    private StateGraph? instance;
    private GraphState state = null!;

    protected internal override int UpdateOrder => -100;

    public void StartGraph()
    {
        instance = Copier.Copy(graph);
        Enter(instance.states.GetAt(0).Key);
    }

    /// <summary>Takes one transition if any is open. Runs every frame; call it to settle a request sooner.</summary>
    public bool TakeTransition() => instance != null && (TakeFirstOpen(instance.fromAnyState) || TakeFirstOpen(state.transitions));

    protected internal override void OnUpdate()
    {
        if (!TakeTransition() && state?.action is { IsRunning: true } action)
            action.Tick(Owner);
    }

    private bool TakeFirstOpen(List<GraphTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.when?.Check(Owner) ?? state.action is not { IsRunning: true })
            {
                state.action?.Interrupt();
                Enter(transition.to);
                return true;
            }
        }

        return false;
    }

    private void Enter(string name)
    {
        state = instance!.states[name];
        state.enter.Invoke();
        state.action?.Tick(Owner);
    }
}
