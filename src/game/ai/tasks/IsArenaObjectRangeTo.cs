namespace GlassJaw;

/// <summary>Whether the opponent is within a range of a wall or of the spikes.</summary>
public sealed class IsArenaObjectRangeTo : AiCondition
{
    public AiInput.ArenaObjects arenaObject;
    public AiInput.RangeObjects rangeObject;
    public AiInput.Ranges range;

    public override string Info => $"IsArenaObjectRangeTo&Time\narenaObject: {arenaObject}\nrangeObject: {rangeObject}\nrange: {range}";

    protected override bool OnCheck() => ai.IsArenaObjectWithinRange(arenaObject, rangeObject, range, 0);
}
