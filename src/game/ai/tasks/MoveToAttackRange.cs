namespace GlassJaw;

/// <summary>Walks in until one of the shared strikes is in reach, or the chain ends.</summary>
public sealed class MoveToAttackRange : AiAction
{
    public bool doCancel;
    public int strikeDataIndex;

    private float attackRange;

    protected override void OnStart() => attackRange = CombatManager.i.strikeDatas[strikeDataIndex].strikeMaxAttackRange;

    protected override NodeStatus OnUpdate()
    {
        if (!ai.isInChainLimit() || ai.TargetController == null || ai.IsOpponentWithin(attackRange))
            return DoneWhen(ai.StopWalkingForward(doCancel));
        ai.MoveForwardNormal();
        return NodeStatus.Running;
    }
}
