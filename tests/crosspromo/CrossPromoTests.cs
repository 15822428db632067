/*
 * Tests the cross-promotion card, from the rules that choose its link and audience to its
 * behaviour on the title screen. The first tests call those rules directly. The others instantiate
 * the managers, mostly through ArriveAtTitle, then send new settings with Deliver and watch the
 * widget, the opened links and the analytics events.
 */
using Quillmoor.CrossPromo;

namespace GlassJaw.Tests;

public sealed class CrossPromoTests : IDisposable
{
    private const string Card = "Root/CrossPromo/Open/Card", Close = "Root/CrossPromo/Open/Close", Tab = "Root/CrossPromo/Tab";

    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up afresh on each use, because a test may stop the loop and create the managers
    /// again. It needs a controller to exist.
    /// </summary>
    private static CrossPromoWidget Widget => CrossPromoController.i!.Owner.Require<CrossPromoPanel>().Widget!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The Android link wins if it is an absolute http or https address; otherwise the general one
    /// is tried under the same rule, after trimming. An iOS link does not help here, so the fifth
    /// case has no link and the card must stay hidden.
    /// </summary>
    [Theory]
    [InlineData(""" "url": " https://a.example/ " """, "https://a.example/")]
    [InlineData(""" "url": "https://a.example/", "androidUrl": "http://b.example/" """, "http://b.example/")]
    [InlineData(""" "url": "https://a.example/", "androidUrl": "store/page", "id": null """, "https://a.example/")]
    [InlineData(""" "url": "https://a.example/", "androidUrl": "market://details" """, "https://a.example/")]
    [InlineData(""" "url": "file:///bin/sh", "iosUrl": "https://c.example/" """, null)]
    [InlineData(""" "url": "/bin/sh", "androidUrl": null """, null)]
    public void OnlyWebPagesAreLinks(string fields, string? expected)
    {
        var settings = CrossPromoSettings.FromJson($$"""{"enabled": true, {{fields}}}""")!;
        Assert.Equal(expected, CrossPromo.GetUrl(settings));
        Assert.Equal(expected != null, CrossPromo.ShouldShow(settings, artIsInBuild: true, countryCode: null));
    }

    /// <summary>
    /// Case and surrounding spaces don't matter and a null entry is passed over, so " nz " admits
    /// NZ. An unknown country is refused when there is a list.
    /// </summary>
    [Theory]
    [InlineData("NZ", true)]
    [InlineData("AU", false)]
    [InlineData(null, false)]
    public void ACountryListAdmitsOnlyItsCountries(string? code, bool allowed) => Assert.Equal(allowed, CrossPromo.IsCountryAllowed([null, " nz "], code));

    [Theory]
    [InlineData("""{"enabled": false, "art": "comet_otter", "url": "https://a.example/"}""")]
    [InlineData("""{"enabled": true, "art": "unknown", "url": "https://a.example/"}""")]
    [InlineData("""{"enabled": true, "art": "comet_otter", "url": "https://a.example/", "countries": ["NZ"]}""")]
    [InlineData("""{"enabled": "yes"}""")]
    public void SettingsThatDoNotFitHideTheCard(string json)
    {
        // The default promotion shows a card first, so an empty screen afterwards is the work of
        // the delivered settings.
        ArriveAtTitle();
        Deliver(json);
        Assert.Empty(game.Clickable());
    }

    [Fact]
    public void ATapOpensTheLinkAndFoldsTheCardForGoodUntilThePromotionChanges()
    {
        ArriveAtTitle();
        game.Click(Card);
        game.Run(0.4f);
        Assert.Equal(["https://example.com/otter"], game.Browser.Opened);
        Assert.False(game.CanClick(Card));

        game.Click(Tab);
        game.Run(0.4f);
        Assert.Equal("Card", Widget.Document!.Focused!.Name);
        game.Click(Close);
        game.Run(0.4f);
        game.Click(Tab);

        // The card was just reopened, yet after a new start it is folded to its tab again:
        // reopening does not undo the fold that is remembered.
        GameLoop.Stop();
        ArriveAtTitle();
        Assert.True(game.CanClick(Tab));
        // The second arrival adds no event, so the list ends with the last reopening.
        string[] expected = ["shown", "tap", "reopen", "close", "reopen"];
        Assert.Equal(expected.Select(name => $"crosspromo_{name} promo_art=comet_otter"), game.AnalyticsEvents());

        // The art is the same as before; the new id and link make it another promotion, which
        // opens unfolded.
        Deliver("""{"enabled": true, "id": "spring", "art": "comet_otter", "url": "https://a.example/"}""");
        Assert.True(game.CanClick(Card));
    }

