/*
 * Wins gold in each chosen bonus level with each fighter, alone and in co-op, and prints one row a
 * level. All runs share one game, so Play ends by going home, from where the next run starts. Run
 * collects the gold of each and fails if the lowest is not above zero.
 */
namespace GlassJaw.Playtest;

/// <summary>Plays every bonus level with every kind of fighter.</summary>
public sealed class BonusVerb : Verb
{
    /// <summary>
    /// The position in this array is the mode handed to BonusRun, so the order matters and not only
    /// the names.
    /// </summary>
    private static readonly string[] Fighters = ["brawler", "mid-boss", "boss"];

    public override string Usage => "bonus [--only WORD] [--out DIR]";

    public override string Purpose =>
        "Plays each bonus level with each fighter, solo and co-op. Fails unless gold is won, and shown, added and saved alike. --out films the solo runs.";

    public override string Run(Options options)
    {
        using var game = new GameDriver(options.Seed);
        game.BootToTitle(edit: GameDriver.HasSeenTheShop);
        var levels = LevelsManager.I.bonusLevels.FindAll(level => level.Name.ContainsIgnoringCase(options.Text("only") ?? ""));
        // This also keeps Min and Max below from meeting an empty list.
        if (levels.Count == 0)
            throw new PlaytestFailure("there was nothing to do");

        Console.WriteLine($"{"gold, solo / co-op",-26}{string.Concat(Fighters.Select(name => $"{name,14}"))}");
        var results = new List<float>();
        foreach (var level in levels)
        {
            var row = $"{level.Name,-26}";
            for (var mode = 0; mode < Fighters.Length; mode++)
            {
                // The solo run is played first, and only it gets the folder, so co-op is not
                // filmed.
                var (solo, coop) = (Play(game, level, mode, coop: false, options.OutFolder()), Play(game, level, mode, coop: true, null));
                results.AddRange(solo, coop);
                row += $"{$"{solo} / {coop}",14}";
            }

            Console.WriteLine(row);
        }

        return results.Min() > 0
            ? $"{results.Count} runs won from {results.Min()} to {results.Max()} gold"
            : throw new PlaytestFailure($"{results.Count(gold => gold == 0)} of {results.Count} runs won no gold");
    }

    private static float Play(GameDriver game, LevelData level, int mode, bool coop, string? folder)
    {
        var run = new BonusRun(game, level, mode, coop);
        if (folder != null)
        {
            using var sheet = new ContactSheet(game);
            // 24 pictures a quarter of a second apart cover the first 6 seconds. Each is taken
            // before the time is played, so the first shows the start.
            for (var picture = 0; picture < 24; picture++)
            {
                sheet.Add(FormattableString.Invariant($"{BonusRun.Won}"));
                run.Play(0.25f);
            }

            sheet.Save(Path.Combine(folder, $"{level.Name.Split(' ')[0].ToLowerInvariant()}-{Fighters[mode]}.png"));
        }

        // The gold is taken before going home, and Finish plays out whatever the filming left of
        // the run.
        var gold = run.Finish();
        run.GoHome();
        return gold;
    }
}
