namespace GlassJaw;

/// <summary>Backs out of the opponent's reach, as first measured. A wall can keep it from ever ending, so trees give it a time limit.</summary>
public sealed class MoveOutOfEnemyAttackRange : AiAction
{
    public bool doCancel;

    private float attackRange;

    public SceneObject? TargetRoot => ai.TargetRootTransform;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        attackRange = (ai.TargetController as HumanidController)?.GetActiveStrikeData().strikeMaxAttackRange ?? 0;
    }

    protected override NodeStatus OnUpdate()
    {
        if (!ai.IsOpponentWithin(attackRange))
            return DoneWhen(ai.StopWalkingBack(doCancel));
        if (ai.IsTooCloseToSpikes() && ai.StopBackMovement(doCancel))
            return NodeStatus.Success;

        ai.defenseDown = true;
        return NodeStatus.Running;
    }
}
