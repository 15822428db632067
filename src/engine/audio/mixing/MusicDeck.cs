namespace GlassJaw.Engine;

/// <summary>Plays one track round and round while fading it in or out.</summary>
internal struct MusicDeck(Track track, float gain, float fadePerFrame)
{
    private readonly Track? track = track;
    private int position;
    private Vector2 sample;

    public readonly float Gain => gain;

    /// <summary>Frames until the track comes round again; a track that is still being synthesised waits at its start.</summary>
    public readonly int FramesLeft => track?.Clip is { } clip ? clip.Frames - position : int.MaxValue;

    public void FadeOut(float seconds) => fadePerFrame = -1 / (seconds * Audio.SampleRate);

    public void AddTo(Span<Vector2> block)
    {
        if (track?.Clip is not { } clip || (gain == 0 && fadePerFrame < 0))
            return;

        foreach (ref var frame in block)
        {
            gain = Math.Clamp(gain + fadePerFrame, 0, 1);
            sample = clip.Read(position, sample);
            frame += sample * gain;
            position = (position + 1) % clip.Frames;
        }
    }
}
