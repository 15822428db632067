/*
 * Follows the offers made after a fight: reviving for gold or an ad, and multiplying the gold won
 * by watching an ad. The tests set gold, ads and remote settings, bring a fight to the needed
 * result, answer the offer and check gold, screens and events. Ads are off unless TurnAdsOn is
 * called, and WatchAd either sees an ad out or abandons it.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class OfferTests : IDisposable
{
    private const string ForGold = "Revive/Grouper/Options/Coins", ForAd = "Revive/Grouper/Options/RV", NoThanks = "Revive/Grouper/No Thanks";
    private const string Doubler = "Level End/Win Panel/Gold Panel/Increase", BonusDoubler = "Level End/Bonus Panel/Gold Panel/Increase";
    private const string Replay = GameDriver.TryAgainButton;

    // The third level of the first arena is one of its two with a coin doubler.
    private const int BeforeDoublerLevel = 2;

    private readonly GameDriver game = new();

    private static int MaxScore => LoadedLevelManager.I.MaxScore;

    public void Dispose() => game.Dispose();

    [Fact]
    public void GoldBuysOneReviveWithAdsOffAndALateNoThanksDoesNothing()
    {
        LoseNarrowly(gold: 1100);
        Assert.Equal((true, false), (game.CanClick(ForGold), game.CanClick(ForAd)));
        game.RunUntil("No Thanks shows", () => game.CanClick(NoThanks));
        game.Click(ForGold);
        // Comes after the offer has been accepted, so it must neither turn the revive into a loss
        // nor refund it.
        game.Click(NoThanks);

        game.WaitFor(GameStates.Round);
        // The revive takes back the opponent's winning point, leaving both sides one short of the
        // maximum.
        Assert.Equal([MaxScore - 1, MaxScore - 1], GameManager.i.scores);
        Assert.DoesNotContain("Level End", game.ScreensShown());

        game.EndRound(1).WaitFor(GameStates.FightEnd).Run(1);
        // Losing again leads straight to the result, with no second offer, though 600 gold would
        // pay for one.
        Assert.True(game.CanClick(Replay));
        // 1100 less the price of 500. Other tests probe the edge of that price: 500 gold is enough
        // and 499 is not.
        Assert.Equal(600, game.SavedOnDisk().Load("gold", 0f));
        Assert.Equal(["fight_start game_mode=one_player", "fight_won game_mode=one_player"], game.AnalyticsEvents());
    }

    [Fact]
    public void AnAnswerBeforeTheCountdownHasStartedStopsItToo()
    {
        LoseNarrowly(gold: 500);
        game.Click(ForGold);
        game.Run(3);
        // A full timer three seconds later shows that the countdown never started, and No Thanks
        // has not appeared either.
        Assert.Equal((1, false), (game.Ui("Revive/Grouper/Timer").Require<Image>().FillAmount, game.Ui(NoThanks).Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferThatIsDeclinedOrRunsOutBecomesTheLoss(bool decline)
    {
        game.TurnAdsOn();
        LoseNarrowly(gold: 499);
        // With gold out of reach only the ad is offered, so the divider between the two options is
        // hidden as well.
        Assert.Equal((false, true, false), (game.CanClick(ForGold), game.CanClick(ForAd), game.Ui("Revive/Grouper/Options/Divider Vert").Active));
        game.Run(1.7f);
        Assert.False(game.CanClick(NoThanks));
        // Now 4.5 seconds in, the offer still stands and can be declined. Left alone, it has run
        // out by 6.1 seconds, and both ways end on the same result screen.
        game.Run(2.8f);
        if (decline)
            game.Click(NoThanks);
        game.Run(1.6f);
        game.ClickAndWait(Replay).WaitFor(GameStates.Round);
        Assert.Equal(499, GameManager.i.Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdRevivesOnlyWhenWatchedOut(bool toTheEnd)
    {
        game.TurnAdsOn();
        LoseNarrowly(gold: 500);
        game.ClickAndWait(ForAd);
        Assert.True(Audio.Muted);
        game.WatchAd(toTheEnd);
        game.WaitFor(toTheEnd ? GameStates.Round : GameStates.FightEnd);

        Assert.Equal((false, 500, !toTheEnd), (Audio.Muted, GameManager.i.Gold, game.CanClick(Replay)));
        // Skips the start and end events of the fight; an impression is reported only for an ad
        // watched to its end.
        Assert.Equal(
            toTheEnd ? ["ad_impression ad_platform=glass_jaw_house ad_source=House ad_unit_name=house-rewarded ad_format=REWARDED value=0 currency=USD"] : [],
            game.AnalyticsEvents().Skip(2));
    }

    [Theory]
    [InlineData(true, 1500)]
    [InlineData(false, 250)]
    public void TheDoublerMultipliesTheRemoteGoldPerStarOnce(bool toTheEnd, float gold)
    {
        game.SetRemoteSettings("""{"GoldPerStar": 250}""");
        // Conceding all but one point makes this the narrowest win, worth one star of 250 gold.
        // Times six that is 1500, the amount expected after a full ad. MaxScore is read only after
        // StartFight has returned, when a level is loaded.
        game.TurnAdsOn().BootToTitle(BeforeDoublerLevel).StartFight().WinFight(pointsConceded: MaxScore - 1);
        game.DismissAlerts();
        Assert.Equal("GOLD x6", game.Ui(Doubler + "/Button/Parts/Text").Require<Text>().Value);
        game.Click(Doubler);
        game.WatchAd(toTheEnd);
        game.Run(2);

        Assert.Equal(gold, game.SavedOnDisk().Load("gold", 0f));
        Assert.Equal($"{gold}", game.Ui("Level End/Win Panel/Gold Panel/Gold Group/Text").Require<Text>().Value);
        // The offer is used up even if the ad was abandoned.
        Assert.False(game.CanClick(Doubler));

        game.DismissAlerts().ClickAndWait(GameDriver.ReplayButton).WinFight();
        Assert.False(game.Ui(Doubler).Active);
    }

    /// <summary>
    /// A win without conceding pays 300. After 1 second the ad is unfinished and nothing is added;
    /// after 6 it counts, and 1200 is four times the win, even though the game is closed over it.
    /// </summary>
    [Theory]
    [InlineData(1, 300)]
    [InlineData(6, 1200)]
    public void ClosingTheGameOverAnAdPaysOnlyIfItWasWatchedOut(float seconds, float gold)
    {
        game.TurnAdsOn().BootToTitle(BeforeDoublerLevel).StartFight().WinFight().DismissAlerts().Click(Doubler);
        game.Run(seconds);

        game.Restart().WaitFor(GameStates.TitleScreen);

        Assert.Equal(gold, GameManager.i.Gold);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the other two: ads switched off, one level too far,
    /// or the remote setting refusing.
    /// </summary>
    [Theory]
    [InlineData(false, BeforeDoublerLevel, "{}")]
    [InlineData(true, BeforeDoublerLevel + 1, "{}")]
    [InlineData(true, BeforeDoublerLevel, """{"AllowLevelEndRewardedAds": false}""")]
    public void TheDoublerNeedsAdsItsLevelAndTheServersLeave(bool ads, int levelsBeaten, string remote)
    {
        game.SetRemoteSettings(remote);
        (ads ? game.TurnAdsOn() : game).BootToTitle(levelsBeaten).StartFight().WinFight();
        Assert.False(game.Ui(Doubler).Active);
    }

    /// <summary>
    /// The factor falls as the winnings rise: 100 becomes 1000, 500 becomes 2500 and 2000 becomes
    /// 6000. With nothing won there is no offer and the total stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 10)]
    [InlineData(500, 5)]
    [InlineData(2000, 3)]
    public void ABonusLevelOffersMoreTheLessWasWon(float won, float multiplier)
    {
        game.TurnAdsOn().BootToTitle();
        FightCard.InCampaign(0, 1, 0, coop: false, () => LevelsManager.I.InjectBonusLevel(0, false))();
        game.WaitFor(GameStates.Round);
        (GameManager.i.totalBonusLevelGoldGained, GameManager.i.Gold, GameManager.i.bonusLevelTimer) = (won, won, 0);
        // The winnings were set by hand, both as the level's total and as gold already owned, and
        // a timer of 0 brings the level to its end.
        game.RunUntil("the result is in", () => game.Ui("Level End").Active && game.IsAtRest);
        game.DismissAlerts();
        if (game.CanClick(BonusDoubler))
        {
            game.Click(BonusDoubler);
            game.WatchAd();
        }

        Assert.Equal(won * multiplier, GameManager.i.Gold);
        // Also proves that the offer appeared whenever something was won, since the branch above
        // would otherwise be skipped without notice.
        Assert.Equal(won > 0 ? 1 : 0, game.AnalyticsEvents().Count(line => line.StartsWith("ad_", StringComparison.Ordinal)));
        game.ClickAndWait(GameDriver.BonusHomeButton).WaitFor(GameStates.TitleScreen);
    }

    /// <summary>
    /// Stops one point short of winning, the kind of loss these tests need for a revive offer. The
    /// argument is evaluated after StartFight, so MaxScore belongs to the level just loaded.
    /// </summary>
    private void LoseNarrowly(float gold) => game.BootToTitle(gold: gold).StartFight().LoseFight(pointsWon: MaxScore - 1);
}
