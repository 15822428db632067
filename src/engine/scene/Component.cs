using System.Diagnostics.CodeAnalysis;

namespace GlassJaw.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Only the hooks that a class overrides cost anything.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;

    /// <summary>The object that carries this component. Set before any hook runs, but after the constructor.</summary>
    [Transient]
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner != null)
                Refresh();
        }
    }

    /// <summary>Enabled and on an active object: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower runs earlier within each per-frame hook; equals run in the order in which they were enabled.</summary>
    protected internal virtual int UpdateOrder => 0;

    internal bool IsDestroyed { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each <see cref="HookList"/> that holds this component.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Retire();
        Owner.Detach(this);
    }

    /// <summary>Runs the routine up to its first wait now, and on from there each frame until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>For a class of which there is only one: takes the place, or finds it taken, destroys its own object and returns false.</summary>
    protected static bool Claim<T>([NotNull] ref T? instance, T candidate) where T : Component
    {
        if (instance.IsAlive() && instance != candidate)
        {
            candidate.Owner.Destroy();
            return false;
        }

        instance = candidate;
        return true;
    }

    /// <summary>Once, when the object first is active, even if the component is disabled. Authored fields and the whole new hierarchy are in place.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After <see cref="OnCreate"/>, and each time the component starts running again.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or contact. Everything made along with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step; none runs at time scale 0.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Every frame, also at time scale 0, after physics and before animation.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, when the animators have posed their bones.</summary>
    protected internal virtual void OnAfterAnimation() { }

    protected virtual void OnDisable() { }

    /// <summary>After <see cref="OnDisable"/>, if the component was ever created. Its hierarchy can still be read.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the keyboard.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window was minimised (true) or brought back (false).</summary>
    protected internal virtual void OnSuspendChanged(bool suspended) { }

    /// <summary>The game is closing; the scene is still whole.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>The object, or one of its ancestors, was given another parent. Called at once.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>The object's layer changed. Called at once.</summary>
    protected internal virtual void OnLayerChanged() { }

    /// <summary>The object's world pose went stale. Called once until the pose is next read, so only take a note here.</summary>
    protected internal virtual void OnPoseChanged() { }

    /// <summary>The animators' own turn, between the updates and <see cref="OnAfterAnimation"/>.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>Runs <see cref="OnFirstFrame"/> if it is still to come.</summary>
    internal void EnsureStarted()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Run(static c => c.OnFirstFrame());
    }

    /// <summary>Brings the life cycle in line with the component's and the object's switches.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Owner.ActiveInHierarchy)
        {
            created = true;
            Run(static c => c.OnCreate());
        }

        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();
        SetRunning(enabled && !IsDestroyed && Owner.ActiveInHierarchy);
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        enabled = false;
        SetRunning(false);
        IsDestroyed = true;
        if (created)
            Run(static c => c.OnDestroy());
    }

    /// <summary>Runs one hook; a fault in it is reported and stops nothing else.</summary>
    internal void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Scene.Enlist(this);
            Run(static c => c.OnEnable());
        }
        else
        {
            Run(static c => c.OnDisable());
        }
    }
}
