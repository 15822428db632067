namespace GlassJaw.Engine;

/// <summary>
/// Emits, moves and draws particles. An effect is a tree of these: playing, stopping and clearing one reaches those below it.
/// Lengths are in the object's own units, so world units in an arena and canvas units in the interface.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private bool emitting, burstDue;
    private float clock, owed;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on through slow motion and pauses.</summary>
    public bool RealTime { get; set; }

    /// <summary>Destroys the object when this system and all below it have finished.</summary>
    public bool DestroyWhenDone { get; set; }

    public float Delay { get; set; }

    /// <summary>How long it emits at <see cref="Rate"/>; when it loops, the time from one burst to the next.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts as if it had been playing for one lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>True while this system or one below it emits or has particles.</summary>
    public bool IsPlaying => IsAnyPlaying(Owner);

    public int ParticleCount { get; private set; }

    /// <summary>Starts emitting from the beginning. Particles that are alive stay.</summary>
    public void Play() => ForTree(Owner, static system => system.Begin());

    /// <summary>Stops emitting. Particles that are alive finish.</summary>
    public void Stop() => ForTree(Owner, static system => system.emitting = false);

    public void Clear() => ForTree(Owner, static system => system.ParticleCount = 0);

    // Emission waits for the end of the frame's updates: whoever made the effect has placed, turned and coloured it by then.
    protected internal override void OnAfterAnimation()
    {
        var delta = RealTime ? Time.RealDelta : Time.Delta;
        if (Prewarm && emitting && clock == -Delay)
        {
            const float step = 0.1f;
            for (var time = 0f; time < Lifetime.Max; time += step)
                Simulate(step);
        }

        Simulate(delta);
        if (DestroyWhenDone && !IsPlaying)
            Owner.Destroy();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => (emitting, ParticleCount) = (false, 0);

    private static void ForTree(SceneObject from, Action<ParticleSystem> act)
    {
        foreach (var component in from.Components)
        {
            if (component is ParticleSystem { IsRunning: true } system)
                act(system);
        }

        foreach (var child in from.Children)
            ForTree(child, act);
    }

    private static bool IsAnyPlaying(SceneObject from)
    {
        foreach (var component in from.Components)
        {
            if (component is ParticleSystem system && (system.emitting || system.ParticleCount > 0))
                return true;
        }

        foreach (var child in from.Children)
        {
            if (IsAnyPlaying(child))
                return true;
        }

        return false;
    }

    private void Begin() => (emitting, burstDue, clock, owed) = (true, true, -Delay, 0);

    private void Simulate(float delta)
    {
        Move(delta);
        if (!emitting)
            return;

        clock += delta;
        if (clock < 0)
            return;
        if (burstDue)
            Emit(Burst);

        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;

        var over = clock >= Duration;
        emitting = !over || Loop;
        burstDue = over && Duration > 0;
        if (burstDue)
            clock -= Duration;
    }
}
