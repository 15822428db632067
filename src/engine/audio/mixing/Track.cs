namespace GlassJaw.Engine;

/// <summary>A song as the mixer knows it. Its clip arrives from the synthesis thread.</summary>
internal sealed class Track(Song song)
{
    private volatile SoundClip? clip;

    public SoundClip? Clip => clip;

    public void Synthesise() => clip = new SoundClip(SongRenderer.Render(song));
}
