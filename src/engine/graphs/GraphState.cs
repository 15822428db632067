namespace GlassJaw.Engine;

/// <summary>A state of a <see cref="StateGraph"/>.</summary>
public sealed class GraphState
{
    /// <summary>Called on entering, before the action starts.</summary>
    public Signal enter = new();

    /// <summary>Runs once on each visit; leaving the state interrupts it.</summary>
    public BehaviourNode? action;

    public List<GraphTransition> transitions = [];
}
