namespace GlassJaw.Engine;

/// <summary>A way out of a <see cref="GraphState"/>. Without a condition it is taken when the state's action has ended.</summary>
public sealed class GraphTransition
{
    public ConditionTask? when;
    public string to = "";
}
