/*
 * Tests two-sided fights, from the options screen and the main menu card to the rematch buttons.
 * Options are kept as rows of named flags in GameManager's vSSettings; the tests toggle them
 * through the screen and then check the flags, the fight button or the loaded fight. A fight can
 * start only when the options allow one, so several tests first bring the rows into a forbidden
 * state and then mend it. Some restart the game to prove that the flags come back from the save.
 */
using static GlassJaw.GameManager;
using static GlassJaw.Playtest.GameDriver;

namespace GlassJaw.Tests;

public sealed class VersusTests : IDisposable
{
    private const string Rematch = "Win Menu/Panel/Play Again Button", RandomRematch = "Win Menu/Panel/Play Again Random Button";

    private readonly GameDriver game = new();

    private static LoadedLevelManager Loaded => LoadedLevelManager.I;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEmptyRowPulsesAndForbidsTheFightHereAndOnTheMainMenu()
    {
        game.BootToTitle().OpenVersusScreen();
        var title = game.Ui(UiManager.VersusRowTitlePath("opponent")).Require<Text>();
        // Taken before any toggle, as the colour that the title must leave while it pulses and
        // return to afterwards.
        var resting = title.Color;

        game.ToggleVersus("opponent", "bots");
        Assert.Equal(["bots"], OptionsOn("opponent"));
        // The second toggle switches the row's only option off, and the run of 0.4 seconds lands
        // at a moment when the pulse shows.
        game.ToggleVersus("opponent", "bots").Run(0.4f);
        Assert.Empty(OptionsOn("opponent"));
        Assert.NotEqual(resting, title.Color);
        Assert.False(game.CanClick(VersusFightButton));

        // The main menu has its own play button, and it must refuse the same empty row.
        game.ClickAndWait(VersusBackButton).ShowVersusCard();
        Assert.False(game.CanClick(VersusCard + "/Play"));

        game.OpenVersusScreen().ToggleVersus("opponent", "human").Run(0.4f);
        Assert.Equal(resting, title.Color);
        Assert.True(game.CanClick(VersusFightButton));
    }

    [Theory]
    [InlineData("right hand", "throwingknife", "arena size", "medium", "small", "large")]
    [InlineData("right hand", "gun", "arena size", "medium", "small", "large")]
    [InlineData("fighters", "3v3", "arena size", "medium", "small", "large")]
    [InlineData("walls", "springboards", "fighters", "1v1", "3v3", "2v2")]
    [InlineData("walls", "spikes", "fighters", "1v1", "3v3", "2v2")]
    public void AnOptionPointsAtThoseItNeedsUntilOneIsOn(string row, string option, string neededRow, string first, string useless, string second)
    {
        // The restart has the markers placed while the screen is still on its way in.
        game.BootToTitle().OpenVersusScreen().ToggleVersus(neededRow, first, useless).ToggleVersus(row, option).ClickAndWait(VersusBackButton);
        // The two toggles left the needed row with the useless option on and without the first, so
        // the chosen option's need is unmet when the screen opens again. For throwingknife that
        // means an arena size of small where medium or large is wanted.
        game.Restart().WaitFor(GameStates.TitleScreen).OpenVersusScreen();

        Assert.False(game.CanClick(VersusFightButton));
        var master = game.Ui(UiManager.VersusOptionPath(row, option));
        var markers = master.GetAllInChildren<VSSettingsMaster>();
        Assert.Equal(2, markers.Count);
        // Zip pairs by position, so the markers must come in the order first, second; the count
        // checked above keeps Zip from silently dropping one.
        foreach (var (marker, needed) in markers.Zip([first, second]))
        {
            var (target, line) = (game.Ui(UiManager.VersusOptionPath(neededRow, needed)).Position, marker.myLine);
            Assert.True(Vector2.Distance(target, marker.Owner.Position) < 1);
            // Half the line's height below and above its middle are its two ends: the lower one
            // must touch the needed option and the upper one the option that needs it, each within
            // one unit.
            Assert.True(Vector2.Distance(target, line.ToWorld(Vector2.Down * line.Rect.Height / 2)) < 1);
            Assert.True(Vector2.Distance(master.Position, line.ToWorld(Vector2.Up * line.Rect.Height / 2)) < 1);
        }

        // Either of the two needed options is enough, so switching on the second alone frees the
        // fight and hides both markers.
        game.ToggleVersus(neededRow, second);
        Assert.True(game.CanClick(VersusFightButton));
        Assert.DoesNotContain(markers, marker => marker.Owner.Active || marker.myLine.Active);
    }

    [Fact]
    public void EveryRowStartsOnItsDefaultAndEveryArenaCanBeChosen()
    {
        game.BootToTitle();

        Assert.Equal(11, GameManager.i.vSSettings.Count);
        // Exactly one option per row is on in a new save, so a fight is possible without visiting
        // the screen.
        Assert.All(GameManager.i.vSSettings.Keys, row => Assert.Single(OptionsOn(row)));
        // Settings keys are the lower-case arena names. Both sides are sorted, so the order in
        // which arenas are listed does not matter.
        Assert.Equal(LevelsManager.I.WorldData(0).arenas.Select(arena => arena.Name.ToLowerInvariant()).Order(), GameManager.i.vSSettings["arenas"].Keys.Order());
    }

