namespace GlassJaw;

/// <summary>Whether a fighter is in a state, before or after a point of its progress.</summary>
public sealed class IsTargetAnimPlayingAndTime : AiCondition
{
    public AiInput.Targets target;
    public string animName = "";
    public float time;
    public AiInput.BeforeOrAfter beforeOrAfter;

    public override string Info => FormattableString.Invariant($"IsAnimPlaying&Time\n{animName}\n{beforeOrAfter} - {time}");

    protected override bool OnCheck() => ai.IsTargetAnimPlayingAndTime(target, animName, time, beforeOrAfter);
}
