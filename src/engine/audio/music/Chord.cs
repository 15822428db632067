namespace GlassJaw.Engine;

/// <summary>A chord symbol such as "F#m7": a root from 0 (C) to 11, and semitones above it.</summary>
internal readonly record struct Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static Chord Parse(string symbol)
    {
        var root = ReadNoteName(symbol, out string kind);
        return Kinds.TryGetValue(kind, out int[]? intervals) ? new Chord(root, intervals) : throw new FormatException($"'{symbol}' is not a chord");
    }

    /// <summary>The pitch of a note such as "Bb3".</summary>
    public static int ParsePitch(string note) =>
        ReadNoteName(note, out string octave) is int name && octave is [>= '0' and <= '8']
            ? name + 12 * (octave[0] - '0' + 1)
            : throw new FormatException($"'{note}' is not a note");

    /// <summary>The whole chord within the octave above <paramref name="lowest"/>, so that it moves little from one to the next.</summary>
    public IEnumerable<int> Voicing(int lowest)
    {
        foreach (var interval in Intervals)
            yield return Fold(Root + interval, lowest);
    }

    /// <summary>The root, third, fifth, seventh or octave, by its digit; 9 is the third above the octave.</summary>
    public int Tone(char degree, int lowest) => Fold(Root, lowest) + degree switch
    {
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' => Intervals.Length > 3 ? Intervals[3] : 10,
        '8' => 12,
        '9' => 12 + Intervals[1],
        _ => throw new FormatException($"'{degree}' is not a step"),
    };

    private static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    private static int ReadNoteName(string text, out string rest)
    {
        var natural = text.Length > 0 ? "C D EF G A B".IndexOf(text[0], StringComparison.Ordinal) : -1;
        if (natural < 0)
            throw new FormatException($"'{text}' does not start with a note's name");

        var accidental = text.Length < 2 ? 0 : text[1] == '#' ? 1 : text[1] == 'b' ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
