namespace GlassJaw;

/// <summary>Presses nothing, and holds the tree while an arm breaker threatens.</summary>
public sealed class ResponseBreaker : AiAction
{
    protected override NodeStatus OnUpdate() => DoneWhen(!ai.IsOpponentThreatningBreaker());
}
