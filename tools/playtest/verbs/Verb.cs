namespace GlassJaw.Playtest;

/// <summary>One job of the playtest tool. Every subclass is found by itself.</summary>
public abstract class Verb
{
    /// <summary>The verb's name, then its options.</summary>
    public abstract string Usage { get; }

    public abstract string Purpose { get; }

    /// <summary>Returns the one-line summary, or throws <see cref="PlaytestFailure"/> when what it checks does not hold.</summary>
    public abstract string Run(Options options);
}
