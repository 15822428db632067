using System.Text.RegularExpressions;

namespace GlassJaw.Playtest;

/// <summary>The texts that the game's code holds in quotes, which is how it names content.</summary>
public sealed partial class SourceCode(IEnumerable<(string File, string Text)> files)
{
    public IReadOnlyList<Literal> Literals { get; } =
    [
        .. from file in files
           from line in file.Text.Split('\n').Index()
           where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
           from literal in Read(line.Item, $"{file.File}:{line.Index + 1}")
           select literal,
    ];

    public static SourceCode OfTheGame() => new(
        from path in Directory.EnumerateFiles(Path.Combine(GameDriver.ProjectFolder, "src"), "*.cs", SearchOption.AllDirectories)
        let file = Path.GetRelativePath(GameDriver.ProjectFolder, path).Replace('\\', '/')
        where !file.Contains("/obj/", StringComparison.Ordinal)
        select (file, File.ReadAllText(path)));

    private static IEnumerable<Literal> Read(string line, string place)
    {
        var soundArguments = SoundCall().Matches(line).Select(call => call.Groups["arguments"]).ToList();
        foreach (Match quoted in Quoted().Matches(line))
        {
            var (text, holes) = (quoted.Groups["text"].Value, quoted.Groups["hole"].Captures);
            var start = holes.Count > 0 ? text[..(holes[0].Index - quoted.Groups["text"].Index)] : text;
            var isWhole = holes.Count == 0 && !line.AsSpan(quoted.Index + quoted.Length).StartsWith(" +");
            yield return new Literal(place, start, isWhole, soundArguments.Exists(span => quoted.Index >= span.Index && quoted.Index < span.Index + span.Length));

            foreach (var inner in holes.SelectMany(hole => Read(hole.Value, place)))
                yield return inner;
        }
    }

    [GeneratedRegex("""
        \$"(?<text>(\{\{|(?<hole>\{([^{}]|\{[^{}]*\})*\})|\\.|[^"\\{])*)"|(?<!')"(?<text>(\\.|[^"\\])*)"
        """)]
    private static partial Regex Quoted();

    [GeneratedRegex(@"(Audio\.Play(At)?|\b\w*Play\w*Sound)\((?<arguments>[^()]*)")]
    private static partial Regex SoundCall();

    /// <param name="Text">Only the beginning, unless it <paramref name="IsWhole"/>: the code works out the rest.</param>
    /// <param name="IsSound">It is handed to a method that plays a sound.</param>
    public sealed record Literal(string Place, string Text, bool IsWhole, bool IsSound)
    {
        public bool Names(string name) => IsWhole ? name == Text : name.StartsWith(Text, StringComparison.Ordinal);
    }
}
