namespace GlassJaw.Playtest;

/// <summary>A level of the campaign, and the way to have it built.</summary>
public sealed record BenchLevel(string Title, Action Request)
{
    /// <summary>Every level of every mode, solo and co-op, in the order of play.</summary>
    public static List<BenchLevel> All() =>
        [.. new CampaignSeries(new Options("--days", "0")).Cards().Select(card => new BenchLevel($"{card.Group} {card.Title}", card.Start))];

    /// <summary>Leaves whatever is going on and asks for this level.</summary>
    public void Start()
    {
        GameManager.i.StopMenuFight();
        GameManager.i.CancelFight();
        Request();
    }
}
