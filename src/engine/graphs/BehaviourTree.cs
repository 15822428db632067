namespace GlassJaw.Engine;

/// <summary>An authored tree. When its root ends, it starts again on the next frame.</summary>
public sealed class BehaviourTree : Asset
{
    /// <summary>The blackboard variables that it reads, with the values they have until code sets them.</summary>
    public Dictionary<string, float> variables = [];

    public BehaviourNode root = null!;
}
