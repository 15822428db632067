/*
 * Turns the command line into three switches, whatever the order or repeats: "--trace --dev" sets
 * Trace and Development, no words leave all three off, and one unknown word, even "--Dev", makes
 * Parse return null.
 */
namespace GlassJaw.Desktop;

/// <summary>The command line.</summary>
internal sealed record LaunchOptions(bool Development, bool Software, bool Trace)
{
    public const string Usage = """
        options:
          --dev       keep the log on, and enable the debug tools
          --software  draw without OpenGL
          --trace     print each press and each change of state, and the frame times at the end
        """;

    /// <summary>Null when there is a word that means nothing.</summary>
    public static LaunchOptions? Parse(string[] words) => words.Except(["--dev", "--software", "--trace"]).Any()
        ? null
        : new LaunchOptions(words.Contains("--dev"), words.Contains("--software"), words.Contains("--trace"));
}
