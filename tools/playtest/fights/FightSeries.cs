namespace GlassJaw.Playtest;

/// <summary>A set of fights to play, and what must hold of their results beyond being free of faults.</summary>
public abstract class FightSeries(Options options)
{
    protected Options Options { get; } = options;

    /// <summary>The same cards in the same order in every process.</summary>
    public abstract List<FightCard> Cards();

    public virtual IEnumerable<string> Judge(IReadOnlyList<FightRecord> records) => [];

    /// <summary>Figures that the table does not show, printed after it.</summary>
    public virtual IEnumerable<string> Notes(IReadOnlyList<FightRecord> records) => [];

    protected static FightRecord Total(IEnumerable<FightRecord> records, string group) => FightRecord.Sum(records.Where(record => record.Group == group));
}
