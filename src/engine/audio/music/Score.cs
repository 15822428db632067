using System.Globalization;

namespace GlassJaw.Engine;

/// <summary>
/// A song read into notes. A line is bars of sixteen steps, parted by "|". Within a bar:
/// <list type="bullet">
/// <item><c>F#4:3</c> is a note three steps long; <c>F#4</c> is one step long.</item>
/// <item><c>.</c> rests for a step, and <c>-</c> holds the last note for one more.</item>
/// <item><c>X</c>, <c>x</c> and <c>o</c> strike the drum, or the whole chord: hard, plainly and softly.</item>
/// <item><c>1 3 5 7 8 9</c> play that tone of the chord (see <see cref="Chord.Tone"/>).</item>
/// </list>
/// Steps of one character need no blanks between them. An empty bar rests, and <c>%</c> repeats the bar before.
/// </summary>
internal sealed class Score
{
    public const int StepsPerBar = 16;
    private const int DrumPitch = 69;
    private const float Plain = 0.75f;
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Song song;

    /// <exception cref="FormatException">The song is miswritten; the message says where.</exception>
    public Score(Song song)
    {
        this.song = song;
        foreach (var name in song.order)
            AddSection(name);
        if (Notes.Count == 0)
            throw new FormatException("the song has no notes");
    }

    public List<Note> Notes { get; } = [];
    public int Steps { get; private set; }

    /// <summary>The step at which each section of the order begins.</summary>
    public List<int> SectionStarts { get; } = [];

    private SongSection Section(string name) =>
        song.sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no section '{name}'");

    private void AddSection(string name)
    {
        var section = Section(name);
        SectionStarts.Add(Steps);
        var model = section.like == "" ? section : Section(section.like);
        Chord[][] chords = [.. (section.chords == "" ? model : section).chords.Split(' ', Words)
            .Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

        foreach ((string part, string line) in section.lines.UnionBy(model.lines, entry => entry.Key))
        {
            try
            {
                AddLine(part, line, chords);
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}, {part}: {error.Message}", error);
            }
        }

        Steps += chords.Length * StepsPerBar;
    }

    private void AddLine(string part, string line, Chord[][] chords)
    {
        if (!song.parts.ContainsKey(part))
            throw new FormatException("there is no such part");

        var bars = line.Split('|', StringSplitOptions.TrimEntries);
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not go into {chords.Length}");

        var bar = "";
        var sounding = new List<int>();
        for (var i = 0; i < chords.Length; i++)
        {
            bar = bars[i % bars.Length] == "%" ? bar : bars[i % bars.Length];
            var steps = AddBar(part, bar, Steps + i * StepsPerBar, chords[i], sounding);
            if (steps is not (0 or StepsPerBar))
                throw new FormatException($"bar {i + 1} has {steps} steps");
        }
    }

    /// <param name="sounding">Indices of the notes that a "-" would lengthen.</param>
    private int AddBar(string part, string bar, int start, Chord[] chords, List<int> sounding)
    {
        int step = 0;
        foreach (var word in bar.Split(' ', Words))
        {
            if (word[0] is >= 'A' and <= 'G')
            {
                var halves = word.Split(':', 2);
                var length = 1;
                if (halves.Length > 1 && !(int.TryParse(halves[1], CultureInfo.InvariantCulture, out length) && length > 0))
                    throw new FormatException($"'{word}' has no length");
                Strike(sounding, [new Note(part, start + step, length, Chord.ParsePitch(halves[0]), Plain)]);
                step += length;
                continue;
            }

            foreach (var symbol in word)
            {
                AddStep(symbol, new Note(part, start + step, 1, DrumPitch, Plain), chords[step * chords.Length / StepsPerBar % chords.Length], sounding);
                step++;
            }
        }

        return step;
    }

    private void AddStep(char symbol, Note note, Chord chord, List<int> sounding)
    {
        var lowest = song.parts[note.Part].lowest;
        switch (symbol)
        {
            case '.':
                sounding.Clear();
                break;
            case '-':
                foreach (var index in sounding)
                    Notes[index] = Notes[index] with { Length = Notes[index].Length + 1 };
                break;
            case 'X' or 'x' or 'o':
                int[] pitches = lowest == "" ? [DrumPitch] : [.. chord.Voicing(Chord.ParsePitch(lowest))];
                var strength = (symbol == 'X' ? 1 : symbol == 'x' ? Plain : 0.35f) / MathF.Sqrt(pitches.Length);
                Strike(sounding, pitches.Select(pitch => note with { Pitch = pitch, Strength = strength }));
                break;
            default:
                if (lowest == "")
                    throw new FormatException($"'{symbol}' is not a step for a part without a lowest note");
                Strike(sounding, [note with { Pitch = chord.Tone(symbol, Chord.ParsePitch(lowest)) }]);
                break;
        }
    }

    private void Strike(List<int> sounding, IEnumerable<Note> notes)
    {
        sounding.Clear();
        foreach (var note in notes)
        {
            sounding.Add(Notes.Count);
            Notes.Add(note);
        }
    }
}
