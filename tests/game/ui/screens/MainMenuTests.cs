/*
 * Checks what the main menu offers for a given progress and that its buttons lead into the right
 * fight. The constructor stops once the save is loaded; a test then writes progress or settings
 * straight into the game's data, calls OpenMenu to wait until presses are taken, and uses Play to
 * reach a round. Progress has to be written before OpenMenu, since the menu shows what it finds on
 * opening. The daily tests rely on the driver's date, which starts on 2027-03-15.
 */
namespace GlassJaw.Tests;

public sealed class MainMenuTests : IDisposable
{
    private const string Cards = UiManager.ModeList, Bonus = "Main Menu/SafeArea/Right Buttons/Bonus";

    private readonly GameDriver game = new();

    // Stops short of the title screen, so that each test can set the progress that it opens with.
    public MainMenuTests()
    {
        // Until the manager exists the lookup gives null, which counts as not loaded. Waiting for
        // the key keeps the load from coming after the values that the tests write.
        game.Boot().RunUntil("the save is loaded", () => GameManager.i?.floatSettings.ContainsKey("firstTimeUser") ?? false);
        GameManager.i.floatSettings["firstTimeUser"] = 1;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerIsOfferedOnlyTheFirstModeAndEachTabShowsItsOwnCards()
    {
        // Takes the tutorial's star away, as the loaded progress would otherwise count it as
        // beaten.
        GameManager.i.GetLevelProgressData(0, false)[0][0].starsAchieved = 0;
        OpenMenu();
        Assert.True(game.CanClick(Cards + "/Single/Mode/Classic/Mode/Unlocked/1P Button"));
        Assert.False(game.CanClick(Cards + "/Single/Mode/Classic/Mode/Unlocked/Levels"));
        Assert.False(game.CanClick(Cards + "/Single/Mode/Midboss/Mode/Unlocked/1P Button"));
        Assert.False(game.CanClick(Bonus));

        // Starts with a tab other than the one on show and ends on Single, so each step is a real
        // change, the way back included.
        foreach (var (tab, shown) in new[] { (1, "Comp"), (2, "Versus"), (0, "Single") })
        {
            game.Click($"{Cards}/Tabs Bottom/Tab {tab}");
            game.Run(0.3f);
            Assert.Equal([shown], new[] { "Single", "Comp", "Versus" }.Where(name => game.Ui($"{Cards}/{name}").Active));
        }
    }

    [Fact]
    public void ATransitionDropsAPressOnATabButNotTheMenusOwnChoice()
    {
        OpenMenu();
        game.Click(Cards + "/Tabs Bottom/Tab 2");
        // Set by hand to hold the menu in mid-transition for the next press, which must leave
        // Versus showing.
        UiManager.i.inTransition = true;
        game.Click(Cards + "/Tabs Bottom/Tab 1");
        Assert.True(game.Ui(Cards + "/Versus").Active);

        UiManager.i.mainMenuInitialized = false;
        // Setup picks the first tab itself while inTransition is still true, so the block on
        // presses must not apply to it.
        UiManager.i.SetupMainMenu();
        Assert.True(game.Ui(Cards + "/Single").Active);
    }

    [Theory]
    [InlineData("Solo", 2)]
    [InlineData("Coop", 1)]
    public void TheSelectedSubModesProgressDecidesTheStarsShownAndTheNextLevel(string subMode, int nextArena)
    {
        // Beats arenas 0 and 1 in solo but arena 0 alone in coop, so the next level is in arena 2
        // or arena 1 depending on the sub mode.
        Beat(arenas: 1, isCoop: false);
        Beat(arenas: 0, isCoop: true);
        OpenMenu();
        game.Click($"{Cards}/Single/SubMode/{subMode}");
        game.Run(0.3f);
        var stars = LevelsManager.I.GetNumberOfStarsAchieved(0, subMode == "Coop");
        Assert.StartsWith($"{stars} /", game.Ui(Cards + "/Single/Mode/Classic/Mode/Unlocked/Text").Require<Text>().Value, StringComparison.Ordinal);

        game.Click(Cards + "/Single/Mode/Classic/Mode/Unlocked/1P Button");
        Assert.Equal((subMode, nextArena, 0), (GameManager.i.currentGameSubMode.ToString(), LoadedLevelManager.I.arenaIndex, LoadedLevelManager.I.levelIndex));
    }

    [Fact]
    public void PlayLeadsToAFightWhoseButtonsAnswerKeysAndPointers()
    {
        Beat(arenas: 0, isCoop: false);
        OpenMenu();
        Play(Cards + "/Single/Mode/Classic/Mode/Unlocked/1P Button");
        Assert.False(game.Ui("Main Menu").Active);

        // Finds the button by its action; Single fails if two labels carry Offense.
        var button = game.Ui(UiManager.OnePlayerControls).GetAllInChildren<FightButtonLabel>().Single(label => label.action == FightButtonLabel.FightAction.Offense).Owner;
        game.Hold(GameManager.i.teamOneOffenseKey);
        game.Run(0.15f);
        // The button is squashed to 0.9 while the key is held and is back at 1 after release, each
        // within 0.15 seconds.
        Assert.Equal(0.9f, button.Child("Input Parts").LocalScale.Y);
        game.Release(GameManager.i.teamOneOffenseKey);
        game.Run(0.15f);
        Assert.Equal(1, button.Child("Input Parts").LocalScale.Y);

        game.Press($"{UiManager.OnePlayerControls}/{button.Name}");
        // The same input that the key feeds must also answer a pointer on the button.
        Assert.True(LoadedLevelManager.I.teamOnePlayerInputs[0].isOffenseDown());
    }

    [Fact]
    public void EnoughStarsOpenTheCompetitionWhoseSeedIsTheDate()
    {
        Beat(arenas: 6, isCoop: false);
        OpenMenu();
        game.Click(Cards + "/Tabs Bottom/Tab 1");
        game.Run(0.3f);
        Play(Cards + "/Comp/Mode/Daily/Mode/Unlocked/Play");

        // The seed is the date's digits followed by 00, so it changes with the day.
        Assert.Equal((GameManager.GameMode.Comp, 2027_03_15_00), (GameManager.i.currentGameMode, CompManager.I.baseSeed[0]));
        Assert.Equal(DailyLevel(2027_03_15_00), Describe(LoadedLevelManager.I.levelData));

        // A game left open past midnight plays the new day's level.
        game.Date = game.Date.AddDays(1);
        game.GiveUp().WaitFor(GameManager.GameStates.TitleScreen);
        OpenMenu();
        Play(Cards + "/Comp/Mode/Daily/Mode/Unlocked/Play");
        Assert.Equal(DailyLevel(2027_03_16_00), Describe(LoadedLevelManager.I.levelData));

        // Builds the expected level from the same seed and rules as the game, which works as long
        // as generation is deterministic.
        static string DailyLevel(int seed) => Describe(LevelGenerator.GenerateRandomLevel(seed, CompManager.I.levelGenerationRules[0]));
        // Compares descriptions because the two levels are separate objects. The arena is added,
        // since it too comes from the generator.
        static string Describe(LevelData level) => $"{LevelRules.Describe(level)} in {((GeneratedLevelData)level).arena}";
    }

    /// <summary>
    /// A date that cannot be parsed counts as not played today, so a damaged setting does not lock
    /// the bonus.
    /// </summary>
    [Theory]
    [InlineData("2027-03-14", true)]
    [InlineData("last tuesday", true)]
    [InlineData("2027-03-15", false)]
    public void TheDailyBonusIsOfferedOnceADay(string lastPlayed, bool offered)
    {
        Beat(arenas: 2, isCoop: false);
        GameManager.i.stringSettings["lastPlayedDailyBonus"] = lastPlayed;
        OpenMenu();
        Assert.Equal(offered, game.CanClick(Bonus));
        if (!offered)
            return;

        Play(Bonus);
        // The date is stored by the time the round starts, so leaving the bonus level early still
        // uses up the day's offer.
        Assert.Equal(("2027-03-15", LoadedLevelManager.LevelType.bonus), (GameManager.i.stringSettings["lastPlayedDailyBonus"], LoadedLevelManager.I.levelType));
    }

    [Fact]
    public void TheDailyBonusCountsDownAndOpensAtMidnight()
    {
        Beat(arenas: 2, isCoop: true);
        GameManager.i.stringSettings["lastPlayedDailyBonus"] = "2027-03-15";
        OpenMenu();
        // The clock starts about noon, which leaves just under twelve hours; adding twelve
        // therefore crosses midnight.
        Assert.EndsWith(" 11h 59m", UiManager.i.dailyBonusTime.Value, StringComparison.Ordinal);

        game.Date = game.Date.AddHours(12);
        // The menu stays open throughout, so it has to notice the new day by itself.
        game.RunUntil("the bonus is offered", () => game.CanClick(Bonus), timeout: 11);
    }

    private static void Beat(int arenas, bool isCoop)
    {
        // Counts arena 0, the tutorial's, as extra: Beat(0) fills that one and Beat(2) fills
        // arenas 0 to 2. Each level gets its maxStars, in memory.
        foreach (var (arena, levels) in GameManager.i.GetLevelProgressData(0, isCoop).Take(arenas + 1).Index())
        {
            foreach (var (index, level) in levels.Index())
                level.starsAchieved = LevelsManager.I.gameModes[0].arenas[arena].levels[index].maxStars;
        }
    }

    private void OpenMenu()
    {
        // Being visible is not enough: a press during the opening transition would be dropped, so
        // this also waits for AcceptsPresses.
        game.RunUntil("the menu shows", () => game.Ui("Main Menu").Active);
        game.Run(0.6f);
        game.RunUntil("the menu is at rest", () => UiManager.i.AcceptsPresses);
    }

    private void Play(string button)
    {
        game.Click(button);
        game.RunUntil("the round starts", () => GameManager.i.currentState == GameManager.GameStates.Round);
    }
}
