/*
 * Pauses or resumes gameplay through the TimeManager fetched at initialization, and succeeds in
 * the same update, so it never holds its tree up.
 */
namespace GlassJaw;

/// <summary>Pauses or resumes gameplay.</summary>
public sealed class PauseControl : ActionTask
{
    public bool doPause;

    private TimeManager tmi = null!;

    protected override void OnInitialize() => tmi = TimeManager.i;

    protected override NodeStatus OnUpdate()
    {
        if (doPause)
            tmi.PauseGamePlay();
        else
            tmi.UnpauseGamePlay();
        return NodeStatus.Success;
    }
}
