namespace GlassJaw.Engine;

/// <summary>What a routine yields: how long it sleeps before its next step.</summary>
public readonly struct Wait
{
    private Wait(bool atFrameEnd = false, double gameTime = 0, double realTime = 0, Func<bool>? condition = null, IEnumerable<Wait>? inner = null) =>
        (AtFrameEnd, GameTime, RealTime, Condition, Inner) = (atFrameEnd, gameTime, realTime, condition, inner);

    public static Wait NextFrame => default;

    /// <summary>Resumes when this frame's destructions are done.</summary>
    public static Wait EndOfFrame => new(atFrameEnd: true);

    internal bool AtFrameEnd { get; }
    internal IEnumerable<Wait>? Inner { get; }
    internal bool IsOver => Time.Now >= GameTime && Time.RealNow >= RealTime && (Condition?.Invoke() ?? true);

    private double GameTime { get; }
    private double RealTime { get; }
    private Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(gameTime: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealNow + seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs another routine to its end, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(inner: routine);
}
