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

    /// <summary>Window sizes given as <c>--name WxH</c> or <c>--name WxH,WxH</c>.</summary>
    public IReadOnlyList<(int Width, int Height)> Sizes(string name, string fallback) =>
        (Text(name) ?? fallback).Split(',').Select(ParseSize).ToList();

    /// <summary>One window size, given as <c>--name WxH</c>.</summary>
    public (int Width, int Height) WindowSize(string name = "size") =>
        Sizes(name, $"{Screen.DefaultWidth}x{Screen.DefaultHeight}") is [var one] ? one : throw new PlaytestFailure($"--{name} takes one size here");

    /// <summary>The folder given with <c>--out</c>, made if it is missing; null when none is given.</summary>
    public string? OutFolder() => Text("out") is { } folder ? Directory.CreateDirectory(folder).FullName : null;

    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var x, var y] && int.TryParse(x, out var width) && int.TryParse(y, out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new PlaytestFailure($"a size is WIDTHxHEIGHT, not '{text}'");
}
