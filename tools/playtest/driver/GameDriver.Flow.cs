using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

// Short cuts through the real game: to the title screen with some progress made, into a fight, and to its end.
public sealed partial class GameDriver
{
    public const string ClassicPlayButton = UiManager.ModeList + "/Single/Mode/Classic/Mode/Unlocked/1P Button";
    public const string PauseButton = "Gameplay Ui/Panel/Pause Button", HomeButton = "Gameplay Ui/Panel/Home Button";
    public const string ResumeButton = "Pause Menu/Panel/Play Button", GiveUpButton = "Pause Menu/Panel/Home Button";
    public const string ReplayButton = "Level End/Win Buttons/Replay Button", NextLevelButton = "Level End/Win Buttons/Next Level Button";
    public const string TryAgainButton = "Level End/Lose Buttons/Replay Button", BonusHomeButton = "Level End/Bonus Buttons/Home Button";

    private const int LevelsPerArena = 8;

    /// <summary>Classic's levels, after the dojo, as content gives them.</summary>
    public static int CampaignLevels => Content.Load<WorldData>("levels/modes#classic").arenas.Skip(1).Sum(arena => arena.levels.Count);
    private const int MostAttempts = 12;

    /// <summary>The modes and their levels as authored, which can be read before the boot.</summary>
    public static LevelsManager Catalogue => Content.Load<Template>("managers/levels-manager").Root.Require<LevelsManager>();

    /// <summary>An edit for <see cref="BootToTitle"/>, after which no alert about the shop comes up at a level's end.</summary>
    public static void HasSeenTheShop(SaveFile save) => save.Save("hasViewedShop", true);

    /// <summary>Boots from the data folder as it is, and runs until the boot screen has gone.</summary>
    public void BootAndWait() => Boot().RunUntil("the boot screen has gone", () => GameManager.i != null && !PreGameUiManager.i.IsAlive());

    /// <summary>
    /// Boots as a player who is past the tutorial and has beaten that many levels of Classic. <paramref name="edit"/> may put anything
    /// else in the save file. No bonus level comes between the campaign's unless <paramref name="bonusLevels"/> is set.
    /// </summary>
    public GameDriver BootToTitle(int levelsBeaten = 0, float gold = 0, int starsEach = 3, bool bonusLevels = false, Action<SaveFile>? edit = null)
    {
        var save = new SaveFile(DataFolder, SaveFileName);
        var campaign = Enumerable.Repeat(starsEach, levelsBeaten).Chunk(LevelsPerArena).Prepend([1]);
        save.Save(LevelProgressKey(0, isCoop: false), campaign.Select(arena => arena.Select(stars => new LevelProgressData { starsAchieved = stars })));
        save.Save("firstTimeUser", 1f);
        save.Save("gold", gold);
        if (!bonusLevels)
        {
            foreach (var prefix in Catalogue.gameModePrefixs)
            {
                save.Save(prefix + "nextBonusLevel", 1000f);
                save.Save(prefix + "CoopnextBonusLevel", 1000f);
            }
        }

        edit?.Invoke(save);
        save.Write();
        return Boot().WaitFor(GameStates.TitleScreen);
    }

    /// <summary>Runs until the game is in that state and its screens take presses.</summary>
    public GameDriver WaitFor(GameStates state, float timeout = 20)
    {
        RunUntil($"the game rests in {state}", () => GameManager.i?.currentState == state && IsAtRest, timeout);
        return this;
    }

    /// <summary>No screen is moving, no state is asked for and no level is being built.</summary>
    public bool IsAtRest => UiManager.i is { AcceptsPresses: true } && GameManager.i.TransitionTo == FSMTransitionTo.None && !Ui("Transition").Active;

    /// <summary>Clicks a button and waits until whatever it starts has come to rest.</summary>
    public GameDriver ClickAndWait(string path)
    {
        Click(path);
        RunUntil($"the screens rest after '{path}'", () => IsAtRest);
        return this;
    }

    /// <summary>From the title screen into the first round of Classic's next level.</summary>
    public GameDriver StartFight() => ClickAndWait(ClassicPlayButton).WaitFor(GameStates.Round);

    /// <summary>Leaves a fight through the pause menu.</summary>
    public GameDriver GiveUp() => ClickAndWait(PauseButton).ClickAndWait(GiveUpButton);

    public GameDriver OpenLevelSelect(string mode) => ClickAndWait($"{UiManager.ModeList}/Single/Mode/{mode}/Mode/Unlocked/Levels").WaitFor(GameStates.Levels);

