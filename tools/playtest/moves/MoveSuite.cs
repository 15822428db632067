namespace GlassJaw.Playtest;

/// <summary>The checks and pictures of one fighting style, weapon or hazard. The moves verb finds every subclass by itself.</summary>
public abstract class MoveSuite
{
    public static IEnumerable<MoveSuite> All => Subclasses.Of<MoveSuite>();

    /// <summary>Read while a game is running, so content may be loaded.</summary>
    public abstract IEnumerable<Exchange> Exchanges { get; }

    public abstract IEnumerable<Showcase> Showcases { get; }
}
