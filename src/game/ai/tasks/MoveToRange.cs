/*
 * Each update measures the range afresh and then either moves the fighter towards the wanted side
 * of it or asks ai to stop. Retreat and Advance do the moving, and the stop calls decide through
 * DoneWhen whether the task ends. The field inOrOut is working state as well as a setting, so its
 * configured value is kept aside and restored on each start.
 */
namespace GlassJaw;

/// <summary>Walks or dashes into a range or out of it. A wall or a chain can keep it from ever ending, so trees give it a time limit.</summary>
public sealed class MoveToRange : AiAction
{
    public InOrOut inOrOut;
    public AiInput.RangeObjects rangeObject;
    public AiInput.Ranges targetRange;
    public AiInput.MoveSpeed speed;

    /// <summary>Goes on holding the range instead of ending.</summary>
    public bool untilInterupt;

    public float rangeDistance;
    public float waitBetweenDashes;
    public bool doInCancel;
    public bool doOutCancel;

    private InOrOut initialInOrOut;

    public enum InOrOut { In, Out, InAndOut }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        initialInOrOut = inOrOut;
    }

    /// <summary>
    /// InAndOut overwrites inOrOut with In or Out, so without this a restart would repeat the last
    /// direction instead of choosing again.
    /// </summary>
    protected override void OnStart() => inOrOut = initialInOrOut;

    protected override NodeStatus OnUpdate()
    {
        var inRange = ai.IsWithinRange(rangeObject, targetRange, rangeDistance);
        switch (inOrOut)
        {
            case InOrOut.InAndOut:
                // This update only picks the direction: a fighter that begins in range will leave
                // it, one outside will enter. Movement starts with the next update.
                inOrOut = inRange ? InOrOut.Out : InOrOut.In;
                return NodeStatus.Running;
            case InOrOut.Out:
                // The stop call is the left operand, so it runs even when untilInterupt keeps the
                // result false.
                return inRange ? Retreat() : DoneWhen(ai.StopBackMovement(doOutCancel) && !untilInterupt);
            default:
                return inRange ? DoneWhen(ai.StopForwardMovement(doInCancel) && !untilInterupt) : Advance();
        }
    }

    private NodeStatus Retreat()
    {
        // Spikes end the task even under untilInterupt. While the stop call returns false, the
        // retreat carries on below.
        if (ai.IsTooCloseToSpikes() && ai.StopBackMovement(doOutCancel))
            return NodeStatus.Success;

        if (speed == AiInput.MoveSpeed.quick)
            ai.MoveBackQuick(waitBetweenDashes);
        else
            ai.MoveBackNormal();
        return NodeStatus.Running;
    }

    private NodeStatus Advance()
    {
        // Beyond the chain's limit the fighter stops pressing forward, yet the task stays Running
        // and tries again on the next update.
        if (!ai.isInChainLimit())
            ai.StopForwardMovement(doInCancel);
        else if (speed == AiInput.MoveSpeed.quick)
            ai.MoveForwardQuick(waitBetweenDashes);
        else
            ai.MoveForwardNormal();
        return NodeStatus.Running;
    }
}
