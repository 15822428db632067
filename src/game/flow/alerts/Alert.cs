namespace GlassJaw;

/// <summary>Something that the player is told once, at a level's end, when it has become available.</summary>
public sealed class Alert
{
    /// <summary>Names the alert in the save file. The panel shows the term "menus/alert " + key.</summary>
    public string key = "";

    /// <summary>A note for authors; never shown.</summary>
    public string text = "";

    public InfoManager.TakeMeThereLocations takeMeThereLocation;
    public InfoManager.AlertTriggerMetric alertTriggerMetric;

    /// <summary>Among the campaign modes or the competition modes, as the metric says.</summary>
    public int modeIndex;

    public bool IsModeMetric => alertTriggerMetric is InfoManager.AlertTriggerMetric.SinglePlayerMode or InfoManager.AlertTriggerMetric.CompMode;
}
