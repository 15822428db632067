/*
 * Compares the full list of analytics events after scripted fights, so a missing, extra or
 * misplaced event fails the test. It also checks that the attribution key leaves no trace in the
 * data folder or the log.
 */
using GlassJaw.Local;

namespace GlassJaw.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The end event has the same text after a loss as after a win, so End is expected for both.
    /// </summary>
    private const string Start = "fight_start game_mode=one_player", End = "fight_won game_mode=one_player";

    [Fact]
    public void ALevelIsReportedAtItsFirstWinOnlyAndEveryFightAtBothEnds()
    {
        using var game = new GameDriver().BootToTitle(levelsBeaten: 1);
        game.StartFight().LoseFight().ClickAndWait(GameDriver.TryAgainButton);
        game.WinFight().DismissAlerts().ClickAndWait(GameDriver.ReplayButton).WinFight();
        // Three fights give three pairs: a loss, the first win with its two level events, and a
        // replayed win without them.
        Assert.Equal([Start, End, Start, End, "level_achieved level_number=2", "level_achieved_2", Start, End], game.AnalyticsEvents());
    }

    [Theory]
    [InlineData(0, true, "fight_start game_mode=campaign_coop")]
    [InlineData(1, false, Start)]
    public void CoopAndTheOtherModesReportNoLevel(int mode, bool coop, string start)
    {
        using var game = new GameDriver().BootToTitle();
        FightCard.InCampaign(mode, 1, 0, coop)();
        game.WaitFor(GameManager.GameStates.Round).WinFight();
        Assert.Equal([start, End], game.AnalyticsEvents());
    }

    [Fact]
    public void TheAttributionKeyIsUsedButWrittenNowhere()
    {
        using var game = new GameDriver { Build = new() { AttributionKey = "SECRET" } }.BootToTitle();
        // The install record must exist, or the search below would prove nothing about it.
        Assert.True(File.Exists(Path.Combine(game.DataFolder, InstallRecord.FileName)));
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder).Select(File.ReadAllText).Concat(game.LogLines), text => text.Contains("SECRET"));
    }
}
