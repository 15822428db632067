namespace GlassJaw.Engine;

/// <summary>
/// A value that changes over time, or a call that waits. It runs in real time unless told otherwise, takes its first step
/// in the next tween update, and dies with its owner: the object or component that it was made for.
/// </summary>
[Transient]
public class Tween
{
    public const int Forever = -1;

    // Frame times are floats: without this, a 0.1 s call could miss its sixth frame at 60 a second.
    private const double Tolerance = 1e-6;

    private readonly Action<float>? apply;
    private Action? onStart, onComplete;
    private Ease ease;
    private Curve? curve;
    private LoopMode loopMode;
    private int loops = 1;
    private float delay;
    private bool gameTime, started;
    private double elapsed;

    private protected Tween(object? owner, float duration, Action<float>? apply)
    {
        (Owner, Duration, this.apply) = (owner, MathF.Max(duration, 0), apply);
        Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive
    {
        get => field && Owner switch { Component c => c.IsAlive(), SceneObject o => o.IsAlive(), _ => true };
        private set;
    } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Of one loop.</summary>
    public float Duration { get; private protected set; }

    internal object? Owner { get; }
    internal float TotalDuration => delay + Duration * loops;

    /// <summary>Calls back after a delay; never at once, even when the delay is 0.</summary>
    public static Tween After(object? owner, float seconds, Action call) => new Tween(owner, seconds, null).OnComplete(call);

    public static Tween Between(object? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(Maths.LerpUnclamped(from, to, t)));

    /// <summary>Moves a value on from whatever it is when the delay has passed.</summary>
    public static Tween To(object? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        To(owner, get, set, end, seconds, Maths.LerpUnclamped);

    public static Tween To(object? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(owner, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(object? owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(owner, get, set, end, seconds, Color.Lerp);

    public Tween Eased(Ease value) => Set(out ease, value);

    public Tween Eased(Curve value) => Set(out curve, value);

    public Tween Delayed(float seconds) => Set(out delay, seconds);

    /// <summary>Follows the time scale, and stands still while the game is paused.</summary>
    public Tween InGameTime(bool value = true) => Set(out gameTime, value);

    public Tween Looping(int count, LoopMode mode = LoopMode.Restart) => Set(out loops, count).Set(out loopMode, mode);

    /// <summary>Runs when the delay has passed, before the first step.</summary>
    public Tween OnStart(Action call) => Set(out onStart, onStart + call);

    public Tween OnComplete(Action? call) => Set(out onComplete, onComplete + call);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it stands, without its completion. Harmless when it is over.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion now. An endless tween just stops.</summary>
    public void Complete()
    {
        if (loops == Forever)
            Kill();
        else
            Seek(double.MaxValue);
    }

    internal void Advance()
    {
        // The scale is tested as well as the frame's time: a pause earlier in this very frame must hold.
        var delta = (gameTime ? (Time.Scale > 0 ? Time.Delta : 0) : Time.RealDelta) * Tweens.Speed;
        if (delta > 0 && !IsPaused)
            Seek(elapsed += delta);
    }

    /// <summary>Shows the tween as it is that long after it was made.</summary>
    internal void Seek(double time)
    {
        time -= delay;
        var ends = loops != Forever && time >= Duration * loops - Tolerance;
        if (!IsActive || (time <= 0 && !ends))
            return;

        if (!started)
        {
            started = true;
            onStart?.Invoke();
        }

        if (IsActive)
            Show(ends ? loops - 1 : (int)(time / Duration), ends ? 1 : (float)(time / Duration % 1));
        if (!ends || !IsActive)
            return;

        IsActive = false;
        onComplete?.Invoke();
    }

    /// <summary>Makes a finished step of a sequence playable again.</summary>
    internal void Rearm() => IsActive = true;

    private protected virtual void Show(int loop, float progress)
    {
        if (loopMode == LoopMode.BackAndForth && loop % 2 == 1)
            progress = 1 - progress;
        apply?.Invoke(curve?.Evaluate(progress) ?? ease.Apply(progress));
    }

    private static Tween To<T>(object? owner, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp)
        where T : struct
    {
        T start = default;
        return new Tween(owner, seconds, t => set(t == 1 ? end : lerp(start, end, t))).OnStart(() => start = get());
    }

    private Tween Set<T>(out T option, T value)
    {
        option = value;
        return this;
    }
}
