namespace GlassJaw;

/// <summary>Dashes away for as long as the opponent attacks.</summary>
public sealed class ResponseDashBack : AiAction
{
    public float waitBetweenDashes;

    protected override void OnStart() => ai.offenseDown = false;

    protected override NodeStatus OnUpdate()
    {
        if (!ai.ShouldRespondToAttack())
            return ReleaseDefense();
        ai.MoveBackQuick(waitBetweenDashes);
        return NodeStatus.Running;
    }
}
