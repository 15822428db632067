namespace GlassJaw.Engine;

/// <summary>Plays a song into a loop. Whatever rings past the end is heard over the start, so there is no seam.</summary>
public sealed class SongRenderer
{
    private const float RoomSeconds = 1.5f;
    private const float PreRollSeconds = 3;
    private const float EchoFeedback = 0.45f;

    // A note is let go a little early, so that a repeated one is heard as two.
    private const float Articulation = 0.015f;

    private readonly Song song;
    private readonly double stepSeconds;
    private readonly ScratchFrames mixed;

    // What is sent to the reverb in X, and to the echo in Y.
    private readonly ScratchFrames sent;

    private SongRenderer(Song song, int steps)
    {
        this.song = song;
        stepSeconds = 15.0 / song.tempo;
        mixed = new ScratchFrames(Synthesiser.Frames(steps * stepSeconds));
        sent = new ScratchFrames(mixed.Span.Length);
    }

    public static Vector2[] Render(Song song) => Render(song, static frames => frames.ToArray());

    /// <summary>The frames are gone once <paramref name="keep"/> has returned.</summary>
    internal static T Render<T>(Song song, Func<ReadOnlySpan<Vector2>, T> keep)
    {
        var score = new Score(song);
        var renderer = new SongRenderer(song, score.Steps);
        using var mix = renderer.mixed;
        using (renderer.sent)
        {
            foreach (var notes in score.Notes.GroupBy(note => note.Part))
                renderer.AddPart(song.parts[notes.Key], [.. notes]);
            renderer.AddEffects();
        }

        var gain = Loudness.ToGain(song.level - Loudness.Average(mix.Span));
        foreach (ref var frame in mix.Span)
            frame *= gain;
        return keep(mix.Span);
    }

    private static Vector2[] Synthesise(SongPart part, int pitch, float seconds) =>
        Synthesiser.Render(part.instrument.layers, 440 * Synthesiser.Semitones(pitch - 69), seconds, seed: pitch);

    private void AddPart(SongPart part, Note[] notes)
    {
        // Measuring a typical note lets levels mean the same whatever the instrument.
        var gain = Loudness.ToGain(part.level - Loudness.Loudest(Synthesise(part, (int)notes.Average(note => note.Pitch), 0.2f)));
        var random = new Random(notes.Length);
        foreach (var alike in notes.GroupBy(note => (note.Pitch, note.Length)))
        {
            var sound = Synthesise(part, alike.Key.Pitch, (float)(alike.Key.Length * stepSeconds) - Articulation);
            foreach (var note in alike)
            {
                var touch = 0.92f + 0.16f * random.NextSingle();
                AddNote(part, sound, Synthesiser.Frames((note.Start + note.Start % 2 * song.swing) * stepSeconds), gain * note.Strength * touch);
            }
        }
    }

    private void AddNote(SongPart part, Vector2[] sound, int position, float gain)
    {
        Span<Vector2> mix = mixed.Span, sends = sent.Span;
        var dry = Synthesiser.Pan(part.pan) * gain;
        var wet = new Vector2(part.reverb, part.echo) * gain / 2;
        foreach (var frame in sound)
        {
            if (position >= mix.Length)
                position = 0;
            mix[position] += frame * dry;
            sends[position++] += (frame.X + frame.Y) * wet;
        }
    }

    private void AddEffects()
    {
        Span<Vector2> mix = mixed.Span, sends = sent.Span;
        var reverb = new Reverb(RoomSeconds);
        var echoes = new Vector2[Synthesiser.Frames(3 * stepSeconds)];
        var dull = new Filter();
        dull.Tune(2800);

        // The effects hear the song's end first, and so come to its start already ringing.
        var preRoll = Math.Min(Synthesiser.Frames(PreRollSeconds), mix.Length);
        for (var i = -preRoll; i < mix.Length; i++)
        {
            var input = sends[i < 0 ? i + mix.Length : i];
            ref Vector2 slot = ref echoes[(i + preRoll) % echoes.Length];
            var echo = slot;
            slot = new Vector2(dull.Step(input.Y + echo.Y * EchoFeedback).Low, echo.X * EchoFeedback);
            var room = reverb.Step(input.X);
            if (i >= 0)
                mix[i] += echo + room;
        }
    }
}
