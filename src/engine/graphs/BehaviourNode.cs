namespace GlassJaw.Engine;

/// <summary>One node of a behaviour tree. Every owner runs a copy of its own, so nodes keep their state in plain fields.</summary>
public abstract class BehaviourNode
{
    private bool initialized;

    public bool IsRunning { get; private set; }

    /// <summary>A short description for whoever inspects a tree.</summary>
    public virtual string Info => GetType().Name;

    /// <summary>The object that the graph runs on.</summary>
    protected SceneObject Agent { get; private set; } = null!;

    /// <summary>Game time since this run started.</summary>
    protected float ElapsedTime { get; private set; }

    /// <summary>Runs the node for one frame, starting it if it is not running.</summary>
    public NodeStatus Tick(SceneObject agent)
    {
        Prepare(agent);
        if (IsRunning)
        {
            ElapsedTime += Time.Delta;
        }
        else
        {
            (IsRunning, ElapsedTime) = (true, 0);
            OnStart();
        }

        var status = OnUpdate();
        if (status != NodeStatus.Running)
            Stop(interrupted: false);
        return status;
    }

    /// <summary>Harmless on a node that is not running.</summary>
    public void Interrupt() => Stop(interrupted: true);

    private protected void Prepare(SceneObject agent)
    {
        if (initialized)
            return;
        (initialized, Agent) = (true, agent);
        OnInitialize();
    }

    protected float ValueOf(Bound parameter) => parameter.Variable == null ? parameter.Fixed : Agent.Require<Blackboard>()[parameter.Variable];

    /// <summary>Once, when the node is first reached. <see cref="Agent"/> is set.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>Each time the graph enters the node; the first update follows in the same frame.</summary>
    protected virtual void OnStart() { }

    protected abstract NodeStatus OnUpdate();

    protected virtual void OnStop(bool interrupted) { }

    private void Stop(bool interrupted)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        OnStop(interrupted);
    }
}
