namespace GlassJaw;

/// <summary>Backs off behind a block until the opponent is no longer crowding.</summary>
public sealed class ResponseTooClose : AiAction
{
    protected override void OnStart() => ai.offenseDown = false;

    protected override NodeStatus OnUpdate()
    {
        if (!ai.IsOpponentWithinTooCloseBuffer())
            return ReleaseDefense();
        ai.Block();
        return NodeStatus.Running;
    }
}
