/*
 * Succeeds as a node exactly when the condition it wraps is false.
 */
namespace GlassJaw.Engine;

/// <summary>Inverts a condition.</summary>
public sealed class Not : ConditionTask
{
    public ConditionTask when = null!;

    protected override bool OnCheck() => !when.Check(Agent);
}
