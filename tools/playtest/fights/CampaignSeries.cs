namespace GlassJaw.Playtest;

/// <summary>Every level of every mode, solo and co-op, and two months of daily competitions.</summary>
public sealed class CampaignSeries(Options options) : FightSeries(options)
{
    // The arenas after the dojo, first and last, as they stand in every mode.
    private static readonly string FirstArena = $"Classic solo {(ArenaData.Arena)1}", LastArena = $"Classic solo {Enum.GetValues<ArenaData.Arena>()[^1]}";

    // Enough for chance to move an arena's share by only three points or so.
    private const int JudgedRounds = 30;

    private static readonly DateTime FirstDay = new(2027, 1, 1);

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

    private List<FightCard> CampaignCards(int rounds)
    {
        using var game = new GameDriver();
        var catalogue = Content.Load<Template>("managers/levels-manager").Root.Require<LevelsManager>();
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
