/*
 * Draws a waiting time on each start, or 0 when the chance to skip comes up, and finishes when
 * ElapsedTime reaches it.
 */
namespace GlassJaw;

/// <summary>Waits for a random time, leaving the buttons as they are.</summary>
public sealed class WaitRandom : ActionTask
{
    public Bound minTime;
    public Bound maxTime;
    public int percentChanceToSkip;

    private float randTime;

    /// <summary>
    /// Shows the chance to wait, not to skip: a percentChanceToSkip of 30 reads as 70%.
    /// </summary>
    public override string Info => $"%To WaitRandom\n{100 - percentChanceToSkip}% | {minTime} >< {maxTime}";

    protected override void OnStart() =>
        randTime = Utils.PercentChanceTo(percentChanceToSkip) ? 0 : Rng.Shared.Range(ValueOf(minTime), ValueOf(maxTime));

    protected override NodeStatus OnUpdate() => DoneWhen(ElapsedTime >= randTime);
}
