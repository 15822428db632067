using System.Globalization;

namespace GlassJaw.Playtest;

/// <summary>A verb's command line: <c>--flag</c> and <c>--name value</c>.</summary>
public sealed class Options(params string[] words)
{
    public IReadOnlyList<string> Words => words;

    public int Seed => Number("seed", 1);

    public bool Has(string name) => words.Contains("--" + name);

    public string? Text(string name) => !Has(name) ? null
        : words.ElementAtOrDefault(Array.IndexOf(words, "--" + name) + 1) ?? throw new PlaytestFailure($"--{name} needs a value");

    public T Number<T>(string name, T fallback) where T : IParsable<T> => Text(name) is not { } text ? fallback
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new PlaytestFailure($"--{name} needs a number, not '{text}'");

    /// <summary>The folder given with <c>--out</c>, made if it is missing; null when none is given.</summary>
    /// <summary>A window's size, written WIDTHxHEIGHT.</summary>
    public (int Width, int Height) WindowSize(string name = "size") => Text(name) is not { } text ? (Screen.DefaultWidth, Screen.DefaultHeight)
        : text.Split('x') is [var x, var y] && int.TryParse(x, out var width) && int.TryParse(y, out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new PlaytestFailure($"--{name} needs WIDTHxHEIGHT, not '{text}'");

    public string? OutFolder() => Text("out") is { } folder ? Directory.CreateDirectory(folder).FullName : null;
}
