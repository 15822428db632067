namespace GlassJaw.Engine;

/// <summary>
/// Plays a playlist's tracks in turn, changes playlists on a bar line, and ducks under big sounds. A song that ends rings on
/// over the next one; a song that is left fades out just before a bar line, where the next comes in.
/// </summary>
internal sealed class MusicPlayer
{
    private const float FirstFadeInSeconds = 0.9f;
    private const float ChangeFadeSeconds = 0.2f;

    // Only long enough that a song entered in its middle does not click.
    private const float EntrySeconds = 0.01f;
    private const float DuckedGain = 0.25f;
    private const float DuckPerFrame = 1 / (0.03f * Audio.SampleRate);
    private const float RecoveryPerFrame = 1 / (0.9f * Audio.SampleRate);

    private Track[] tracks = [];
    private int index;
    private MusicDeck current;
    private MusicDeck leaving;
    private (Track[] Tracks, int Index, int Entry)? pending;
    private int framesToChange;
    private int duckedFrames;
    private float duckGain = 1;

    /// <param name="entry">Which section of the first track to begin with.</param>
    public void Start(Track[] playlist, int first, int entry)
    {
        var wait = current.FramesToBarLine(Synthesiser.Frames(ChangeFadeSeconds));
        pending = (playlist, first, entry);
        framesToChange = wait;
        if (wait == 0)
        {
            Change(FirstFadeInSeconds);
            return;
        }

        current.FadeOut(ChangeFadeSeconds, wait - Synthesiser.Frames(ChangeFadeSeconds));
    }

    public void Duck(float seconds) => duckedFrames = Math.Max(duckedFrames, (int)(seconds * Audio.SampleRate));

    public void Fill(Span<Vector2> block)
    {
        block.Clear();
        for (Span<Vector2> rest = block; !rest.IsEmpty;)
        {
            var left = current.FramesLeft;
            var count = Math.Min(Math.Min(left, rest.Length), pending != null ? framesToChange : int.MaxValue);
            current.AddTo(rest[..count]);
            leaving.AddTo(rest[..count]);
            rest = rest[count..];
            framesToChange -= count;
            if (pending != null && framesToChange == 0)
            {
                // A change asked for just before the end must not let the song come round to its own downbeat.
                if (count == left)
                    current.RingOut(fadeSeconds: ChangeFadeSeconds);
                Change(EntrySeconds);
            }
            else if (count == left)
                NextTrack();
        }

        foreach (ref var frame in block)
        {
            duckGain = duckedFrames > 0 ? MathF.Max(duckGain - DuckPerFrame, DuckedGain) : MathF.Min(duckGain + RecoveryPerFrame, 1);
            frame *= duckGain;
        }

        duckedFrames = Math.Max(0, duckedFrames - block.Length);
    }

    private void Change(float fadeInSeconds)
    {
        var (playlist, first, entry) = pending!.Value;
        (tracks, index, pending) = (playlist, first, null);

        // After two changes in quick succession, the deck that has to be cut is the quieter one.
        if (current.Gain >= leaving.Gain)
            leaving = current;
        leaving.FadeOut(ChangeFadeSeconds);
        var track = tracks[index];
        current = new MusicDeck(track, track.Entries[Math.Clamp(entry, 0, track.Entries.Length - 1)], 0, 1 / (fadeInSeconds * Audio.SampleRate));
    }

    private void NextTrack()
    {
        var next = (index + 1) % tracks.Length;
        if (next == index || tracks[next].Clip == null)
            return;

        index = next;
        leaving = current;
        leaving.RingOut();
        current = new MusicDeck(tracks[index], 0, 1, 0);
    }
}
