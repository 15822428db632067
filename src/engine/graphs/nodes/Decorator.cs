namespace GlassJaw.Engine;

/// <summary>A node that decides whether, or for how long, one other node runs.</summary>
public abstract class Decorator : BehaviourNode
{
    public BehaviourNode run = null!;

    protected override void OnStop(bool interrupted) => run.Interrupt();
}
