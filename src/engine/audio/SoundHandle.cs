namespace GlassJaw.Engine;

/// <summary>Refers to one playing sound. An empty handle, or one whose sound has ended, does nothing.</summary>
public readonly struct SoundHandle
{
    private readonly Mixer? mixer;
    private readonly Voice? voice;
    private readonly long serial;

    internal SoundHandle(Mixer mixer, Voice voice)
    {
        this.mixer = mixer;
        this.voice = voice;
        serial = voice.Serial;
    }

    public bool IsPlaying => voice is { IsPlaying: true } && voice.Serial == serial;

    public float Volume
    {
        get => IsPlaying ? voice!.Volume : 0;
        set
        {
            if (IsPlaying)
                voice!.Volume = value;
        }
    }

    public void Stop()
    {
        if (IsPlaying)
            mixer!.Stop(voice!);
    }
}
