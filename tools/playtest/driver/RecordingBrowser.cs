namespace GlassJaw.Playtest;

/// <summary>Notes the pages that the game asks for, and opens none.</summary>
public sealed class RecordingBrowser : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}
