namespace GlassJaw.Playtest;

/// <summary>One part of the tour, played in a fresh game. Every subclass is found by itself.</summary>
public abstract class TourStop
{
    /// <summary>What <c>--only</c> selects, and the start of its pictures' names.</summary>
    public abstract string Name { get; }

    /// <summary>The game is not booted yet. <paramref name="shoot"/> takes a picture with that name.</summary>
    public abstract void Visit(GameDriver game, Action<string> shoot);

    /// <summary>For a stop that needs other services or the development tools.</summary>
    public virtual GameDriver CreateGame(int seed) => new(seed);

    protected static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new PlaytestFailure("expected that " + what);
    }
}
