namespace GlassJaw.Engine;

/// <summary>Runs a <see cref="BehaviourTree"/> on its object, once told to start. It rests while game time stands still.</summary>
public sealed class BehaviourTreeOwner : Component
{
    public BehaviourTree? tree;

    private (BehaviourTree Asset, BehaviourNode Root)? instance;

    /// <summary>The copy that runs, for tools that watch what it is doing.</summary>
    public BehaviourNode? Running => instance?.Root;

    /// <summary>Started, and neither paused nor stopped since.</summary>
    public bool IsTreeRunning { get; private set; }

    // Before whatever the tree steers, so that its decisions take effect in the same frame.
    protected internal override int UpdateOrder => -10;

    /// <summary>Starts the tree from its root, also when it was paused or running.</summary>
    public void StartTree()
    {
        StopTree();
        if (tree == null)
            return;

        if (instance?.Asset != tree)
            instance = (tree, Copier.Copy(tree).root);
        Owner.GetOrAdd<Blackboard>().Declare(tree);
        IsTreeRunning = true;
    }

    public void StartTree(BehaviourTree replacement)
    {
        tree = replacement;
        StartTree();
    }

    /// <summary>Stops the updates without telling the running task.</summary>
    public void PauseTree() => IsTreeRunning = false;

    public void StopTree()
    {
        IsTreeRunning = false;
        instance?.Root.Interrupt();
    }

    protected internal override void OnUpdate()
    {
        if (IsTreeRunning && Time.Delta > 0)
            instance!.Value.Root.Tick(Owner);
    }
}
