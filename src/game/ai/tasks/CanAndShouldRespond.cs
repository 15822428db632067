namespace GlassJaw;

/// <summary>Takes the perception's flags in order of urgency and rolls for each. True for one check only, with the answer in <see cref="AiInput.response"/>.</summary>
public sealed class CanAndShouldRespond : AiCondition
{
    public Bound attackResponseChance;
    public Bound tooCloseResponseChance;
    public Bound breakerResponseChance;
    public Bound splitsResponseChance;

    protected override bool OnCheck() => ai.canRespond && (
        Answers(ref ai.doAttackCheck, attackResponseChance, AiInput.Respones.Attack)
        || (ai.canTooCloseRespond && Answers(ref ai.doTooCloseCheck, tooCloseResponseChance, AiInput.Respones.TooClose))
        || Answers(ref ai.doBreakerCheck, breakerResponseChance, AiInput.Respones.Breaker)
        || Answers(ref ai.doSplitsCheck, splitsResponseChance, AiInput.Respones.Splits));

    private bool Answers(ref bool flag, Bound chance, AiInput.Respones response)
    {
        var passes = flag && (int)(Rng.Shared.Value() * 100) < ValueOf(chance);
        flag = false;
        if (passes)
            ai.response = response;
        return passes;
    }
}
