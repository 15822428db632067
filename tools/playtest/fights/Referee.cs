namespace GlassJaw.Playtest;

/// <summary>
/// Plays one card through the real level build and round flow. Each card gets a fresh game, so its result depends on its seed
/// alone, and not on which process played it or on what went before.
/// </summary>
public sealed class Referee
{
    private const int RoundsBeforeHopeless = 40;

    // More would only take time: the fault is on record.
    private const int MostStoppedRounds = 2;

    private readonly GameDriver game;
    private readonly FightCard card;
    private readonly FightRecord record;
    private readonly Dictionary<HumanidController, (string? Move, bool Out)> lastSeen = [];
    private int? bodiesInFirstRound;
    private int stoppedRounds;

    // Beside the picture of the start, the last seconds of the first round stopped for its length show why it went on.
    private const float StoppedSheetSeconds = 4, StoppedSheetInterval = 1 / 3f;
    private string? stoppedPicture;

    private Referee(GameDriver game, FightCard card, FightRecord record) => (this.game, this.card, this.record) = (game, card, record);

    private static GameManager Flow => GameManager.i;
    private static LoadedLevelManager Loaded => LoadedLevelManager.I;

    /// <summary>With a <paramref name="picture"/>, saves the start of the fight there.</summary>
    public static FightRecord Play(FightCard card, long seed, string? picture = null)
    {
        var record = new FightRecord { Group = card.Group, Title = card.Title };
        try
        {
            using var game = new GameDriver(seed);
            new Referee(game, card, record).Run(seed, picture);
        }
        catch (PlaytestFailure failure)
        {
            record.AddFault(failure.Message);
        }

        return record;
    }

    private void Run(long seed, string? picture)
    {
        stoppedPicture = picture == null ? null : Path.ChangeExtension(picture, null) + "-stopped.png";
        game.BootToTitle();
        if (card.Difficulty is { } difficulty)
            RemoteSettingsManager.i.GlobalAiDifficulty = difficulty;
        Flow.StopMenuFight();
        Flow.newFight = true;
        card.Start();
        WaitFor(GameManager.GameStates.RoundSetup);
        record.LineUp = LevelRules.Describe(Loaded.levelData);

        // The level generators have seeded the stream with a number of their own.
        Rng.Shared.Seed(seed);
        for (var round = 0; round < card.Rounds && stoppedRounds < MostStoppedRounds; round++)
            PlayRound(record, round == 0 ? picture : null);

        if (card.PlaysToAWinner)
            PlayToAWinner(picture);
        if (card.MustBeWinnable && record.Wins == 0)
            LookForAWin();
        CheckTearDown();
    }

    private void PlayToAWinner(string? picture)
    {
        while (Flow.currentState != GameManager.GameStates.FightEnd && stoppedRounds < MostStoppedRounds)
            PlayRound(record, record.Lengths.Count == 0 ? picture : null);
        if (!game.TryRunUntil(() => game.IsAtRest && game.CanClick("Win Menu/Panel/Play Again Button"), timeout: 10))
            record.AddFault("the fight did not reach the win menu");
    }

    // These rounds are kept out of the figures, which stopping at the first win would flatter.
    private void LookForAWin()
    {
        var extra = new FightRecord();
        while (extra.Wins == 0 && record.Faults.Count == 0 && card.Rounds + extra.Lengths.Count < RoundsBeforeHopeless)
            PlayRound(extra, null);
        if (extra.Wins == 0 && record.Faults.Count == 0)
            record.AddFault($"hopeless: no win in {Math.Max(card.Rounds, RoundsBeforeHopeless)} rounds");
    }

