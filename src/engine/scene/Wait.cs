namespace GlassJaw.Engine;

/// <summary>What a routine yields: what it waits for before its next step. For a wait in seconds there is <see cref="Tween.After"/>.</summary>
public readonly struct Wait
{
    private Wait(bool atFrameEnd = false, Func<bool>? condition = null, IEnumerable<Wait>? inner = null) =>
        (AtFrameEnd, Condition, Inner) = (atFrameEnd, condition, inner);

    public static Wait NextFrame => default;

    /// <summary>Resumes when this frame's destructions are done.</summary>
    public static Wait EndOfFrame => new(atFrameEnd: true);

    internal bool AtFrameEnd { get; }
    internal IEnumerable<Wait>? Inner { get; }
    internal bool IsOver => Condition?.Invoke() ?? true;

    private Func<bool>? Condition { get; }

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs another routine to its end, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(inner: routine);
}
