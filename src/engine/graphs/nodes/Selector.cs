namespace GlassJaw.Engine;

/// <summary>Tries its children in order, until one succeeds.</summary>
public class Selector : Composite
{
    protected override NodeStatus OnUpdate() => TickWhile(NodeStatus.Failure);
}
