namespace GlassJaw.Playtest;

/// <summary>The checks and pictures of one fighting style, weapon or hazard. The moves verb finds every subclass by itself.</summary>
public abstract class MoveSuite
{
    public static IEnumerable<MoveSuite> All => typeof(MoveSuite).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(MoveSuite)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (MoveSuite)Activator.CreateInstance(type)!);

    /// <summary>Read while a game is running, so content may be loaded.</summary>
    public abstract IEnumerable<Exchange> Exchanges { get; }

    public abstract IEnumerable<Showcase> Showcases { get; }
}
