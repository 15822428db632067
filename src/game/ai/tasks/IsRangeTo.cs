namespace GlassJaw;

/// <summary>Whether the opponent is within one of the ranges of <see cref="AiRangesData"/>.</summary>
public sealed class IsRangeTo : AiCondition
{
    public AiInput.RangeObjects rangeObject;
    public AiInput.Ranges range;

    protected override bool OnCheck() => ai.IsWithinRange(rangeObject, range, 0);
}
