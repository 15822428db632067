using System.Runtime.InteropServices;

namespace GlassJaw.Engine;

/// <summary>
/// Sums voices and music into the output. The game thread starts and stops sounds while the device thread mixes;
/// they share one lock, which is held for a short block at a time. Nothing here allocates.
/// </summary>
internal sealed class Mixer
{
    private const int VoiceCount = 64;
    private const int BlockFrames = 128;
    private const float RampPerFrame = 1 / (0.02f * Audio.SampleRate);

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly MusicPlayer music = new();
    private readonly Limiter limiter = new();
    private readonly Vector2[] musicBlock = new Vector2[BlockFrames];
    private long lastSerial;
    private long mixedFrames;
    private float soundGain;
    private float musicGain;

    public float SoundVolume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;
    public float MusicVolume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;
    public bool Muted { get; set; }

    /// <summary>Frames mixed so far: the clock of what is heard.</summary>
    public long MixedFrames => Interlocked.Read(ref mixedFrames);

    public SoundHandle Play(SoundSource source, in Voice.Playing playing)
    {
        // A late hit is worse than none, so it is dropped if it has no clip yet. A loop waits for its own.
        if (source.Clips == null && !source.Group.Loops)
            return default;

        lock (gate)
        {
            MakeRoomInGroup(source);
            var voice = LeastNeededVoice();
            voice.Start(source, playing, ++lastSerial);
            if (SoundVolume > 0)
                music.Duck(source.Group.duck);
            return new SoundHandle(this, voice);
        }
    }

    public void Stop(Voice voice)
    {
        lock (gate)
            voice.Stop();
    }

    public void StartMusic(Track[] playlist, int first, int entry)
    {
        lock (gate)
            music.Start(playlist, first, entry);
    }

    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        Interlocked.Add(ref mixedFrames, frames.Length);
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            lock (gate)
                MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }
    }

    private void MixBlock(Span<Vector2> block)
    {
        foreach (var voice in voices)
            voice.AddTo(block);
        music.Fill(musicBlock.AsSpan(0, block.Length));

        var soundTarget = Muted ? 0 : SoundVolume;
        var musicTarget = Muted ? 0 : MusicVolume;
        for (var i = 0; i < block.Length; i++)
        {
            soundGain += Math.Clamp(soundTarget - soundGain, -RampPerFrame, RampPerFrame);
            musicGain += Math.Clamp(musicTarget - musicGain, -RampPerFrame, RampPerFrame);
            block[i] = block[i] * soundGain + musicBlock[i] * musicGain;
        }

        limiter.Process(block);
    }

    private void MakeRoomInGroup(SoundSource source)
    {
        Voice? oldest = null;
        int playing = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsPlaying || voice.Source != source)
                continue;
            playing++;
            if (oldest == null || voice.Serial < oldest.Serial)
                oldest = voice;
        }

        if (playing >= source.Group.maxVoices)
            oldest?.Stop();
    }

    private Voice LeastNeededVoice()
    {
        var least = voices[0];
        foreach (var voice in voices)
        {
            if ((Need(voice), voice.Serial).CompareTo((Need(least), least.Serial)) < 0)
                least = voice;
        }

        return least;
    }

    // A loop is taken last, because its owner would never start it again.
    private static int Need(Voice voice) => voice.Source == null ? 0 : !voice.IsPlaying ? 1 : !voice.Source.Group.Loops ? 2 : 3;
}
