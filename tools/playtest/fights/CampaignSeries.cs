namespace GlassJaw.Playtest;

/// <summary>Every level of every mode, solo and co-op, and two months of daily competitions.</summary>
public sealed class CampaignSeries(Options options) : FightSeries(options)
{
    // The arenas after the dojo, first and last, as they stand in every mode.
    private static readonly string FirstArena = $"Classic solo {(ArenaData.Arena)1}", LastArena = $"Classic solo {Enum.GetValues<ArenaData.Arena>()[^1]}";

    // Rounds for each level of the two judged arenas. The last one's share moves from seed to seed by about two points
    // besides the rounds' own chance: with 30, about one seed in twenty put a share of 44% outside its bounds of 30 to 50.
    private const int JudgedRounds = 120;

    private static readonly DateTime FirstDay = new(2027, 1, 1);

    // The gold figure covers a new player's first stretch of the campaign.
    private const int GoldLevels = 13;

    // Where each campaign card stands, for the gold figure.
    private readonly Dictionary<(string Group, string Title), CampaignLevel> levels = [];

    /// <summary>Who takes the computer's place on the player's side. Such a run only measures.</summary>
    private Person? Seated => Options.Text("as") is { } name
        ? Person.All.FirstOrDefault(person => person.Name == name) ?? throw new PlaytestFailure($"--as takes {string.Join(", ", Person.All.Select(person => person.Name))}")
        : null;

    public override List<FightCard> Cards()
    {
        var rounds = Options.Number("rounds", 8);
        return [.. CampaignCards(rounds), .. DailyCards(rounds)];
    }

    public override IEnumerable<string> Judge(IReadOnlyList<FightRecord> records)
    {
        if (Options.Has("level") || Seated != null)
            yield break;
        if (Total(records, FirstArena) is { Lengths.Count: > 0 } first && first.WinPercent() < 60)
            yield return $"Classic's first arena is too hard: {first.WinPercent():0}% won, not 60 or more";
        if (Total(records, LastArena) is { Lengths.Count: > 0 } last && last.WinPercent() is < 30 or > 50)
            yield return $"Classic's last arena is off: {last.WinPercent():0}% won, not 30 to 50";
    }

    /// <summary>
    /// The gold that stars pay over the first levels of each mode, solo: each level won once, in a fight to its winning score
    /// whose rounds go as often as they did here. Only new stars pay, so a level played again after its first win adds nothing
    /// unless it is won by more; the coin doubler of the level end is left out.
    /// </summary>
    public override IEnumerable<string> Notes(IReadOnlyList<FightRecord> records)
    {
        var solo = records.Select(record => (Level: levels.GetValueOrDefault((record.Group, record.Title)), Record: record))
            .Where(entry => entry.Level is { Coop: false }).Select(entry => (entry.Level!, entry.Record)).ToList();
        if (solo.Count == 0)
            return [];
        int goldPerStar;
        using (new GameDriver().BootToTitle())
            goldPerStar = RemoteSettingsManager.i.GoldPerStar;
        return GoldNotes(solo, goldPerStar);
    }

    private static IEnumerable<string> GoldNotes(List<(CampaignLevel Level, FightRecord Record)> solo, int goldPerStar) =>
        from mode in solo.GroupBy(entry => entry.Level.Mode)
        let counted = mode.Where(entry => entry.Level.Number <= GoldLevels && entry.Record.Wins + entry.Record.Losses > 0).OrderBy(entry => entry.Level.Number).ToList()
        where counted.Count > 0
        let gold = counted.Sum(entry => goldPerStar * StarsOfAWin(entry.Record.WinPercent() / 100, entry.Level.MaxScore))
        select $"{mode.Key} solo: {gold:0} gold for stars over levels {counted[0].Level.Number}-{counted[^1].Level.Number} ({counted.Count} levels, each won once at its round win rate, {goldPerStar} a star)";

    /// <summary>The stars that a won fight earns on average: three, or the winning margin when it is one or two.</summary>
    private static double StarsOfAWin(double roundWin, int maxScore)
    {
        if (roundWin <= 0)
            return 0;
        var (stars, wins) = (0.0, 0.0);
        for (var lost = 0; lost < maxScore; lost++)
        {
            // The last round is won, and the enemy took `lost` of the ones before it.
            var chance = Choose(maxScore - 1 + lost, lost) * Math.Pow(roundWin, maxScore) * Math.Pow(1 - roundWin, lost);
            (stars, wins) = (stars + chance * Math.Min(maxScore - lost, 3), wins + chance);
        }

        return stars / wins;
    }

    private static double Choose(int n, int k) => Enumerable.Range(1, k).Aggregate(1.0, (product, i) => product * (n - k + i) / i);

    private List<FightCard> CampaignCards(int rounds)
    {
        using var game = new GameDriver();
        var catalogue = Content.Load<Template>("managers/levels-manager").Root.Require<LevelsManager>();
        var chosen = (from mode in catalogue.gameModes.Index()
                      where Wants("mode", mode.Item.modeName)
                      from coop in (bool[])[false, true]
                      where !Options.Has(coop ? "solo" : "coop")
                      from arena in mode.Item.arenas.Index().Skip(1)
                      where Wants("arena", arena.Item.Name, $"{arena.Index}")
                      from level in arena.Item.levels.Index()
                      let number = catalogue.GetLevelNumberByIndexes(mode.Index, arena.Index, level.Index)
                      where Wants("level", $"{number}")
                      let row = $"{mode.Item.modeName} {(coop ? "co-op" : "solo")} {arena.Item.Name}"
                      select (Card: new FightCard(row, level.Item.Name, row == FirstArena || row == LastArena ? Options.Number("rounds", JudgedRounds) : rounds,
                          FightCard.InCampaign(mode.Index, arena.Index, level.Index, coop))
                      { MustBeWinnable = Seated == null, Script = Seated }, Level: new CampaignLevel(mode.Item.modeName, coop, number, level.Item.maxScore))).ToList();
        foreach (var (card, level) in chosen)
            levels[(card.Group, card.Title)] = level;
        return [.. chosen.Select(entry => entry.Card)];
    }

    private IEnumerable<FightCard> DailyCards(int rounds) =>
        from offset in Enumerable.Range(0, Options.Number("days", 60))
        where Wants("mode", "Daily") && !Options.Has("arena") && !Options.Has("level") && !Options.Has("coop")
        let day = FirstDay.AddDays(offset)
        select new FightCard("Daily", Vantor.Utils.DateToString(day), rounds, FightCard.Competition(day)) { MustBeWinnable = Seated == null, Script = Seated };

    /// <summary>True when the option is not given, or when its comma-separated list holds one of these names.</summary>
    private bool Wants(string option, params string[] names) =>
        Options.Text(option)?.Split(',').Intersect(names, StringComparer.OrdinalIgnoreCase).Any() ?? true;
}
