namespace GlassJaw.Engine;

/// <summary>A stretch of a song, as long as its chords.</summary>
public sealed class SongSection
{
    /// <summary>One chord a bar, or two joined by a comma: "Em C G,D Am7".</summary>
    public string chords = "";

    /// <summary>An earlier section whose chords and lines are played where this one gives none.</summary>
    public string like = "";

    /// <summary>What each part plays (see <see cref="Score"/>). A short line repeats to fill the section.</summary>
    public Dictionary<string, string> lines = [];
}
