namespace GlassJaw;

/// <summary>True in a share of the checks made while the opponent holds a knife.</summary>
public sealed class IsOpponentHoldingKnife : AiCondition
{
    public Bound probability = 0.5f;
    public Bound maxValue = 1;

    public override string Info => FormattableString.Invariant($"{ValueOf(probability) / ValueOf(maxValue) * 100}% if holding knife");

    protected override bool OnCheck() => ai.IsOpponentHoldingKnife() && Rng.Shared.Range(0, ValueOf(maxValue)) <= ValueOf(probability);
}
