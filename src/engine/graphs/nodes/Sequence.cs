namespace GlassJaw.Engine;

/// <summary>Runs its children in order, until one fails.</summary>
public sealed class Sequence : Composite
{
    protected override NodeStatus OnUpdate() => TickWhile(NodeStatus.Success);
}
