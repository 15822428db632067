namespace GlassJaw.Engine;

/// <summary>Takes named events.</summary>
public interface IAnalyticsService
{
    /// <summary>Reports null when events can be sent, or else the name of what is wrong. It may call back on any thread.</summary>
    void CheckDependencies(Action<string?> finished);

    /// <summary>Each value is a string, an int or a double.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
