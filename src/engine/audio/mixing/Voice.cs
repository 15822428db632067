namespace GlassJaw.Engine;

/// <summary>One slot of the mixer, playing one clip. Every change of gain is ramped, since a step would click.</summary>
internal sealed class Voice
{
    private const float RampPerFrame = 1 / (0.006f * Audio.SampleRate);

    private int variation;
    private float pitch;
    private float gain;
    private double position;
    private bool stopping;

    /// <summary>What is playing; null while the slot is free.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Grows with every sound started, so it tells both age and identity.</summary>
    public long Serial { get; private set; }

    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; }

    public bool IsPlaying => Source != null && !stopping;

    public void Start(SoundSource source, int variation, float volume, float pitch, long serial)
    {
        this.variation = variation;
        this.pitch = pitch;
        Source = source;
        Serial = serial;
        Volume = volume;
        gain = source.Group.Loops || source.Bus.IsPaused ? 0 : Volume;
        position = 0;
        stopping = false;
    }

    public void Stop() => stopping = true;

    public void AddTo(Span<Vector2> block)
    {
        if (Source is not { } source)
            return;

        var silenced = stopping || source.Bus.IsPaused;
        if (source.Clips is not { } clips || (silenced && gain == 0))
        {
            if (stopping)
                Source = null;
            return;
        }

        if (!Advance(block, clips[variation], silenced ? 0 : Volume, pitch * source.Bus.Pitch, source.Group.Loops))
            Source = null;
    }

    private bool Advance(Span<Vector2> block, SoundClip clip, float targetGain, float step, bool loops)
    {
        for (var i = 0; i < block.Length; i++)
        {
            if (position >= clip.Frames)
            {
                if (!loops)
                    return false;
                position %= clip.Frames;
            }

            var frame = (int)position;
            var next = frame + 1 < clip.Frames ? frame + 1 : 0;
            gain += Math.Clamp(targetGain - gain, -RampPerFrame, RampPerFrame);
            block[i] += Vector2.Lerp(clip[frame], clip[next], (float)(position - frame)) * gain;
            position += step;
        }

        return true;
    }
}
