/*
 * Covers the way from a written song to its sound: Score reads lines against chords, AfterLoad
 * rejects mistakes, and Synthesiser, SongRenderer and MusicClip produce and pack the frames.
 * SongOf builds a song in code with a single part and section, so a test gives only chords and a
 * line. The last test runs the check of the game's own sounds and songs.
 */
namespace GlassJaw.Tests;

public sealed class MusicTests
{
    /// <summary>
    /// Notes are written start:pitch x length in steps, sixteen to a bar. Digits stack on the
    /// chord's root, so 8 is the root an octave up and 9 the third above that: 60 and 64 for C. An
    /// x plays the whole chord folded into the octave from E2, which is 40, so the F of G7 becomes
    /// 41. A dash can hold a note over the bar line, and % repeats a bar under its new chord.
    /// </summary>
    [Theory]
    [InlineData("Am", "F#4:3 . Bb3 -- ..... C4:4", "0:66x3 4:58x3 12:60x4")]
    [InlineData("Am,C", "1-3. 5... 1-3. 8..9", "0:45x2 2:48x1 4:52x1 8:48x2 10:52x1 12:60x1 15:64x1")]
    [InlineData("G7", "..x- .... .... ....", "2:43x2 2:47x2 2:50x2 2:41x2")]
    [InlineData("Em G", ".... .... .... ...1 | -... .... .... ....", "15:40x2")]
    [InlineData("Em G Am C", "| 1... .... .... .... | % |", "16:43x1 32:45x1")]
    public void LinesAreReadAgainstTheirChords(string chords, string line, string expected)
    {
        var notes = new Score(SongOf(chords, line)).Notes.Select(note => $"{note.Start}:{note.Pitch}x{note.Length}");
        Assert.Equal(expected, string.Join(' ', notes));
    }

    [Theory]
    [InlineData("Am", "C4:15", "bar 1 has 15 steps")]
    [InlineData("Am", "C:16", "'C' is not a note")]
    [InlineData("Am", "C4:0 C4:16", "'C4:0' has no length")]
    [InlineData("Am", "2... .... .... ....", "'2' is not a step")]
    [InlineData("Am Am Am", "C4:16 | %", "2 bars do not go into 3")]
    [InlineData("Adim", "C4:16", "'Adim' is not a chord")]
    public void AMiswrittenSongIsRejectedAtLoad(string chords, string line, string reason)
    {
        // The song was never loaded from content, so the check that follows a load has to be
        // called by hand.
        IAfterLoad song = SongOf(chords, line);
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(song.AfterLoad).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Wave.Pluck, 196)]
    [InlineData(Wave.Pluck, 1046.5f)]
    [InlineData(Wave.Saw, 440)]
    public void NotesAreInTune(Wave wave, float hz)
    {
        var frames = Synthesiser.Render([new SoundLayer { wave = wave, decay = 1 }], hz, 1, seed: 1);

        // Ten periods later the wave should line up with itself best.
        var expected = 10 * Audio.SampleRate / hz;
        var best = Enumerable.Range((int)(expected * 0.97f), (int)(expected * 0.06f))
            .MaxBy(lag => Enumerable.Range(1000, 4000).Sum(i => frames[i].X * frames[i + lag].X));
        Assert.Equal(expected, best, 1.5f);
    }

    [Fact]
    public void TheLastNoteRingsOnOverTheStart()
    {
        var frames = SongRenderer.Render(SongOf("Am", ".... .... .... ... A4"));
        // The note starts on the last step, so a render that cut its tail off would begin with
        // silence.
        Assert.True(Loudness.Peak(frames.AsSpan(0, 480)) > 0.9f * Loudness.Peak(frames.AsSpan(^480)));
    }

    [Fact]
    public void APackedSongPlaysBackWithItsRoundingFarBelowTheMusic()
    {
        SoundLayer bass = new() { decay = 2 }, hiss = new() { wave = Wave.Noise, at = 0.5f, decay = 0.1f, gain = 0.3f };
        var frames = Synthesiser.Render([bass, hiss], 220, 1, seed: 1);
        var clip = new MusicClip(frames.Length);
        // Appended in two pieces, so that a fault where they join would show in the error.
        clip.Append(frames.AsSpan(0, Audio.SampleRate));
        clip.Append(frames.AsSpan(Audio.SampleRate));

        var error = frames.Zip(clip.Unpack(), Vector2.Subtract).ToArray();

        // The lower bound keeps the rounding inaudible; the upper one would fail if the copy were
        // exact and nothing had been packed.
        Assert.InRange(Loudness.Average(frames) - Loudness.Average(error), 50, 100);
        // The first frame must not depend on the frame passed as the one before it.
        Assert.Equal(clip.Read(0, Vector2.Zero), clip.Read(0, before: Vector2.One));
    }

    [Fact]
    public void TheGamesOwnSoundsAndSongsKeepTheirLevels() => new SoundsVerb().Run(new Options());

    private static Song SongOf(string chords, string line) => new()
    {
        parts = { ["solo"] = new SongPart { instrument = new Instrument { layers = [new SoundLayer { decay = 1 }] }, lowest = "E2" } },
        sections = { ["all"] = new SongSection { chords = chords, lines = { ["solo"] = line } } },
        order = ["all"],
    };
}
