namespace GlassJaw;

/// <summary>Holds just these buttons for a time, or until a cue. For the demonstration, whose presses a player must be able to copy.</summary>
public sealed class HoldButtons : AiAction
{
    public bool offense, defense;
    public float seconds = 3;

    /// <summary>Ends when the opponent is this near, hips to hips.</summary>
    public float untilWithin;

    public ConditionTask? until;

    protected override NodeStatus OnUpdate()
    {
        (ai.offenseDown, ai.defenseDown) = (offense, defense);

        // Never in its first frame, or the fighter would not see the buttons at all.
        return DoneWhen(ElapsedTime > 0 && (ElapsedTime >= seconds || ai.IsOpponentWithin(untilWithin) || until?.Check(Agent) == true));
    }
}
