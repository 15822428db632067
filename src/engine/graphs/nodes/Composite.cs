namespace GlassJaw.Engine;

/// <summary>A node that runs one of its children at a time. Content may write the list of children in place of its fields.</summary>
public abstract class Composite : BehaviourNode
{
    public List<BehaviourNode> children = [];

    protected int Current { get; set; }

    protected override void OnStart() => Current = 0;

    protected override void OnStop(bool interrupted)
    {
        if (interrupted)
            children[Current].Interrupt();
    }

    /// <summary>Goes on through the children, within one frame, for as long as they end with that status.</summary>
    protected NodeStatus TickWhile(NodeStatus goesOn)
    {
        for (; Current < children.Count; Current++)
        {
            var status = children[Current].Tick(Agent);
            if (status != goesOn)
                return status;
        }

        return goesOn;
    }
}