    [Theory]
    [InlineData("time", "slowmo")]
    [InlineData("floor", "lava")]
    [InlineData("arenas/Row Options", "ruins")]
    [InlineData("arenas/", "ruins")]
    [InlineData("floor", "nofloor/Selected")]
    public void RowsAndOptionsThatTheScreenLacksAreKeptAndIgnored(string row, string option)
    {
        // The save is written before the game boots, with a row or an option that the screen has
        // no object for. Names with a slash are the harder cases, since they read like a path to
        // some child object.
        game.BootToTitle(edit: save => save.Save("VSSettings", new Dictionary<string, Dictionary<string, bool>> { [row] = new() { [option] = false } }));

        game.OpenVersusScreen().ClickAndWait(VersusFightButton).WaitFor(GameStates.Round).Restart().WaitFor(GameStates.TitleScreen);

        // The entry must outlive a visit to the screen, a fight and a restart. Indexing by row
        // also fails the test if the whole row was dropped.
        Assert.Contains(option, GameManager.i.vSSettings[row].Keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AllFourButtonsCanBeHeldAtOnceAndLetGoOneByOne(bool byFingers)
    {
        game.BootToTitle().ShowVersusCard().ClickAndWait(VersusCard + "/Play").WaitFor(GameStates.Round);
        var (one, two) = (Loaded.teamOnePlayerInputs.Single(), Loaded.teamTwoPlayerInputs.Single());
        string[] buttons = ["Defense Button", "Offense Button", "Defense Button 2", "Offense Button 2"];
        // Same order as the buttons and the flags compared below: player one's defense and
        // offense, then player two's.
        Key[] keys = [Key.A, Key.D, Key.RightArrow, Key.LeftArrow];
        var expected = new bool[4];

        // The first pass presses all four and the second lets them go in the same order. After two
        // presses the flags are true, true, false, false; after the first release they are false,
        // true, true, true.
        foreach (var down in new[] { true, false })
        {
            for (var i = 0; i < 4; i++)
            {
                // Each finger gets its own pointer number, 1 to 4, so that lifting one leaves the
                // others down.
                if (byFingers)
                    (down ? (Action<string, long>)game.Press : game.Lift)($"{UiManager.TwoPlayerControls}/{buttons[i]}", i + 1);
                else
                    (down ? (Action<Key>)game.Hold : game.Release)(keys[i]);
                game.Step(2);

                expected[i] = down;
                // Comparing all four after every change catches a press that disturbs another
                // button, not just one that fails to arrive.
                Assert.Equal(expected, new[] { one.isDefenseDown(), one.isOffenseDown(), two.isDefenseDown(), two.isOffenseDown() });
            }
        }
    }

    [Fact]
    public void AgainstTheComputerThereIsOnePairOfButtonsAndTheRivalFights()
    {
        game.BootToTitle().OpenVersusScreen().ToggleVersus("opponent", "bots").ClickAndWait(VersusFightButton).WaitFor(GameStates.Round);

        Assert.Contains(UiManager.OnePlayerControls, game.ScreensShown());
        Assert.DoesNotContain(UiManager.TwoPlayerControls, game.ScreensShown());
        // The player never acts here, so a point for side 1 can come only from a computer that
        // fights on its own.
        game.RunUntil("the computer scores against a player who does nothing", () => GameManager.i.scores[1] > 0, timeout: 60);
    }

    [Fact]
    public void ARematchKeepsTheLevelAndFixedOptionsOfferNoRandomOne()
    {
        game.BootToTitle().OpenVersusScreen().ClickAndWait(VersusFightButton).LoseFight(pointsWon: 2);
        // Kept by reference, because the rematch must reuse this very level object and not build
        // an equal one.
        var level = Loaded.levelData;
        Assert.Equal("RED WINS!", game.Ui("Winner/Text").Require<Text>().Value);
        Assert.False(game.CanClick(RandomRematch));

        game.ClickAndWait(Rematch).WaitFor(GameStates.Round);
        Assert.Same(level, Loaded.levelData);
        Assert.Equal([0, 0], GameManager.i.scores);

        game.WinFight().ClickAndWait("Win Menu/Panel/Home Button").WaitFor(GameStates.TitleScreen);
        Assert.Equal(["Main Menu"], game.ScreensShown());
    }

    [Fact]
    public void OptionsSurviveARestartAndAFightFromTheMainMenuOffersTheRandomRematch()
    {
        // The extra time lets the save reach the disk, which the next line reads directly.
        game.BootToTitle().OpenVersusScreen().ToggleVersus("arenas", "ruins", "city", "watchtower").ClickAndWait(VersusBackButton).Run(1.5f);
        Assert.True(game.SavedOnDisk().Load<Dictionary<string, Dictionary<string, bool>>>("VSSettings", [])["arenas"]["city"]);
        game.Restart().WaitFor(GameStates.TitleScreen).ShowVersusCard().ClickAndWait(VersusCard + "/Play");

        // A sorted set, so the final comparison holds whichever arena comes up first.
        var arenas = new SortedSet<string> { Loaded.arenaData.Name };
        // Fights on until a second arena turns up, ten rematches at most. If each pick were an
        // even and independent draw, all ten would repeat the first arena once in 1024 runs.
        for (var fight = 0; fight < 10 && arenas.Count < 2; fight++)
        {
            game.WinFight().ClickAndWait(RandomRematch).WaitFor(GameStates.Round);
            Assert.Equal([0, 0], GameManager.i.scores);
            arenas.Add(Loaded.arenaData.Name);
        }

        // Ruins must be missing, since the toggles above switched it off.
        Assert.Equal(["City", "WatchTower"], arenas);
    }

    private static IEnumerable<string> OptionsOn(string row) => GameManager.i.vSSettings[row].Where(option => option.Value).Select(option => option.Key);
}