    private void PlayRound(FightRecord tally, string? picture)
    {
        WaitFor(GameManager.GameStates.Round);
        CheckStart();
        if (card.Script == null)
            SeatTheComputer();

        var (start, one, two) = (Time.Now, Flow.scores[0], Flow.scores[1]);
        var script = card.Script?.Play();
        using var lastSeconds = stoppedPicture != null && stoppedRounds == 0 ? new ContactSheet(game) : null;
        var nextFrame = card.RoundLimit - StoppedSheetSeconds;
        while (Flow.currentState == GameManager.GameStates.Round)
        {
            script?.MoveNext();
            game.Step();
            Watch(tally);
            if (picture != null && Time.Now - start > 0.3)
            {
                game.Screenshot(picture);
                picture = null;
            }

            if (lastSeconds != null && Time.Now - start > nextFrame)
            {
                lastSeconds.Add(FormattableString.Invariant($"{Time.Now - start:0.0} s"));
                nextFrame += StoppedSheetInterval;
            }

            if (Time.Now - start > card.RoundLimit && Flow.currentState == GameManager.GameStates.Round)
            {
                record.AddFault($"a round lasted over {card.RoundLimit} s");
                lastSeconds?.Save(stoppedPicture!);
                stoppedRounds++;
                Flow.TransitionTo = GameManager.FSMTransitionTo.RoundEnd;
            }
        }

        tally.Lengths.Add((float)(Time.Now - start));
        Loaded.SetTeamOneOffenseDown(false);
        Loaded.SetTeamOneDefenseDown(false);
        WaitFor(GameManager.GameStates.RoundSetup, GameManager.GameStates.FightEnd);
        var points = (Flow.scores[0] - one, Flow.scores[1] - two);
        tally.Wins += points is (1, 0) ? 1 : 0;
        tally.Losses += points is (0, 1) ? 1 : 0;

        // Nobody reaches the winning score, so the fight goes on for as long as we like.
        if (!card.PlaysToAWinner)
            Array.Clear(Flow.scores);
    }

    // The level's own mind for team one is meant for its double in Mirror mode. The seat keeps one skill through the whole campaign.
    internal static void SeatTheComputer()
    {
        foreach (var fighter in Flow.IsTeamTwoBots() ? Loaded.teamOneControllers : Loaded.teamOneControllers.Concat(Loaded.teamTwoControllers))
        {
            fighter.behaviourTree = null;
            fighter.Activate(isAi: true);
        }
    }

    private void WaitFor(params GameManager.GameStates[] states) => game.RunUntil($"the state is {string.Join(" or ", states)}", () =>
    {
        CheckBodies();
        return states.Contains(Flow.currentState);
    });

    private void Watch(FightRecord tally)
    {
        CheckBodies();
        foreach (var fighter in FightInspector.Fighters)
        {
            var before = lastSeen.GetValueOrDefault(fighter);
            var now = lastSeen[fighter] = (Move: fighter.Animator!.StateName, Out: fighter.isKnockedOut || fighter.wasKnockedOutThisFrame);
            if (now.Move != before.Move && now.Move is { } move and not "None")
                FightRecord.Count(tally.Moves, move);
            if (now.Out && !before.Out)
                FightRecord.Count(tally.Finishers, fighter.isImpaled ? "Spikes" : Loaded.GetClosestEnemyController(fighter.team)?.Animator?.StateName ?? "None");
        }
    }

    private void CheckBodies()
    {
        foreach (var fighter in FightInspector.Fighters)
        {
            if (FightInspector.FindBodyFault(fighter) is { } fault)
                record.AddFault(fault);
        }
    }

    private void CheckStart()
    {
        foreach (var fault in FightInspector.Fighters.Select(FightInspector.FindStartFault).OfType<string>())
            record.AddFault(fault);

        var bodies = Scene.FindComponents<RigidBody>().Count;
        if (bodies > (bodiesInFirstRound ??= bodies))
            record.AddFault("bodies are left over from an earlier round");
    }

    private void CheckTearDown()
    {
        Flow.CancelFight();
        LevelBuilder.DestroyCurrentLevel();
        game.Run(1);
        if (Scene.FindComponent<RigidBody>(includeInactive: true) is { } body)
            record.AddFault($"'{body.Owner}' outlived its level");
    }
}
