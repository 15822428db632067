/*
 * Checks how the time scale behaves when a knockout's slow motion meets a general slow-down, a
 * pause or a weight of zero. Each test builds its own driver and ring before reading
 * TimeManager.i, then steps the game until Time.Scale reaches 0, the knockout's freeze. The
 * knockout's own share is watched through knockoutSlowDownTimescale, which reads 1 when no
 * knockout is slowing the game.
 */
namespace GlassJaw.Tests;

public sealed class TimeManagerTests
{
    [Fact]
    public void TheSlowerOfTwoSlowMotionsWins()
    {
        using var game = new GameDriver();
        _ = new Ring(game);
        var time = TimeManager.i;

        // Outlasts the whole knockout by 20, so the general slow-down is still in force when the
        // knockout ends.
        time.DoGeneralSlowDown(restoreTime: time.TotalKnockoutSlowTime + 20);
        game.Run(10);
        time.KnockoutSlowDown(0.2f, increasePhysicsUpdateBeforeSlowDown: false);
        game.RunUntil("time freezes", () => Time.Scale == 0);
        game.RunUntil("the knockout is over", () => time.knockoutSlowDownTimescale == 1);

        // Shutting out 0 and 1 keeps the equality below from passing on a frozen or a fully
        // restored game.
        Assert.InRange(Time.Scale, 0.01f, 0.99f);
        Assert.Equal(time.generalSlowDownTimescale, Time.Scale);
    }

    [Fact]
    public void AKnockoutWaitsOutAPauseAndItsFreezeStandsStillWhilePaused()
    {
        using var game = new GameDriver();
        _ = new Ring(game);
        var time = TimeManager.i;

        time.PauseGamePlay();
        time.KnockoutSlowDown(1, increasePhysicsUpdateBeforeSlowDown: false);
        game.Run(1);
        // The scale is 0 from the pause alone: the knockout's share is still 1, so its effect has
        // not begun.
        Assert.Equal((0f, 1f, time.minGameplayAudioPitch), (Time.Scale, time.knockoutSlowDownTimescale, Audio.BusPitch("Gameplay")));

        time.UnpauseGamePlay();
        Assert.Equal((1f, 1f), (Time.Scale, Audio.BusPitch("Gameplay")));
        game.RunUntil("time freezes", () => Time.Scale == 0);

        // Paused in the freeze for far longer than the whole effect: nothing moves on until play resumes.
        time.PauseGamePlay();
        game.Run(time.TotalKnockoutSlowTime * 2);
        Assert.Equal(0f, time.knockoutSlowDownTimescale);
        time.UnpauseGamePlay();
        game.Run(time.knockoutSlowFreezeTime / 2);
        Assert.Equal(0f, Time.Scale);
        game.RunUntil("the knockout is over", () => time.knockoutSlowDownTimescale == 1, timeout: time.TotalKnockoutSlowTime + 0.5f);
        Assert.Equal((1f, 1f), (Time.Scale, Audio.BusPitch("Gameplay")));
    }

    [Fact]
    public void AKnockoutOfNoWeightFreezesForOneFrameAtMost()
    {
        using var game = new GameDriver();
        _ = new Ring(game);
        var time = TimeManager.i;

        time.KnockoutSlowDown(0, increasePhysicsUpdateBeforeSlowDown: false);
        game.RunUntil("time freezes", () => Time.Scale == 0);
        game.Step(2);
        Assert.Equal(1f, Time.Scale);
    }
}
