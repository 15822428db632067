namespace GlassJaw.Engine;

/// <summary>A sound group as the mixer knows it: its bus, and its clips once they have been synthesised.</summary>
internal sealed class SoundSource(SoundGroup group, Bus bus)
{
    private volatile SoundClip[]? clips;
    private int lastVariation;

    public SoundGroup Group => group;
    public Bus Bus => bus;
    public SoundClip[]? Clips => clips;

    /// <summary>The real time, in seconds, of the last play that was let through.</summary>
    public double LastPlayed { get; set; } = double.NegativeInfinity;

    public void Synthesise() => clips = [.. Enumerable.Range(0, group.variations).Select(Synthesise)];

    private SoundClip Synthesise(int take)
    {
        using var frames = new ScratchFrames(SoundRenderer.MostFrames(group, take));
        var (start, length) = SoundRenderer.Render(group, take, frames.Span);
        return new SoundClip(frames.Span.Slice(start, length));
    }

    /// <summary>Any variation but the one heard last.</summary>
    public int NextVariation(Rng rng) => lastVariation = (lastVariation + rng.Range(1, group.variations)) % group.variations;
}
