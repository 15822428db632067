namespace GlassJaw;

/// <summary>A task that acts by pressing the two buttons of its fighter's <see cref="AiInput"/>.</summary>
public abstract class AiAction : ActionTask
{
    protected AiInput ai = null!;
    protected HumanidController controller = null!;
    protected SceneObject root = null!;

    protected override void OnInitialize() => (ai, controller, root) = (Agent.Require<AiInput>(), Agent.Require<HumanidController>(), Agent.Child("Root"));

    /// <summary>Ends a response that held defence.</summary>
    protected NodeStatus ReleaseDefense()
    {
        ai.defenseDown = false;
        return NodeStatus.Success;
    }
}