    /// <summary>The path of a slot, counted from 0, on the page that the level select shows.</summary>
    public string LevelSlot(int slot) => $"Levels/Arena Panel/{UiManager.i.ActiveLevelGroupName}/Level Buttons/{slot + 1}";

    public GameDriver PickLevel(int slot) => ClickAndWait(LevelSlot(slot));

    /// <summary>Knocks out every fighter of a team where it stands.</summary>
    public void KnockOut(int team)
    {
        foreach (var fighter in LoadedLevelManager.I.Controllers(team).OfType<HumanidController>().Where(fighter => !fighter.isKnockedOut))
            fighter.KnockedOut();
    }

    /// <summary>Waits for a round, knocks those teams out at once, and runs until the round is scored and over.</summary>
    public GameDriver EndRound(params int[] losingTeams)
    {
        RunUntil("a round is on", () => GameManager.i.currentState == GameStates.Round);
        Array.ForEach(losingTeams, KnockOut);
        RunUntil("the round is over", () => GameManager.i.currentState is GameStates.RoundSetup or GameStates.FightEnd);
        return this;
    }

    /// <summary>Plays the fight up to that score. When that ends it, the result is only starting to come in.</summary>
    public GameDriver PlayTo(int teamOne, int teamTwo)
    {
        RunUntil("a round is on", () => GameManager.i.currentState == GameStates.Round);
        for (var scores = GameManager.i.scores; scores[0] < teamOne || scores[1] < teamTwo;)
        {
            // The side that will win holds its last point back until the other has all of its own.
            var (oneScores, twoScores) = (scores[0] < teamOne, scores[1] < teamTwo);
            EndRound(oneScores && twoScores && teamOne == teamTwo ? [1, 2] : oneScores && (!twoScores || teamOne < teamTwo) ? [2] : [1]);
        }

        return this;
    }

    /// <summary>Wins the fight and waits until the result's buttons take presses.</summary>
    public GameDriver WinFight(int pointsConceded = 0) => PlayTo(LoadedLevelManager.I.MaxScore, pointsConceded).WaitFor(GameStates.FightEnd);

    public GameDriver LoseFight(int pointsWon = 0) => PlayTo(pointsWon, LoadedLevelManager.I.MaxScore).WaitFor(GameStates.FightEnd);

    /// <summary>Each key's player walks in and punches, in a rhythm of their own, until the fight is over. True when it is won.</summary>
    public bool FightWithKeys(params Key[] attackKeys)
    {
        var rhythm = new Rng(Time.Frame);
        var players = Array.ConvertAll(attackKeys, key => (Key: key, IsDown: false, Until: Time.RealNow));
        for (var end = Time.RealNow + 600; GameManager.i.currentState != GameStates.FightEnd; Step())
        {
            if (Time.RealNow > end)
                throw new PlaytestFailure("a fight went on for ten minutes");
            foreach (ref var player in players.AsSpan())
            {
                if (Time.RealNow < player.Until)
                    continue;
                (player.IsDown, player.Until) = (!player.IsDown, Time.RealNow + rhythm.Range(0.05f, 0.45f));
                Input.Send(new InputEvent(player.IsDown ? InputEventKind.KeyDown : InputEventKind.KeyUp, player.Key));
            }
        }

        Array.ForEach(attackKeys, Release);
        return UiManager.i.DidPlayerOneWin();
    }

    /// <summary>Fights with the keys, and tries again after each loss, until the level is won.</summary>
    public void WinWithKeys(params Key[] attackKeys)
    {
        for (var attempt = 1; !FightWithKeys(attackKeys); attempt++)
        {
            if (attempt == MostAttempts)
                throw new PlaytestFailure($"the level was not won in {MostAttempts} attempts");
            WaitFor(GameStates.FightEnd).ClickAndWait(TryAgainButton);
        }
    }

    /// <summary>Puts off whatever news the level end has brought up.</summary>
    public GameDriver DismissAlerts()
    {
        while (Ui("Level End/Alert").Active)
            ClickAndWait("Level End/Alert/Panel/Okay Button");
        return this;
    }

    /// <summary>The save file as it is on the disk now.</summary>
    public SaveFile SavedOnDisk() => new(DataFolder, SaveFileName);

    /// <summary>The names of the screens that are switched on.</summary>
    public List<string> ScreensShown() => [.. UiManager.i.Owner.Children.ToArray().Where(screen => screen.Active).Select(screen => screen.Name)];
}
