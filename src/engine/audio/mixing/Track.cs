namespace GlassJaw.Engine;

/// <summary>A song as the mixer knows it: where its bars and sections fall, and its clips, which arrive from the synthesis thread.</summary>
internal sealed class Track
{
    private readonly Song song;
    private readonly double barFrames;
    private volatile MusicClip? clip;
    private MusicClip? tail;

    public Track(Song song)
    {
        this.song = song;
        barFrames = Score.StepsPerBar * 15.0 / song.tempo * Audio.SampleRate;
        Entries = [.. new Score(song).SectionStarts.Select(step => (int)Math.Round(step / (double)Score.StepsPerBar * barFrames))];
    }

    public MusicClip? Clip => clip;

    /// <summary>What rings on after the end, for when another song follows. Ready whenever the clip is.</summary>
    public MusicClip? Tail => tail;

    /// <summary>The frame at which each section begins: places where the song can be entered.</summary>
    public int[] Entries { get; }

    /// <summary>Frames from a position to the first bar line at least some frames ahead; the end of the song is one.</summary>
    public int FramesToBarLine(int position, int atLeast)
    {
        var bar = Math.Ceiling((position + atLeast) / barFrames);
        var line = (int)Math.Round(bar * barFrames);
        return (clip is { } whole ? Math.Min(line, whole.Frames) : line) - position;
    }

    public void Synthesise()
    {
        var (loop, after) = SongRenderer.RenderClips(song);
        tail = after;
        clip = loop;
    }
}
