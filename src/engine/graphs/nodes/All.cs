namespace GlassJaw.Engine;

/// <summary>True when every condition is; those after a false one are not checked.</summary>
public sealed class All : ConditionTask
{
    public List<ConditionTask> children = [];

    protected override bool OnCheck()
    {
        foreach (var condition in children)
        {
            if (!condition.Check(Agent))
                return false;
        }

        return true;
    }
}
