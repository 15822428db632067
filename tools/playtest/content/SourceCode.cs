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
        var pathArguments = PathCall().Matches(line).Select(call => call.Groups["path"].Index).ToHashSet();
        var madeNames = MadeName().Matches(line).Select(call => call.Groups["name"].Index).ToHashSet();
        foreach (Match quoted in Quoted().Matches(line))
        {
            var (text, holes) = (quoted.Groups["text"].Value, quoted.Groups["hole"].Captures);
            var start = holes.Count > 0 ? text[..(holes[0].Index - quoted.Groups["text"].Index)] : text;
            var isWhole = holes.Count == 0 && !line.AsSpan(quoted.Index + quoted.Length).StartsWith(" +");
            var isSound = soundArguments.Exists(span => quoted.Index >= span.Index && quoted.Index < span.Index + span.Length);
            var isPath = pathArguments.Contains(quoted.Index) || ObjectPath().IsMatch(start);
            yield return new Literal(place, start, isWhole, isSound, isPath, madeNames.Contains(quoted.Index));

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

    // The methods that take the path of a scene object first. A name of one word is a path only there.
    [GeneratedRegex(@"(?<!Layers\.)\b(Child|Find|Require<\w+>|SetChildActive|ScreenIn|ScreenOut|Leaving|PlayBlocking|AfterGroup|ProcessTweenGroup|GroupRow)\((?<path>\$?"")")]
    private static partial Regex PathCall();

    // The code names an object that it makes.
    [GeneratedRegex(@"(new SceneObject\(|\bAdd(Sprite|Line|Connector)\(|\bName\b[^=;""]*=\s*\(?)(?<name>\$?"")")]
    private static partial Regex MadeName();

    // Names that begin with a capital or a digit, joined by slashes; a leading slash follows a path that the code holds.
    [GeneratedRegex(@"^/?[A-Z0-9][^/:]*(/([A-Z0-9][^/:]*)?)+$")]
    private static partial Regex ObjectPath();

    /// <param name="Text">Only the beginning, unless it <paramref name="IsWhole"/>: the code works out the rest.</param>
    /// <param name="IsSound">It is handed to a method that plays a sound.</param>
    /// <param name="IsObjectPath">It names a scene object by its path, or begins to.</param>
    /// <param name="IsMadeName">It names an object that the code makes, which no content holds.</param>
    public sealed record Literal(string Place, string Text, bool IsWhole, bool IsSound, bool IsObjectPath = false, bool IsMadeName = false)
    {
        public bool Names(string name) => IsWhole ? name == Text : name.StartsWith(Text, StringComparison.Ordinal);
    }
}
