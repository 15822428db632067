namespace GlassJaw.Engine;

/// <summary>
/// Plays a song into a loop. Whatever rings past the end is heard over the start, so there is no seam.
/// It works a piece at a time: a whole song in floating point would take 100 MB.
/// </summary>
public sealed class SongRenderer
{
    private const float RoomSeconds = 1.5f;
    private const float PreRollSeconds = 3;
    private const float EchoFeedback = 0.45f;

    // What rings on after the song's last bar, when the next song takes over instead of this one coming round.
    private const float TailSeconds = 2;

    // Every piece synthesises its notes afresh, so short ones cost time and long ones memory.
    private const int PieceFrames = 16 * Audio.SampleRate;

    // A note is let go a little early, so that a repeated one is heard as two.
    private const float Articulation = 0.015f;

    private readonly Song song;
    private readonly double stepSeconds;
    private readonly int length;
    private readonly List<Tone> tones;
    private readonly Vector2[] toneFrames;
    private readonly Reverb reverb = new(RoomSeconds);
    private readonly Vector2[] echoes;
    private int echoPosition;
    private Filter dull;
    private Vector2 lastIn, lastOut;

    private SongRenderer(Song song)
    {
        var score = new Score(song);
        this.song = song;
        stepSeconds = 15.0 / song.tempo;
        length = Synthesiser.Frames(score.Steps * stepSeconds);
        tones = [.. score.Notes.GroupBy(note => note.Part).SelectMany(notes => TonesOf(song.parts[notes.Key], [.. notes]))];
        toneFrames = new Vector2[tones.Select(tone => tone.Frames).DefaultIfEmpty().Max()];
        echoes = new Vector2[Synthesiser.Frames(3 * stepSeconds)];
        dull.Tune(2800);
    }

    /// <summary>The song as the mixer will play it.</summary>
    public static Vector2[] Render(Song song) => RenderClip(song).Unpack();

    internal static MusicClip RenderClip(Song song) => RenderClips(song).Loop;

    /// <summary>The loop, and what rings on after its end when it does not come round again.</summary>
    internal static (MusicClip Loop, MusicClip Tail) RenderClips(Song song)
    {
        var renderer = new SongRenderer(song);
        var loop = renderer.RenderPieces(out var gain);
        return (loop, renderer.RenderTail(gain));
    }

    private static float Hz(int pitch) => 440 * Synthesiser.Semitones(pitch - 69);

    private static void Add(ReadOnlySpan<Vector2> sound, SongPart part, float gain, int position, Span<Vector2> mix, Span<Vector2> sends)
    {
        var dry = Synthesiser.Pan(part.pan) * gain;
        var sent = new Vector2(part.reverb, part.echo) * gain / 2;
        for (int i = Math.Max(0, -position), end = Math.Min(sound.Length, mix.Length - position); i < end; i++)
        {
            mix[position + i] += sound[i] * dry;
            sends[position + i] += (sound[i].X + sound[i].Y) * sent;
        }
    }

    private IEnumerable<Tone> TonesOf(SongPart part, Note[] notes)
    {
        // Measuring a typical note lets levels mean the same whatever the instrument.
        var typical = (int)notes.Average(note => note.Pitch);
        var gain = Loudness.ToGain(part.level - Loudness.Loudest(Synthesiser.Render(part.instrument.layers, Hz(typical), 0.2f, seed: typical)));
        var random = new Random(notes.Length);
        return notes.GroupBy(note => (note.Pitch, note.Length), (alike, plays) =>
            new Tone(part, alike.Pitch, (float)(alike.Length * stepSeconds) - Articulation, [.. plays.Select(Place)]));

        (int, float) Place(Note note) =>
            (Synthesiser.Frames((note.Start + note.Start % 2 * song.swing) * stepSeconds), gain * note.Strength * (0.92f + 0.16f * random.NextSingle()));
    }

    private MusicClip RenderPieces(out float gain)
    {
        // Sends hold what goes to the reverb in X, and to the echo in Y.
        using ScratchFrames mix = new(PieceFrames), sends = new(PieceFrames);
        var clip = new MusicClip(length);
        var energy = 0.0;

        // The effects hear the song's end first, and so come to its start already ringing.
        for (var start = -Synthesiser.Frames(PreRollSeconds); start < length; start += PieceFrames)
        {
            var piece = mix.Span[..Math.Min(PieceFrames, length - start)];
            piece.Clear();
            sends.Span.Clear();
            foreach (var tone in tones)
                AddTone(tone, start, piece, sends.Span);
            AddEffects(piece, sends.Span);

            piece = piece[Math.Max(0, -start)..];
            clip.Append(piece);
            energy += piece.Length * Math.Pow(Loudness.ToGain(Loudness.Average(piece)), 2);
        }

        gain = Loudness.ToGain(song.level) / (float)Math.Sqrt(Math.Max(energy / length, 1e-12));
        clip.Amplify(gain);
        return clip;
    }

    // Past the end no note starts, so a piece there holds only the notes and the room that ring on. It follows the loop's last piece.
    private MusicClip RenderTail(float gain)
    {
        using ScratchFrames mix = new(Synthesiser.Frames(TailSeconds)), sends = new(Synthesiser.Frames(TailSeconds));
        foreach (var tone in tones)
            AddTone(tone, length, mix.Span, sends.Span);
        AddEffects(mix.Span, sends.Span);
        for (var i = 0; i < mix.Span.Length; i++)
            mix.Span[i] *= 1 - i / (float)mix.Span.Length;

        var tail = new MusicClip(mix.Span.Length);
        tail.Append(mix.Span);
        tail.Amplify(gain);
        return tail;
    }

    private void AddTone(Tone tone, int pieceStart, Span<Vector2> mix, Span<Vector2> sends)
    {
        var sound = toneFrames.AsSpan(0, tone.Frames);
        var isMade = false;
        foreach (var (start, gain) in tone.Plays)
        {
            // As it was played this time round, and the times before.
            for (var position = start - pieceStart; position > -sound.Length; position -= length)
            {
                if (position >= mix.Length)
                    continue;
                if (!isMade)
                    Synthesiser.Render(sound, tone.Part.instrument.layers, Hz(tone.Pitch), tone.Seconds, seed: tone.Pitch);
                isMade = true;
                Add(sound, tone.Part, gain, position, mix, sends);
            }
        }
    }

    private void AddEffects(Span<Vector2> mix, ReadOnlySpan<Vector2> sends)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            ref Vector2 slot = ref echoes[echoPosition++ % echoes.Length];
            var echo = slot;
            slot = new Vector2(dull.Step(sends[i].Y + echo.Y * EchoFeedback).Low, echo.X * EchoFeedback);
            mix[i] = BlockOffset(mix[i] + echo + reverb.Step(sends[i].X));
        }
    }

    // Driven parts are not quite symmetrical, and what is left over would sit as an offset under the song. This takes it away
    // below about 10 Hz; it has heard the song's end before the start, so the loop stays seamless.
    private Vector2 BlockOffset(Vector2 input)
    {
        const float keep = 1 - MathF.Tau * 10 / Audio.SampleRate;
        (lastOut, lastIn) = (input - lastIn + keep * lastOut, input);
        return lastOut;
    }

    /// <summary>The notes of one part that have the same pitch and length, and so the same sound.</summary>
    private sealed record Tone(SongPart Part, int Pitch, float Seconds, (int Start, float Gain)[] Plays)
    {
        public int Frames { get; } = Synthesiser.FramesOf(Part.instrument.layers, Seconds);
    }
}
