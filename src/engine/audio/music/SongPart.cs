namespace GlassJaw.Engine;

/// <summary>One player of a song: an instrument and its place in the mix.</summary>
public sealed class SongPart
{
    public Instrument instrument = null!;

    /// <summary>Decibels against the other parts.</summary>
    public float level;
    public float pan;
    public float reverb;

    /// <summary>How much is sent to an echo three sixteenths later, which bounces from side to side.</summary>
    public float echo;

    /// <summary>For a part that follows the chords: the bottom of the octave that it plays them in, such as "E2".</summary>
    public string lowest = "";
}
