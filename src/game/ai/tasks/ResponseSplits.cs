namespace GlassJaw;

/// <summary>Ducks for as long as the opponent attacks.</summary>
public sealed class ResponseSplits : AiAction
{
    protected override void OnStart() => ai.StopSplits();

    protected override NodeStatus OnUpdate()
    {
        if (!ai.ShouldRespondToAttack())
            return DoneWhen(ai.StopSplits());
        ai.DoSplits();
        return NodeStatus.Running;
    }
}
