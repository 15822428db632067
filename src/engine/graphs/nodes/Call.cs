namespace GlassJaw.Engine;

/// <summary>Calls a method from the agent, and succeeds.</summary>
public sealed class Call : ActionTask
{
    public MethodCall method = null!;

    protected override NodeStatus OnUpdate()
    {
        method.Invoke(Agent);
        return NodeStatus.Success;
    }
}
