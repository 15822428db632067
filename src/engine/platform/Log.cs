namespace GlassJaw.Engine;

/// <summary>The log. The game switches its chatter off at boot; warnings, errors and faults are always written.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Enabled = true);

    /// <summary>Every line that is written.</summary>
    public static event Action<string>? Written;

    /// <summary>Errors and faults only. Tests and the playtest tool fail on these.</summary>
    public static event Action<string>? Failed;

    /// <summary>The faults that come from broken content.</summary>
    public static event Action<ContentException>? ContentBroken;

    public static bool Enabled { get; set; } = true;

    public static void Info(string message)
    {
        if (Enabled)
            Written?.Invoke(message);
    }

    /// <summary>Something outside the game went wrong, such as a full disk, and play goes on.</summary>
    public static void Warning(string message) => Written?.Invoke("warning: " + message);

    /// <summary>A mistake of ours, such as a missing sound or term.</summary>
    public static void Error(string message)
    {
        Written?.Invoke("error: " + message);
        Failed?.Invoke(message);
    }

    /// <summary>An exception that was caught so that the rest of the frame can run.</summary>
    public static void Fault(Exception exception, object? source)
    {
        Error(exception is ContentException ? exception.Message : $"{source}: {exception}");
        if (exception is ContentException broken)
            ContentBroken?.Invoke(broken);
    }
}
