namespace GlassJaw;

/// <summary>Does the splits for a time.</summary>
public sealed class DoSplits : AiAction
{
    /// <summary>0 takes a time between the two below, drawn once for the task's whole life.</summary>
    public float splitsTime;

    public Bound minTime;
    public Bound maxTime;

    private float randTime;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        if (splitsTime == 0)
            randTime = Rng.Shared.Range(ValueOf(minTime), ValueOf(maxTime));
    }

    protected override NodeStatus OnUpdate()
    {
        if (ElapsedTime >= (splitsTime == 0 ? randTime : splitsTime))
            return DoneWhen(ai.StopSplits());
        ai.DoSplits();
        return NodeStatus.Running;
    }
}
