namespace GlassJaw.Playtest;

/// <summary>The real loader as the linter of all content.</summary>
public sealed class ContentVerb : Verb
{
    public override string Usage => "content";
    public override string Purpose => "Loads every asset and lists what is broken.";

    public override string Run(Options options)
    {
        using var game = new GameDriver(options.Seed);
        var paths = Content.AssetPaths().ToList();
        var problems = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var path in paths)
        {
            try
            {
                Content.Load<Asset>(path);
            }
            catch (ContentException exception)
            {
                problems.Add(exception.Message);
            }
        }

        return problems.Count == 0 ? $"{paths.Count} assets load" : throw new PlaytestFailure(string.Join('\n', problems));
    }
}
