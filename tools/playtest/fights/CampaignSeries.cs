namespace GlassJaw.Playtest;

/// <summary>Every level of every mode, solo and co-op, and two months of daily competitions.</summary>
public sealed class CampaignSeries(Options options) : FightSeries(options)
{
    // The arenas after the dojo, first and last, as they stand in every mode.
    private static readonly string FirstArena = $"Classic solo {(ArenaData.Arena)1}", LastArena = $"Classic solo {Enum.GetValues<ArenaData.Arena>()[^1]}";

    // Enough for chance to move an arena's share by only three points or so.
    private const int JudgedRounds = 30;

    private static readonly DateTime FirstDay = new(2027, 1, 1);

    // The gold figure covers a new player's first stretch of the campaign.
    private const int GoldLevels = 13;

    // Each campaign card's level number and winning score, for the gold figure.
    private readonly Dictionary<(string Group, string Title), (int Number, int MaxScore)> levels = [];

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
        if (!records.Any(record => record.Group.Contains(" solo ", StringComparison.Ordinal)))
            return [];
        int goldPerStar;
        using (new GameDriver().BootToTitle())
            goldPerStar = RemoteSettingsManager.i.GoldPerStar;
        return GoldNotes(records, goldPerStar);
    }

    private IEnumerable<string> GoldNotes(IReadOnlyList<FightRecord> records, int goldPerStar) =>
        from mode in records.Where(record => record.Group.Contains(" solo ", StringComparison.Ordinal)).GroupBy(record => record.Group.Split(' ')[0])
        let counted = mode.Select(record => (Level: levels[(record.Group, record.Title)], Record: record))
            .Where(entry => entry.Level.Number <= GoldLevels && entry.Record.Wins + entry.Record.Losses > 0).OrderBy(entry => entry.Level.Number).ToList()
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
        foreach (var (mode, arena, level) in from mode in catalogue.gameModes.Index()
                                             from arena in mode.Item.arenas.Index().Skip(1)
                                             from level in arena.Item.levels.Index()
                                             select (mode, arena, level))
        {
            var number = catalogue.GetLevelNumberByIndexes(mode.Index, arena.Index, level.Index);
            foreach (var coop in (string[])["solo", "co-op"])
                levels[($"{mode.Item.modeName} {coop} {arena.Item.Name}", level.Item.Name)] = (number, level.Item.maxScore);
        }

        return
        [
            .. from mode in catalogue.gameModes.Index()
               where Wants("mode", mode.Item.modeName)
               from coop in (bool[])[false, true]
               where !Options.Has(coop ? "solo" : "coop")
               from arena in mode.Item.arenas.Index().Skip(1)
               where Wants("arena", arena.Item.Name, $"{arena.Index}")
               from level in arena.Item.levels.Index()
               where Wants("level", $"{catalogue.GetLevelNumberByIndexes(mode.Index, arena.Index, level.Index)}")
               let row = $"{mode.Item.modeName} {(coop ? "co-op" : "solo")} {arena.Item.Name}"
               select new FightCard(row, level.Item.Name, row == FirstArena || row == LastArena ? Options.Number("rounds", JudgedRounds) : rounds,
                   FightCard.InCampaign(mode.Index, arena.Index, level.Index, coop))
               { MustBeWinnable = Seated == null, Script = Seated },
        ];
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
