namespace GlassJaw;

/// <summary>Whether the opponent swings a bat as its arm breaker.</summary>
public sealed class IsOpponentBatArmBreaker : AiCondition
{
    protected override bool OnCheck() => ai.IsOpponentBatArmBreaker();
}
