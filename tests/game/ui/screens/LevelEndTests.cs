/*
 * Plays fights to their end and checks the stars, gold and buttons that follow, including when the
 * game is closed midway. Most tests set the score near the maximum, cause the deciding knockout,
 * and compare Winnings with the expected pair. A restart in between proves that the award was
 * saved, or that none was. The tutorial test skips the fight and calls the level end directly on a
 * state it has set up.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class LevelEndTests : IDisposable
{
    private const string Replay = GameDriver.ReplayButton;

    private readonly GameDriver game = new();

    /// <summary>
    /// Reads arena 1, level 0, the level a fresh boot starts with; arena 0 holds the tutorial. Pay
    /// is 100 gold a star.
    /// </summary>
    private static (int Stars, float Gold) Winnings => (GameManager.i.levelProgressData[1][0].starsAchieved, GameManager.i.Gold);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyStarsBeyondTheBestSoFarPayAndTheProgressSurvivesARestart()
    {
        game.BootToTitle().StartFight();
        var most = LoadedLevelManager.I.MaxScore;

        // Conceding one point short of the maximum is the narrowest win and earns one star.
        game.WinFight(pointsConceded: most - 1);
        Assert.Equal((1, 100), Winnings);
        game.ClickAndWait(Replay).WinFight().Run(0.5f);
        Assert.Equal((3, 300), Winnings);
        // The panel shows this win's pay, two new stars at 100 each, and not the total of 300.
        Assert.Equal("200", game.Ui("Level End/Win Panel/Gold Panel/Gold Group/Text").Require<Text>().Value);
        // Conceding two short of the maximum is worth two stars, below the best of three, so
        // nothing is added.
        game.DismissAlerts().ClickAndWait(Replay).WinFight(pointsConceded: most - 2);
        Assert.Equal((3, 300), Winnings);

        game.Restart().WaitFor(GameStates.TitleScreen).StartFight();
        Assert.Equal(((3, 300), 2), (Winnings, LoadedLevelManager.I.levelNumber));
    }

    [Theory]
    [InlineData("the knockout")]
    [InlineData("the point")]
    [InlineData("the banner")]
    [InlineData("the stars")]
    [InlineData("the gold")]
    public void ClosingTheGameAtAnyMomentOfAWinKeepsItsStarsAndPaysForThemOnce(string moment)
    {
        game.BootToTitle().StartFight();
        var most = LoadedLevelManager.I.MaxScore;
        // The knockout makes it most to most - 2, a two-star win, and starts the sequence that the
        // moments below interrupt.
        game.PlayTo(most - 1, most - 2).WaitFor(GameStates.Round).KnockOut(2);
        game.RunUntil(moment, () => moment switch
        {
            "the knockout" => GameManager.i.currentState == GameStates.RoundEnd,
            "the point" => GameManager.i.scores[0] == most,
            "the banner" => game.Ui("Winner").Active,
            "the stars" => Winnings.Stars > 0,
            _ => Winnings.Gold > 0,
        });

        // Restarts at the very moment reached, without letting the rest of the level end play out.
        game.Restart().WaitFor(GameStates.TitleScreen);

        Assert.Equal((2, 200), Winnings);
    }

    [Theory]
    [InlineData(2, new[] { 2 }, false)]
    [InlineData(1, new[] { 1, 2 }, false)]
    [InlineData(1, new[] { 2 }, true)]
    public void ClosingTheGameAwardsNoFightThatIsOpenDrawnOrGivenUp(int pointsToGo, int[] losers, bool givesUp)
    {
        game.BootToTitle().StartFight();
        // Level scores: with two points to go one knockout decides nothing, and with one to go a
        // double knockout is a draw.
        Array.Fill(GameManager.i.scores, LoadedLevelManager.I.MaxScore - pointsToGo);
        Array.ForEach(losers, game.KnockOut);
        game.WaitFor(GameStates.RoundEnd);
        if (givesUp)
        {
            // The winning point is already on the board here, so giving up has to forfeit a fight
            // that closing the game would have paid for.
            game.RunUntil("the point is scored", () => GameManager.i.scores[0] > GameManager.i.scores[1]);
            game.ClickAndWait(GameDriver.PauseButton).Click(GameDriver.GiveUpButton);
        }

        game.Restart().WaitFor(GameStates.TitleScreen);

        Assert.Equal((0, 0), Winnings);
    }

    [Fact]
    public void TheLastLevelOfAModeOffersNoNextOne()
    {
        game.BootToTitle(levelsBeaten: GameDriver.CampaignLevels - 1, edit: GameDriver.HasSeenTheShop).StartFight().WinFight();

        // The losing panel's buttons serve here, without their text, as they have no next level to
        // offer.
        Assert.False(game.Ui("Level End/Win Buttons").Active || game.Ui("Level End/Lose Buttons/Text").Active);
        game.ClickAndWait("Level End/Lose Buttons/Home Button");
        Assert.Equal(["Main Menu"], game.ScreensShown());
    }

    [Fact]
    public void ABonusLevelEndsWhenItsTimeIsUpAndLeadsOnToTheLevelThatWasDue()
    {
        game.BootToTitle(levelsBeaten: 3, bonusLevels: true, edit: GameDriver.HasSeenTheShop).StartFight();
        // Cuts the bonus time short; no knockout is made, so the level ends by the clock at 0-0.
        GameManager.i.bonusLevelTimer = 0.4f;

        game.RunUntil("the result is in", () => game.CanClick("Level End/Bonus Buttons/Next Level Button") && game.IsAtRest);
        Assert.Equal([0, 0], GameManager.i.scores);
        game.ClickAndWait("Level End/Bonus Buttons/Next Level Button");

        // Three levels were beaten, so level 4 was due, and the bonus must not use up its turn.
        Assert.Equal((LoadedLevelManager.LevelType.normal, 4), (LoadedLevelManager.I.levelType, LoadedLevelManager.I.levelNumber));
    }

    [Fact]
    public void TheTutorialPaysOnceEvenWhileTheCampaignIsPlayedInCoop()
    {
        game.BootToTitle();
        (GameManager.i.currentState, GameManager.i.currentGameSubMode) = (GameStates.Tutorial, GameSubMode.Coop);
        (LoadedLevelManager.I.arenaIndex, LoadedLevelManager.I.levelIndex) = (0, 0);

        UiManager.i.SetupLevelEnd(true);
        UiManager.i.DropStar(1, null);

        Assert.Equal(0, UiManager.i.goldToGive);
    }
}