    [Fact]
    public void TheCardBobsOnEveryVisitToTheTitleButIsReportedOnce()
    {
        ArriveAtTitle();
        CrossPromoController.i!.OnTitleScreenOut();
        Assert.Empty(game.Clickable());

        CrossPromoController.i.OnTitleScreenIn();
        // Three bobs, the first after a second and the others 1.2 seconds apart.
        Assert.Equal([1, 2.2, 3.4], BobTimes(), (expected, actual) => Math.Abs(expected - actual) < 0.05);
        // The same text again is not a new promotion, so bobIfNew starts nothing.
        Deliver(RemoteSettingsManager.i.CrossPromoJson);
        Assert.Empty(BobTimes());
        Assert.Single(game.AnalyticsEvents());
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(2, 2)]
    [InlineData(int.MaxValue, CrossPromoWidget.MostBobs)]
    public void TheCardBobsAsOftenAsItIsToldWithinReason(int asked, int bobs)
    {
        ArriveAtTitle();
        Deliver($$"""{"enabled": true, "art": "comet_otter", "url": "https://a.example/", "bobCount": {{asked}}}""");
        CrossPromoController.i!.OnTitleScreenOut();
        CrossPromoController.i.OnTitleScreenIn();

        // Stopping at twice the limit lets a missing cap fail with a wrong count instead of
        // running on and on.
        Assert.Equal(bobs, BobTimes(stopAfter: 2 * CrossPromoWidget.MostBobs).Count);
    }

    [Theory]
    [InlineData(""" "{\"enabled\": true, \"art\": \"comet_otter\", \"url\": \"https://a.example/\"}" """, true, null)]
    [InlineData("[1]", false, "is not a JSON object")]
    [InlineData(""" "{\"enabled\": tru" """, false, "aren't valid JSON")]
    public void APromotionSentAsTextIsReadAndAnyOtherKindIsLoggedAsLeftOut(string sent, bool shown, string? logged)
    {
        // Set before the managers are made, so that the value passes through their own reading of
        // the settings, which Deliver bypasses.
        game.SetRemoteSettings($$"""{"cross_promo": {{sent}}}""");
        Scene.Instantiate(Content.Load<Template>("managers/remote-settings-manager"));
        Scene.Instantiate(Content.Load<Template>("managers/cross-promo"));
        game.Step();
        CrossPromoController.i!.OnTitleScreenIn();
        game.Run(0.5f);

        Assert.Equal(shown, game.CanClick(Card));
        if (logged != null)
            Assert.Contains(game.LogLines, line => line.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void TheWidgetKeepsItsMarginFromTheSafeArea()
    {
        ArriveAtTitle();
        var panel = CrossPromoController.i!.Owner.Require<CrossPromoPanel>();
        panel.margin = new Vector2(24, 24);
        Screen.Resize(800, 450);
        Screen.SafeArea = Bounds.FromCorners(Vector2.Zero, new Vector2(750, 440));
        game.Step();
        // The safe area leaves out 50 across and 10 in height, which count double in interface
        // units: 100 and 20. With the margin of 24 the position is (676, -406).
        Assert.Equal(new Vector2(800 - 100 - 24, -450 + 20 + 24), game.Ui("Root/CrossPromo").Position);
    }

    private void ArriveAtTitle()
    {
        game.SetRemoteSettings("{" + GameDriver.Promotion + "}");
        Scene.Instantiate(Content.Load<Template>("managers/remote-settings-manager"));
        Scene.Instantiate(Content.Load<Template>("managers/cross-promo"));
        game.Step();
        CrossPromoController.i!.OnTitleScreenIn();
        game.Run(0.5f);
    }

    private void Deliver(string json)
    {
        RemoteSettingsManager.i.CrossPromoJson = json;
        CrossPromoController.i!.Refresh(bobIfNew: true);
        game.Run(0.4f);
    }

    /// <summary>
    /// Gives the start of each bob, in seconds from the call. It ends at stopAfter, or when no bob
    /// begins within 2 seconds, which is longer than the pause between two bobs.
    /// </summary>
    private List<double> BobTimes(int stopAfter = int.MaxValue)
    {
        var (times, start) = (new List<double>(), Time.RealNow);
        while (times.Count < stopAfter && game.TryRunUntil(() => Widget.HasClass("cross-promo--bob"), 2))
        {
            times.Add(Time.RealNow - start);
            game.RunUntil("the bob ends", () => !Widget.HasClass("cross-promo--bob"), 0.35f);
        }

        return times;
    }
}
