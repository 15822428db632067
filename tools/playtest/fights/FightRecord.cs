namespace GlassJaw.Playtest;

/// <summary>What happened in one fight, or in several added together. Wins and losses are team one's.</summary>
public sealed class FightRecord
{
    public string Group { get; init; } = "";
    public string Title { get; init; } = "";

    /// <summary>Who fought, with what and where, after every generator has had its say.</summary>
    public string LineUp { get; set; } = "";

    public int Wins { get; set; }
    public int Losses { get; set; }

    /// <summary>The game time of each round. Double knockouts and stopped rounds are here too.</summary>
    public List<float> Lengths { get; init; } = [];

    /// <summary>How often each animator state was entered.</summary>
    public Dictionary<string, int> Moves { get; init; } = [];

    /// <summary>What the nearest enemy was doing at each knockout.</summary>
    public Dictionary<string, int> Finishers { get; init; } = [];

    public List<string> Faults { get; init; } = [];

    /// <summary>Of the rounds that one side won.</summary>
    public float WinPercent() => 100f * Wins / Math.Max(Wins + Losses, 1);

    public float MedianLength() => Lengths.Order().ElementAtOrDefault(Lengths.Count / 2);

    public string Row(string label) =>
        $"{label,-40} {WinPercent(),4:0}% won  {Wins,4}-{Losses,-4} of {Lengths.Count,-4}  median {MedianLength(),4:0.0} s  longest {Lengths.DefaultIfEmpty().Max(),4:0.0} s";

    public void AddFault(string fault)
    {
        if (!Faults.Contains(fault))
            Faults.Add(fault);
    }

    public static FightRecord Sum(IEnumerable<FightRecord> records)
    {
        var sum = new FightRecord();
        foreach (var record in records)
        {
            sum.Wins += record.Wins;
            sum.Losses += record.Losses;
            sum.Lengths.AddRange(record.Lengths);
            sum.Faults.AddRange(record.Faults.Select(fault => $"{record.Group}, {record.Title}: {fault}"));
            foreach (var (move, count) in record.Moves)
                Count(sum.Moves, move, count);
            foreach (var (move, count) in record.Finishers)
                Count(sum.Finishers, move, count);
        }

        return sum;
    }

    public static void Count(Dictionary<string, int> counts, string move, int times = 1) => counts[move] = counts.GetValueOrDefault(move) + times;
}
