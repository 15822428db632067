namespace GlassJaw.Engine;

/// <summary>Fails unless its condition holds. A condition may be true for a single check, so the branch is then held to its end.</summary>
public sealed class Guard : Decorator
{
    public ConditionTask when = null!;

    /// <summary>Checks again every frame, and fails as soon as the condition does.</summary>
    public bool recheck;

    private bool open;

    internal bool TryOpen(SceneObject agent) => open = open || when.Check(agent);

    protected override NodeStatus OnUpdate()
    {
        if (!TryOpen(Agent))
            return NodeStatus.Failure;
        open = !recheck;
        return run.Tick(Agent);
    }

    protected override void OnStop(bool interrupted)
    {
        open = false;
        base.OnStop(interrupted);
    }
}
