namespace GlassJaw.Engine;

/// <summary>Gives its node up after that much game time, which counts as a failure.</summary>
public sealed class TimeLimit : Decorator
{
    public Bound seconds;

    protected override NodeStatus OnUpdate() => ElapsedTime >= ValueOf(seconds) ? NodeStatus.Failure : run.Tick(Agent);
}
