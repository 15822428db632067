namespace GlassJaw.Tests;

public sealed class TimeManagerTests
{
    [Fact]
    public void TheSlowerOfTwoSlowMotionsWins()
    {
        using var game = new GameDriver();
        _ = new Ring(game);
        var time = TimeManager.i;

        time.DoGeneralSlowDown(restoreTime: time.TotalKnockoutSlowTime + 20);
        game.Run(10);
        time.KnockoutSlowDown(0.2f, increasePhysicsUpdateBeforeSlowDown: false);
        game.RunUntil("time freezes", () => Time.Scale == 0);
        game.RunUntil("the knockout is over", () => time.knockoutSlowDownTimescale == 1);

        Assert.InRange(Time.Scale, 0.01f, 0.99f);
        Assert.Equal(time.generalSlowDownTimescale, Time.Scale);
    }
}
