namespace GlassJaw.Engine;

/// <summary>Runs its node again on the frame after it ends, however it ends.</summary>
public sealed class Repeat : Decorator
{
    /// <summary>How often in all; 0 is without end.</summary>
    public int times;

    private int done;

    protected override void OnStart() => done = 0;

    protected override NodeStatus OnUpdate() => run.Tick(Agent) != NodeStatus.Running && ++done == times ? NodeStatus.Success : NodeStatus.Running;
}
