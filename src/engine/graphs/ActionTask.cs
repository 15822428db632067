namespace GlassJaw.Engine;

/// <summary>A leaf that does something, for one frame or many.</summary>
public abstract class ActionTask : BehaviourNode
{
    protected static NodeStatus DoneWhen(bool done) => done ? NodeStatus.Success : NodeStatus.Running;
}
