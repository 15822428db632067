namespace GlassJaw;

/// <summary>Whether the opponent is anywhere in an arm breaker, from the dash back to the swing.</summary>
public sealed class IsOpponentThreatningBreaker : AiCondition
{
    protected override bool OnCheck() => ai.IsOpponentThreatningBreaker();
}
