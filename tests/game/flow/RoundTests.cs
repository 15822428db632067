/*
 * Plays whole fights through the title, rounds, pauses and slow motion, and checks that points are
 * neither lost, doubled nor carried over. A fight moves through RoundSetup, Round and RoundEnd,
 * then on to the next round or to FightEnd, and a knockout scores only some time after it happens.
 * Several tests aim a pause at that gap, by pressing the button in one frame and lifting it in a
 * chosen later one. Team numbers start at 1 and scores at index 0, so knocking out team 2 adds to
 * scores[0].
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class RoundTests : IDisposable
{
    private const string Pause = GameDriver.PauseButton, Resume = GameDriver.ResumeButton, Home = GameDriver.GiveUpButton;

    private readonly GameDriver game = new();

    private static GameManager Manager => GameManager.i;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFightBehindTheTitleStartsAgainAfterAKnockoutAndScoresNothing()
    {
        game.BootToTitle().Run(1);

        game.KnockOut(1);
        game.Run(0.2f);
        Assert.True(Manager.queuedToSetupNewMenuRound);
        game.RunUntil("the fighters are up again", () => !Manager.IsSomeoneKnocked(), 5);

        Assert.Equal(GameStates.TitleScreen, Manager.currentState);
        Assert.Equal([0, 0], Manager.scores);
    }

    [Fact]
    public void ADoubleKnockoutScoresForBothAndADrawIsALoss()
    {
        game.BootToTitle().StartFight();
        var most = LoadedLevelManager.I.MaxScore;

        game.PlayTo(most, most).WaitFor(GameStates.FightEnd);

        // Points won in separate rounds would carry roundNumber further than one past the maximum;
        // here both sides score in the same rounds.
        Assert.Equal((most, most, most + 1), (Manager.scores[0], Manager.scores[1], Manager.roundNumber));
        Assert.Equal("win text/YOU LOST", game.Ui("Winner/Text").Require<Text>().Term);
        Assert.Equal((0, 0), (LoadedLevelManager.I.GetStarAchieved(false), Manager.Gold));
    }

    [Theory]
    [InlineData(GameStates.RoundSetup)]
    [InlineData(GameStates.Round)]
    [InlineData(GameStates.RoundEnd)]
    public void PausingHoldsTheFightAndResumingTakesItUpWhereItWas(GameStates state)
    {
        // The round ended here puts scores[0] at 1 before the pause, whichever state is tested.
        // For RoundEnd a second knockout is then waiting for its point.
        game.BootToTitle().StartFight().EndRound(2);
        if (state != GameStates.RoundSetup)
            game.WaitFor(GameStates.Round);
        if (state == GameStates.RoundEnd)
            game.KnockOut(2);

        game.WaitFor(state).ClickAndWait(Pause);
        // The head's position stands for the whole simulation: it would shift in three seconds if
        // physics still ran.
        var (place, round) = (Manager.Player1.Owner.Child("Head").Position, Manager.roundNumber);
        game.Run(3);
        Assert.Equal((state, place, 1), (Manager.currentState, Manager.Player1.Owner.Child("Head").Position, Manager.scores[0]));

        game.ClickAndWait(Resume);
        Assert.Equal((state, false, round), (Manager.currentState, Manager.gameplayPaused, Manager.roundNumber));
        game.WaitFor(GameStates.Round);
        // The knockout that was pending at the pause gets its point after the resume, 2 in all;
        // the other two states have nothing pending and stay at 1.
        Assert.Equal(state == GameStates.RoundEnd ? 2 : 1, Manager.scores[0]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void APauseInTheVeryFramesOfAKnockoutNeitherLosesThePointNorUnpauses(int framesAfter)
    {
        game.BootToTitle().StartFight();
        game.Press(Pause);
        // With -1 the only knockout comes right after the lift. With 0 one comes just before the
        // lift in the same frame, and with 1 a step lies between them; in both cases a second one
        // follows the lift, and the score must still be 1.
        if (framesAfter >= 0)
            game.KnockOut(2);
        game.Step(Math.Max(framesAfter, 0));
        game.Lift(Pause);
        game.KnockOut(2);

        game.Run(2);
        Assert.True(Manager.gameplayPaused);
        game.ClickAndWait(Resume).WaitFor(GameStates.RoundSetup);
        Assert.Equal([1, 0], Manager.scores);
    }

    [Fact]
    public void ASlowDownThatStartsInTheFrameOfAPauseWaitsForTheResume()
    {
        game.BootToTitle().StartFight();
        // Called directly, with no step before the slow-down, so that both fall in the same frame.
        UiManager.i.PauseButtonPressed();
        TimeManager.i.DoGeneralSlowDown(0.5f);

        game.Run(2);
        Assert.Equal(0, Time.Scale);
        // 0.6 s outlasts the slow-down of 0.5 s, which must run its course only now.
        game.ClickAndWait(Resume).Run(0.6f);
        Assert.Equal(1, TimeManager.i.generalSlowDownTimescale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APauseInTheFrameInWhichARoundIsOverDoesNotStrandTheFight(bool isLastRound)
    {
        game.BootToTitle().StartFight();
        // One short of the maximum makes the coming point the last of the fight, so the resume has
        // to lead to FightEnd instead of another round.
        Manager.scores[0] = isLastRound ? LoadedLevelManager.I.MaxScore - 1 : 0;
        var point = Manager.scores[0] + 1;
        game.KnockOut(2);
        game.RunUntil("the point is scored", () => Manager.scores[0] == point);
        var due = Time.Now + UiManager.i.ScoreAnimationTime;
        game.Press(Pause);
        // A frame moves game time on by Time.Scale / FrameRate. The loop stops when one more frame
        // would reach the end of the score animation, so the lift lands in the frame that ends the
        // round; 0.001 takes up rounding.
        game.RunUntil("the next frame ends the round", () => Time.Now + Time.Scale / game.FrameRate >= due - 0.001);
        game.Lift(Pause);

        game.Run(2);
        Assert.Equal((GameStates.RoundEnd, true), (Manager.currentState, Manager.gameplayPaused));
        game.ClickAndWait(Resume).WaitFor(isLastRound ? GameStates.FightEnd : GameStates.Round);
        Assert.Equal(point, Manager.scores[0]);
    }

    [Fact]
    public void GoingHomeBetweenAKnockoutAndItsPointScoresNothingAndTheNextFightIsNew()
    {
        game.BootToTitle().StartFight().EndRound(1).WaitFor(GameStates.Round).KnockOut(2);
        // Home is pressed with the hero's point still outstanding. Three seconds on the title give
        // a late point time to show up in scores[0].
        game.WaitFor(GameStates.RoundEnd).ClickAndWait(Pause).ClickAndWait(Home).Run(3);

        Assert.Equal((GameStates.TitleScreen, 0, false), (Manager.currentState, Manager.scores[0], Manager.gameplayPaused));
        Assert.Equal(["Main Menu"], game.ScreensShown());
        game.StartFight();
        Assert.Equal([0, 0], Manager.scores);
    }

    [Fact]
    public void ABonusLevelRunsOnAClockThatStopsForAPauseAndLeavingItKeepsItsGold()
    {
        game.BootToTitle(levelsBeaten: 5, bonusLevels: true).StartFight().ClickAndWait(Pause);
        Assert.Equal(LoadedLevelManager.LevelType.bonus, LoadedLevelManager.I.levelType);
        var left = Manager.bonusLevelTimer;
        game.Run(2);
        Assert.Equal(left, Manager.bonusLevelTimer);

        // Gold is set without SaveGold, so it is leaving the level that must save it. The 1.5 s
        // after Home cover the delay of about a second before a save is written.
        Manager.Gold = 70;
        game.ClickAndWait(Home).Run(1.5f);
        Assert.Equal(70, game.SavedOnDisk().Load("gold", 0f));
    }

    [Fact]
    public void ACompetitionFightEndsWithTheWinMenuAndCanBePlayedAgain()
    {
        game.BootToTitle();
        UiManager.i.CompPlayPressed(0);

        game.WaitFor(GameStates.Round).WinFight();
        Assert.Equal(("win text/UNDISPUTED", 0), (game.Ui("Winner/Text").Require<Text>().Term, Manager.Gold));

        game.ClickAndWait("Win Menu/Panel/Play Again Button").LoseFight(pointsWon: 1);
        Assert.Equal("win text/RED WINS", game.Ui("Winner/Text").Require<Text>().Term);
    }

    [Fact]
    public void SlowMotionFreezesThenReturnsAndWaitsOutAPause()
    {
        game.BootToTitle();
        // The fight behind the title has knockouts too, and their slow motion would mix with the
        // one measured here.
        Manager.StopMenuFight();
        var time = TimeManager.i;
        game.RunUntil("time runs normally", () => Time.Scale == 1);

        time.KnockoutSlowDown(1, increasePhysicsUpdateBeforeSlowDown: true);
        Assert.Equal(time.increaseFixedTime, Time.PhysicsStep);
        game.RunUntil("time stands still", () => Time.Scale == 0, 0.2f);
        // The finer physics step lasts only until the freeze and must not stay on after it.
        Assert.Equal(time.originalFixedTime, Time.PhysicsStep);

        // Ends halfway through the restore, where the scale is strictly between frozen and normal
        // and a pause that lost its place would show.
        game.Run(time.knockoutSlowFreezeTime + time.knockoutSlowRestoreTime / 2);
        var midway = Time.Scale;
        Assert.InRange(midway, 0.01f, 0.9f);
        time.PauseGamePlay();
        game.Run(3);
        Assert.Equal((0, time.minGameplayAudioPitch), (Time.Scale, Audio.BusPitch("Gameplay")));
        time.UnpauseGamePlay();
        // Three paused seconds have not moved the restore on.
        Assert.Equal(midway, Time.Scale);

        time.DoGeneralSlowDown(2);
        game.Run(1);
        // Each slow-down keeps a scale of its own. The knockout's is back at 1, so Time.Scale
        // follows the general one, which lasts 2 s and is over after 1 + 1.1 s.
        Assert.Equal((1, time.generalSlowDownTimescale), (time.knockoutSlowDownTimescale, Time.Scale));
        game.Run(1.1f);
        Assert.Equal(1, Time.Scale);
    }
}
