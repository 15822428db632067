namespace GlassJaw.Engine;

/// <summary>True in that many checks of a hundred.</summary>
public sealed class Chance : ConditionTask
{
    public Bound percent;

    protected override bool OnCheck() => Rng.Shared.Range(0, 100) < ValueOf(percent);
}
