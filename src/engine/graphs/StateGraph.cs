namespace GlassJaw.Engine;

/// <summary>An authored state machine. It starts in its first state.</summary>
public sealed class StateGraph : Asset, IAfterLoad
{
    public OrderedDictionary<string, GraphState> states = [];

    /// <summary>Open from every state, and tried before the state's own.</summary>
    public List<GraphTransition> fromAnyState = [];

    public void AfterLoad()
    {
        var transitions = fromAnyState.Concat(states.Values.SelectMany(state => state.transitions));
        if (transitions.FirstOrDefault(transition => !states.ContainsKey(transition.to)) is { } broken)
            throw new InvalidDataException($"a transition leads to '{broken.to}', which is no state");
    }
}
