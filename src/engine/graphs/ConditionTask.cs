namespace GlassJaw.Engine;

/// <summary>A leaf that answers a question at once.</summary>
public abstract class ConditionTask : BehaviourNode
{
    public bool Check(SceneObject agent)
    {
        Prepare(agent);
        return OnCheck();
    }

    protected abstract bool OnCheck();

    protected sealed override NodeStatus OnUpdate() => OnCheck() ? NodeStatus.Success : NodeStatus.Failure;
}
