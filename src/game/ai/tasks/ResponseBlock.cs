namespace GlassJaw;

/// <summary>Blocks for as long as the opponent attacks.</summary>
public sealed class ResponseBlock : AiAction
{
    protected override void OnStart() => ai.offenseDown = false;

    protected override NodeStatus OnUpdate()
    {
        if (!ai.ShouldRespondToAttack())
            return ReleaseDefense();
        ai.Block();
        return NodeStatus.Running;
    }
}
