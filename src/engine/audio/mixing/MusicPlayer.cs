namespace GlassJaw.Engine;

/// <summary>Plays a playlist's tracks in turn, cross-fades between playlists, and ducks under big sounds.</summary>
internal sealed class MusicPlayer
{
    private const float CrossFadeSeconds = 0.9f;

    // A song ends on a fill that leads to a downbeat, so the next one takes over on that beat with hardly any overlap.
    private const float HandOverSeconds = 0.03f;
    private const float DuckedGain = 0.25f;
    private const float DuckPerFrame = 1 / (0.03f * Audio.SampleRate);
    private const float RecoveryPerFrame = 1 / (0.9f * Audio.SampleRate);

    private Track[] tracks = [];
    private int index;
    private MusicDeck current;
    private MusicDeck leaving;
    private int duckedFrames;
    private float duckGain = 1;

    public void Start(Track[] playlist, int first)
    {
        tracks = playlist;
        index = first;
        Switch(startGain: 0, CrossFadeSeconds);
    }

    public void Duck(float seconds) => duckedFrames = Math.Max(duckedFrames, (int)(seconds * Audio.SampleRate));

    public void Fill(Span<Vector2> block)
    {
        block.Clear();
        for (Span<Vector2> rest = block; !rest.IsEmpty;)
        {
            var left = current.FramesLeft;
            var count = Math.Min(left, rest.Length);
            current.AddTo(rest[..count]);
            leaving.AddTo(rest[..count]);
            rest = rest[count..];
            if (count == left)
                NextTrack();
        }

        foreach (ref var frame in block)
        {
            duckGain = duckedFrames > 0 ? MathF.Max(duckGain - DuckPerFrame, DuckedGain) : MathF.Min(duckGain + RecoveryPerFrame, 1);
            frame *= duckGain;
        }

        duckedFrames = Math.Max(0, duckedFrames - block.Length);
    }

    private void NextTrack()
    {
        var next = (index + 1) % tracks.Length;
        if (next == index || tracks[next].Clip == null)
            return;

        index = next;
        Switch(startGain: 1, HandOverSeconds);
    }

    private void Switch(float startGain, float seconds)
    {
        // After two switches in quick succession, the deck that has to be cut is the quieter one.
        if (current.Gain >= leaving.Gain)
            leaving = current;
        leaving.FadeOut(seconds);
        current = new MusicDeck(tracks[index], startGain, 1 / (seconds * Audio.SampleRate));
    }
}
