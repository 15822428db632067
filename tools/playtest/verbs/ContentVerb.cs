/*
 * Builds one ContentAudit over a running game and the game's source code, and turns its findings
 * into a failure or a line of counts.
 */
namespace GlassJaw.Playtest;

/// <summary>Runs the <see cref="ContentAudit"/>.</summary>
public sealed class ContentVerb : Verb
{
    public override string Usage => "content [--strict]";

    public override string Purpose =>
        "Loads every asset, and finds missing terms, glyphs, sprites, sounds and the objects that the code names by path. --strict also fails on files and sounds that nothing uses.";

    public override string Run(Options options)
    {
        using var game = new GameDriver(options.Seed);
        var audit = new ContentAudit(game, SourceCode.OfTheGame());
        // Unused things fail the verb only under --strict. Otherwise they are still counted in the
        // summary, so a pass can report some.
        List<string> problems = [.. audit.Broken, .. options.Has("strict") ? audit.Unused : []];
        return problems.Count > 0 ? throw new PlaytestFailure(string.Join('\n', problems))
            : $"{Content.AssetPaths().Count()} assets in {Content.Files.Count} files load, the {audit.ObjectPathsNamed} object paths in the code are there, " +
              $"nothing is missing, {audit.Unused.Count} things are unused";
    }
}
