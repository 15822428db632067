/*
 * Each start draws a duration, and each update then works the buttons for one direction until
 * ElapsedTime reaches it. The stop call on ai feeds DoneWhen, so the end depends on its answer as
 * well as on the clock.
 */
namespace GlassJaw;

/// <summary>Walks forward or back for a random time.</summary>
public sealed class MoveDirectionRandTime : AiAction
{
    public bool doCancel;
    public CombatManager.Intent direction;
    public Bound minTime;
    public Bound maxTime;

    private float randTime;

    public override string Info => $"MoveRandTime\n{direction} | {minTime} >< {maxTime}";

    protected override void OnStart() => randTime = Rng.Shared.Range(ValueOf(minTime), ValueOf(maxTime));

    /// <summary>
    /// Every intent other than Defense walks forward.
    /// </summary>
    protected override NodeStatus OnUpdate() => direction == CombatManager.Intent.Defense ? Retreat() : Advance();

    private NodeStatus Advance()
    {
        if (ElapsedTime >= randTime)
            return DoneWhen(ai.StopWalkingForward(doCancel));
        ai.MoveForwardNormal();
        return NodeStatus.Running;
    }

    private NodeStatus Retreat()
    {
        // Tested before the clock, so spikes behind the fighter cut the retreat short however much
        // time is left.
        if (ai.IsTooCloseToSpikes())
        {
            ai.offenseDown = false;
            return ReleaseDefense();
        }

        if (ElapsedTime >= randTime)
            return DoneWhen(ai.StopWalkingBack(doCancel));

        ai.offenseDown = false;
        ai.Block();
        return NodeStatus.Running;
    }
}
