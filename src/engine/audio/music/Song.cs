namespace GlassJaw.Engine;

/// <summary>A piece of music in four-four time that leads back into its own beginning.</summary>
public sealed class Song : Asset, IAfterLoad
{
    /// <summary>Beats a minute.</summary>
    public float tempo = 120;

    /// <summary>How late every second sixteenth falls, as a share of a sixteenth.</summary>
    public float swing;

    /// <summary>Decibels over the whole song (see <see cref="Loudness"/>).</summary>
    public float level = -24;

    public Dictionary<string, SongPart> parts = [];
    public Dictionary<string, SongSection> sections = [];

    /// <summary>The sections as they are played.</summary>
    public List<string> order = [];

    void IAfterLoad.AfterLoad()
    {
        try
        {
            _ = new Score(this);
        }
        catch (FormatException error)
        {
            throw new InvalidDataException(error.Message);
        }
    }
}
