namespace GlassJaw.Engine;

/// <summary>A song as the mixer knows it. Its clip arrives from the synthesis thread.</summary>
internal sealed class Track(Song song)
{
    private volatile MusicClip? clip;

    public MusicClip? Clip => clip;

    public void Synthesise() => clip = SongRenderer.RenderClip(song);
}
