namespace GlassJaw;

/// <summary>Whether the opponent is on a chain.</summary>
public sealed class IsOpponentChained : AiCondition
{
    protected override bool OnCheck() => ai.IsOpponentChained();
}
