/*
 * Makes one set of real save files by playing as a veteran, then boots a fresh game from a damaged
 * copy of them for each seed. Try picks the kind of damage by the seed, applies it to every file
 * and sends the game through Play. A PlaytestFailure becomes a line of the report, so the other
 * seeds still run, while any other exception ends the verb.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>Lets a <see cref="Vandal"/> at everything that the game reads from the data folder, and then plays.</summary>
public sealed class DamageVerb : Verb
{
    /// <summary>
    /// With two dollar signs a single brace is plain JSON and a double one an insertion, so the
    /// last of the three closing braces ends the object.
    /// </summary>
    private const string RemoteSettings = $$"""
        {"ReviewTimeBeforeFirst": 10, "ReviewTimeBetween": 30, "GlobalAiDifficulty": 1, "ReviveLoseByThreshold": 5, "GoldPerStar": 100,
        "AllowCosmeticRewardedAds": true, "AllowLevelEndRewardedAds": true, "TargetBonusLevelGoldGained": 2000,
        "MinBonusLevelGoldMultiplier": 3, "TargetLevelEndGoldMultiplier": 4, {{GameDriver.Promotion}}}
        """;

    public override string Usage => "damage [--count N]";
    public override string Purpose => "Boots from truncated, garbled and wrongly typed saves and remote settings. Each must get through the menus and a fight.";

    public override string Run(Options options)
    {
        var (files, count) = (FilesOfAVeteran(), options.Number("count", 60));
        // Seeds count up from --seed: 1 with a count of 60 tries 1 to 60. A null from Try means
        // success, and OfType drops it.
        var failures = Enumerable.Range(options.Seed, count).Select(seed => Try(files, seed)).OfType<string>().ToList();
        return failures.Count == 0 ? $"{count} damaged data folders all boot and play" : throw new PlaytestFailure(string.Join('\n', failures));
    }

    /// <summary>Without the backup, which would hide the damage.</summary>
    private static Dictionary<string, string> FilesOfAVeteran()
    {
        // The seed of the options is not used here, so a seed tried again alone does not change
        // how these files are made.
        using var game = new GameDriver().TurnAdsOn();
        game.SetRemoteSettings(RemoteSettings);
        game.BootToTitle(levelsBeaten: 40, gold: 3000, bonusLevels: true);
        GameManager.i.equipData["Classic"] = new() { [6] = new() { [0] = new() { [LevelUpgrades.Upgrades.Shield_wood] = true } } };
        GameManager.i.SaveEquipData(false);
        new Monkey(game, new Rng(1), []).GoHome();
        game.Restart();
        // Sorted, so that the files are listed alike whatever order the folder gives them in.
        return Directory.GetFiles(game.DataFolder, "*.json").Where(path => !path.EndsWith(".backup.json", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
    }

    private static string? Try(Dictionary<string, string> files, int seed)
    {
        // The vandal and then the monkey draw from this one generator, so an extra draw in the
        // damage also changes what the monkey does.
        var random = new Rng(seed);
        var damages = new Vandal(random).Damages;
        // Neighbouring seeds take neighbouring kinds. With 7 kinds, seed 9 takes index 2, and so
        // does -9, since the remainder keeps its sign until Abs.
        var (kind, damage) = damages[Math.Abs(seed % damages.Length)];
        try
        {
            using var game = new GameDriver(seed);
            // The damage yields bytes and not text, so it can leave a file that is not valid text.
            foreach (var (name, text) in files)
                File.WriteAllBytes(Path.Combine(game.DataFolder, name), damage(text));
            Play(game, new Monkey(game, random, []));
            return null;
        }
        catch (PlaytestFailure failure)
        {
            return $"{kind}, with --seed {seed} --count 1: {failure.Message}";
        }
    }

    private static void Play(GameDriver game, Monkey monkey)
    {
        game.BootAndWait();

        // Where the progress is lost the tutorial comes first, at once or behind the Play button.
        game.RunUntil("the game is at rest", () => game.IsAtRest);
        // No stars on the very first level is the sign of lost progress, as the veteran had beaten
        // 40.
        if (GameManager.i.currentState == GameStates.TitleScreen && GameManager.i.levelProgressData[0][0].starsAchieved == 0)
        {
            monkey.GoHome();
            game.ClickAndWait(GameDriver.ClassicPlayButton);
        }

        // Asked only after the click above, so that one check serves both ways into the tutorial.
        if (GameManager.i.currentState == GameStates.Tutorial)
            new Pupil(game).Finish();
        monkey.GoHome();
        foreach (var visit in (Func<GameDriver>[])[game.OpenCosmetics, game.OpenSettings, game.OpenVersusScreen])
        {
            visit();
            monkey.Play(1);
            monkey.GoHome();
        }

        // The second boot reads what the game itself saved after starting from the damage.
        game.Restart().WaitFor(GameStates.TitleScreen).StartFight();
        if (LoadedLevelManager.I.levelType == LoadedLevelManager.LevelType.bonus)
            game.WaitFor(GameStates.FightEnd, timeout: 90);
        else
            game.WinFight();
        monkey.GoHome();
    }
}
