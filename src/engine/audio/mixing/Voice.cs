namespace GlassJaw.Engine;

/// <summary>One slot of the mixer, playing one clip. Every change of gain is ramped, since a step would click.</summary>
internal sealed class Voice
{
    private const float RampPerFrame = 1 / (0.006f * Audio.SampleRate);

    private int variation;
    private float pitch;
    private float followBusPitch;
    private Vector2 panGains;
    private float gain;
    private double position;
    private bool stopping;

    /// <summary>What is playing; null while the slot is free.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Grows with every sound started, so it tells both age and identity.</summary>
    public long Serial { get; private set; }

    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; }

    public bool IsPlaying => Source != null && !stopping;

    public void Start(SoundSource source, in Playing playing, long serial)
    {
        (variation, pitch, followBusPitch, panGains) = (playing.Variation, playing.Pitch, playing.FollowBusPitch, Synthesiser.Pan(playing.Pan));
        Source = source;
        Serial = serial;
        Volume = playing.Volume;
        gain = source.Group.Loops || source.Bus.IsPaused ? 0 : Volume;
        position = 0;
        stopping = false;
    }

    public void Stop() => stopping = true;

    /// <summary>How one play of a sound differs from the others.</summary>
    public readonly record struct Playing(int Variation, float Volume, float Pitch, float FollowBusPitch, float Pan);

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

        if (!Advance(block, clips[variation], silenced ? 0 : Volume, pitch * MathF.Pow(source.Bus.Pitch, followBusPitch), source.Group.Loops))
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
            block[i] += Vector2.Lerp(clip[frame], clip[next], (float)(position - frame)) * panGains * gain;
            position += step;
        }

        return true;
    }
}
