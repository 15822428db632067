/*
 * Draws one child at each start, in proportion to the weights, and ticks that child until it ends.
 */
namespace GlassJaw.Engine;

/// <summary>Runs one child, drawn by weight.</summary>
public sealed class WeightedChoice : Composite, IAfterLoad
{
    public List<Bound> weights = [];

    public void AfterLoad()
    {
        if (weights.Count != children.Count || children.Count == 0)
            throw new InvalidDataException("a weighted choice needs one weight for each child");
    }

    protected override void OnStart()
    {
        var total = 0f;
        foreach (var weight in weights)
            total += ValueOf(weight);

        var remainder = Rng.Shared.Range(0, total);
        // With weights 1, 3, 4 and a draw of 2.5, the first child takes off 1 and the remaining
        // 1.5 is below 3, so the second runs. The last child needs no test, which keeps Current in
        // range.
        for (Current = 0; Current < children.Count - 1 && remainder >= ValueOf(weights[Current]); Current++)
            remainder -= ValueOf(weights[Current]);
    }

    protected override NodeStatus OnUpdate() => children[Current].Tick(Agent);
}
