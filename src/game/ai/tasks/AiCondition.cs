namespace GlassJaw;

/// <summary>A question to the fighter's <see cref="AiInput"/>.</summary>
public abstract class AiCondition : ConditionTask
{
    protected AiInput ai = null!;

    protected override void OnInitialize() => ai = Agent.Require<AiInput>();
}
