namespace GlassJaw.Engine;

/// <summary>A method that runs across frames, started with <see cref="Component.StartRoutine"/>.</summary>
[Transient]
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private Wait wait;
    private int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => stack.Count > 0 && Owner.IsAlive();

    internal Component Owner { get; }

    /// <summary>Harmless on a routine that has ended, and allowed from inside it.</summary>
    public void Stop() => stack.Clear();

    internal void Resume(bool atFrameEnd)
    {
        if (IsRunning && wait.AtFrameEnd == atFrameEnd && (atFrameEnd || lastFrame != Time.Frame))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (!wait.IsOver)
                return;

            lastFrame = Time.Frame;
            while (IsRunning && !Step(stack.Peek()))
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, Owner);
        }
    }

    /// <summary>True when the routine has gone to sleep.</summary>
    private bool Step(IEnumerator<Wait> steps)
    {
        if (!steps.MoveNext())
        {
            stack.TryPop(out _);
            return false;
        }

        wait = steps.Current;
        if (wait.Inner == null || !IsRunning)
            return true;

        stack.Push(wait.Inner.GetEnumerator());
        return false;
    }
}
