namespace GlassJaw.Engine;

/// <summary>All that the game is told about the world outside it: by the desktop, a test or the playtest tool.</summary>
public sealed class Host
{
    public required string ContentFolder { get; init; }

    /// <summary>Where the save file and everything else that the game writes is kept.</summary>
    public required string DataFolder { get; init; }

    public required long Seed { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTimeOffset> Clock { get; init; }

    public Services Services { get; init; } = new();

    /// <summary>Keeps the log on and enables the debug tools.</summary>
    public bool IsDevelopment { get; init; }
}
