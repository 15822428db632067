namespace GlassJaw.Engine;

/// <summary>Runs the child whose number is <see cref="on"/> when it starts, and fails when there is none.</summary>
public class Switch : Composite
{
    public Bound on;

    protected virtual int Choice => (int)ValueOf(on);

    protected override void OnStart() => Current = Choice;

    protected override NodeStatus OnUpdate() => Current >= 0 && Current < children.Count ? children[Current].Tick(Agent) : NodeStatus.Failure;
}
