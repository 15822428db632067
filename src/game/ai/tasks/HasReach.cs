namespace GlassJaw;

/// <summary>Whether one of the fighter's strikes carries at least that far. It tells a tree that it holds a gun or a knife.</summary>
public sealed class HasReach : AiCondition
{
    /// <summary>As in <see cref="Attack.strikeDataIndexes"/>.</summary>
    public int slot;

    public float distance;

    protected override bool OnCheck() => ai.StrikeAsArmed((int)ai.Controller.strikes[slot]).strikeMaxAttackRange >= distance;
}
