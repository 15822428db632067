/*
 * Splits the minutes asked for into games of at most two, each with its own seed, and adds up what
 * the monkeys met. The seed settles the kind of save, the consent region and the random choices. A
 * game passes when the monkey gets home twice and the save then boots to the title, and the first
 * failure ends the verb.
 */
namespace GlassJaw.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose, two minutes at a time, on fresh and on advanced saves.</summary>
public sealed class MonkeyVerb : Verb
{
    private const float MinutesPerGame = 2;

    public override string Usage => "monkey [--minutes M] [--ads] [--avoid NAME,NAME] [--out DIR]";
    public override string Purpose => "Presses at random. Fails on an error, on negative gold, on a leaky pause or a stray screen, and where there is no way back to the title screen.";

    public override string Run(Options options)
    {
        var minutes = options.Number("minutes", 10f);
        var (presses, ads, states) = (0, 0, new SortedSet<GameManager.GameStates>());
        // Five minutes from seed 1 make games of 2, 2 and 1 minutes with seeds 1, 2 and 3.
        for (var (left, seed) = (minutes, options.Seed); left > 0; left -= MinutesPerGame, seed++)
        {
            var monkey = PlayOneGame(seed, 60 * MathF.Min(left, MinutesPerGame), options);
            presses += monkey.Presses;
            ads += monkey.AdsSeen;
            states.UnionWith(monkey.StatesSeen);
        }

        return $"{minutes} minutes, {presses} presses, {ads} ads, through {string.Join(", ", states)}";
    }

    private static Monkey PlayOneGame(int seed, float seconds, Options options)
    {
        using var game = new GameDriver(seed);
        var random = new Rng(seed);
        var monkey = new Monkey(game, random, options.Text("avoid")?.Split(',') ?? []);
        if (options.Has("ads"))
        {
            // Every loss offers a revive, and a review is asked for every minute.
            game.TurnAdsOn().Build = new() { StorePageUrl = "https://example.com/store", ConsentRegion = seed % 2 == 0 ? "GDPR" : "" };
            game.SetRemoteSettings($$"""{"ReviveLoseByThreshold": 5, "ReviewTimeBeforeFirst": 1, "ReviewTimeBetween": 1, {{GameDriver.Promotion}}}""");
        }

        try
        {
            // Every third seed starts fresh and the others advanced. The consent region goes by
            // odd and even, so with --ads six seeds in a row meet each pairing.
            if (seed % 3 == 0)
                game.BootAndWait();
            else
                game.BootToTitle(random.Range(0, 49), gold: random.Pick([0f, 499, 500, 3000, 50000]), starsEach: random.Range(1, 4), bonusLevels: true);

            // Going home halfway tests the way back twice, and the second half starts from there.
            for (var half = 0; half < 2; half++)
            {
                monkey.Play(seconds / 2);
                monkey.GoHome();
            }

            // Whatever it did must have left a save file that boots.
            game.Restart().WaitFor(GameManager.GameStates.TitleScreen);
            // The game is closed on return, so the caller reads only the monkey's own tallies.
            return monkey;
        }
        catch (PlaytestFailure failure)
        {
            // Caught in here and not in Run, because the game must still be open for its picture.
            if (options.OutFolder() is { } folder)
                game.Screenshot(Path.Combine(folder, $"monkey-{seed}.png"));
            // The first game takes --seed as it is, so the seed named here starts a new run with
            // this game.
            throw new PlaytestFailure($"with --seed {seed}: {failure.Message}\nafter\n{monkey.Trail}");
        }
    }
}
