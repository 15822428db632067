/*
 * Checks the local ad, review, analytics and settings services from outside, by what a player or
 * the disk would see. A GameDriver supplies the frames, the clicks, a browser that records opened
 * pages, and a data folder. xUnit builds a new instance of the class for each case, so the game
 * and the list of heard events start fresh. Listen and the review test write events into that
 * list, Answer presses a panel's button, and the tests compare the whole list.
 */
using GlassJaw.Local;

namespace GlassJaw.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly GameDriver game = new();
    /// <summary>
    /// Events in the order they were raised. Tests compare the full sequence, so an extra, missing
    /// or swapped event fails as well.
    /// </summary>
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "displayed reward revenue=0 hidden")]
    [InlineData(false, "displayed hidden")]
    public void TheHouseCardPaysOnlyWhenWatchedOut(bool toTheEnd, string expected)
    {
        var ads = Listen(new HouseAds(needsConsent: false));
        ads.ShowRewardedAd("unit", "placement");
        // An ad that is on screen counts as not ready; the same question after it has gone must be
        // answered with true.
        Assert.False(ads.IsRewardedAdReady("unit"));

        game.WatchAd(toTheEnd);
        // Lets the card's full length pass in both cases, so a reward that arrived late after an
        // early close would still show up in the list.
        game.Run(HouseCard.Seconds);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.True(ads.IsRewardedAdReady("unit"));
    }

    [Fact]
    public void ConsentIsAskedBeforeTheFirstAdAndARefusalCostsNoReward()
    {
        var ads = Listen(new HouseAds(needsConsent: true));
        ads.ShowRewardedAd("unit", "placement");
        // The ad was requested before any answer, so it has to wait for this one and then show
        // without a second request. After a refusal the reward still comes, only the revenue event
        // is absent.
        Answer("Panel/Refuse");
        game.WatchAd();
        Assert.Equal(["displayed", "reward", "hidden"], heard);

        // Escape turns it down too: it never gives consent.
        ads.ShowConsentFlow(_ => heard.Clear());
        game.Run(0.4f);
        game.Tap(Key.Escape);
        game.Run(0.4f);
        ads.ShowRewardedAd("unit", "placement");
        game.WatchAd();
        Assert.Equal(["displayed", "reward", "hidden"], heard);

        // The callback empties the list once the flow reports back, leaving only the next ad's
        // events to compare. If it did not run, the three older events would still be there and
        // the comparison would fail.
        ads.ShowConsentFlow(_ => heard.Clear());
        Answer("Panel/Allow");
        ads.ShowRewardedAd("unit", "placement");
        game.WatchAd();
        Assert.Equal(["displayed", "reward", "revenue=0", "hidden"], heard);

        ads.ShowMediationDebugger();
        Assert.EndsWith("3 of 3\ngiven", game.Ui("Panel/Values").Require<Text>().Value);
    }

    [Theory]
    [InlineData("Panel/Rate", ReviewAnswer.Ok, 1)]
    [InlineData("Panel/Later", ReviewAnswer.RemindLater, 0)]
    [InlineData("Panel/Close", ReviewAnswer.Cancel, 0)]
    public void TheStorePageOpensOnlyWhenThePlayerAsksForIt(string button, ReviewAnswer expected, int pages)
    {
        new StoreReviewPrompt("", game.Browser).AskNow(skipConfirmation: false);
        Assert.Empty(Interface.Canvases);

        var prompt = new StoreReviewPrompt("https://example.com/store", game.Browser);
        prompt.Answered += answer => heard.Add($"{answer}");
        prompt.AskNow(skipConfirmation: false);
        // Each button must give exactly one answer and close the panel, but only Rate may add a
        // page to the browser's record.
        Answer(button);
        Assert.Equal([$"{expected}"], heard);
        Assert.Equal(pages, game.Browser.Opened.Count);
        Assert.Empty(Interface.Canvases);
    }

    [Fact]
    public void TheAnalyticsFileKeepsItsNewestWholeLinesWithinItsSize()
    {
        var (log, text) = (new AnalyticsLog(game.DataFolder), new string('x', 4000));
        // A hundred events of 4,000 characters come to more than 400,000 bytes if none is dropped.
        for (var i = 0; i < 100; i++)
            log.LogEvent("filler", ("text", text));
        log.LogEvent("last", ("page", 3), ("value", 0.5), ("name", "a\"b"));

        var path = Path.Combine(game.DataFolder, AnalyticsLog.FileName);
        // The lower bound matters too: a log that threw away nearly everything when it became full
        // would pass the upper one.
        Assert.InRange(new FileInfo(path).Length, AnalyticsLog.MostBytes / 3, AnalyticsLog.MostBytes);
        Assert.Equal("last page=3 value=0.5 name=a\"b", game.AnalyticsEvents()[^1]);
        // The line above checks the event as read back; this one checks the raw text, where
        // numbers must stand without quotes and with a decimal point.
        Assert.Contains("\"page\":3,\"value\":0.5,", File.ReadLines(path).Last());
    }

    [Fact]
    public void TheShippedSettingsNameNoKeyAndNoAddressAndBrokenOnesLeakNothing()
    {
        Assert.Equivalent(new BuildSettings(), BuildSettings.Load(Path.Combine(GameDriver.ProjectFolder, "src", "desktop")));
        Assert.Empty(game.LogLines);

        var path = Path.Combine(game.DataFolder, BuildSettings.FileName);
        File.WriteAllText(path, """{"attributionKey": "SECRET"}""");
        // A sound file comes first, to prove that the key is read from this place. The empty key
        // further down is then due to the broken text.
        Assert.Equal("SECRET", BuildSettings.Load(game.DataFolder).AttributionKey);

        // The n turns the value into a bare word, which is not valid JSON and which a parser may
        // quote in its error. Exactly one line must be logged, without that word.
        File.WriteAllText(path, """{"attributionKey": nSECRET}""");
        Assert.Equal("", BuildSettings.Load(game.DataFolder).AttributionKey);
        Assert.DoesNotContain("SECRET", Assert.Single(game.LogLines));
    }

    /// <summary>
    /// Runs the game before the click so that the panel can come up, and after it so that the
    /// answer can take effect.
    /// </summary>
    private void Answer(string button)
    {
        game.Run(0.4f);
        game.Click(button);
        game.Run(0.4f);
    }

    /// <summary>
    /// Returns the same object, so that a test can subscribe in the line that creates it, before
    /// any ad is shown.
    /// </summary>
    private HouseAds Listen(HouseAds ads)
    {
        ads.Displayed += (_, _) => heard.Add("displayed");
        ads.RewardReceived += (_, _, _) => heard.Add("reward");
        ads.RevenuePaid += (_, info) => heard.Add($"revenue={info.Revenue}");
        ads.Hidden += (_, _) => heard.Add("hidden");
        return ads;
    }
}
