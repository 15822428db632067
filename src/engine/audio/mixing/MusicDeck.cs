namespace GlassJaw.Engine;

/// <summary>Plays one track round and round while fading it in or out, or plays what rings on after its end.</summary>
internal struct MusicDeck(Track track, int position, float gain, float fadePerFrame)
{
    private readonly Track? track = track;
    private int position = position;
    private Vector2 sample;
    private int fadeDelay;
    private bool ringingOut;

    public readonly float Gain => gain;

    public readonly Track? Track => track;

    /// <summary>Frames until the track comes round again; a track that is still being synthesised waits where it is to start.</summary>
    public readonly int FramesLeft => ringingOut ? int.MaxValue : track?.Clip is { } clip ? clip.Frames - position : int.MaxValue;

    /// <summary>Frames to the first bar line at least some frames ahead; none for a track that is not heard.</summary>
    public readonly int FramesToBarLine(int atLeast) => track?.Clip == null || ringingOut || gain == 0 ? 0 : track.FramesToBarLine(position, atLeast);

    public void FadeOut(float seconds, int afterFrames = 0)
    {
        fadePerFrame = -1 / (seconds * Audio.SampleRate);
        fadeDelay = afterFrames;
    }

    /// <summary>At the end of the track: plays what rings on after it, once, in place of its start.</summary>
    public void RingOut(float fadeSeconds = 0)
    {
        (ringingOut, position, sample, fadeDelay) = (true, 0, Vector2.Zero, 0);
        fadePerFrame = fadeSeconds > 0 ? -1 / (fadeSeconds * Audio.SampleRate) : 0;
    }

    public void AddTo(Span<Vector2> block)
    {
        var clip = ringingOut ? track?.Tail : track?.Clip;
        if (clip == null || (gain == 0 && fadePerFrame < 0))
            return;

        foreach (ref var frame in block)
        {
            if (fadeDelay > 0)
                fadeDelay--;
            else
                gain = Math.Clamp(gain + fadePerFrame, 0, 1);
            if (ringingOut && position == clip.Frames)
            {
                gain = 0;
                return;
            }

            sample = clip.Read(position, sample);
            frame += sample * gain;
            position = ringingOut ? position + 1 : (position + 1) % clip.Frames;
        }
    }
}
