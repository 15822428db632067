/*
 * Runs the tutorial from a fresh boot through a Pupil, which plays the steps as a player would
 * with keys or fingers. PlayUntil brings the game to a given step and Finish plays the rest, while
 * TutorialManager holds the current step, the locks and the alert pause that the tests inspect.
 * Around the plain run, the tests try mistakes, early or late keys, random mashing, leaving
 * midway, replaying and closing the game. The last test leaves the tutorial and hits the dummy in
 * the dojo.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver game = new();

    private static TutorialManager Tutorial => TutorialManager.i;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tap lengths are tied to the frame rates: 0.04 s at 30 frames a second is little more
    /// than one frame of 0.033 s, while 0.11 s at 144 is about 16 frames.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 0.09f)]
    [InlineData(true, 144, 0.11f)]
    [InlineData(false, 30, 0.04f)]
    public void AFirstTimePlayerLandsEveryBlowAndGoesOnToLevelOne(bool fingers, float frameRate, float tapSeconds)
    {
        game.FrameRate = frameRate;
        var pupil = new Pupil(game.Boot()) { UsesFingers = fingers, TapSeconds = tapSeconds };
        // The tutorial has to be under way before its dummy can be listened to.
        pupil.PlayUntil(0);
        var stepsWithAHit = new List<int>();
        Tutorial.dummyController.hitController.GetOnHitResponse("Head", HitsManager.AttackType.Normal)!.Raised += (_, _, _) => stepsWithAHit.Add(Pupil.CurrentStep);

        pupil.Finish();
        // One entry is added per blow, so this also rules out a second hit within a step.
        Assert.Equal([1, 6, 8], stepsWithAHit);
        Assert.Contains(game.AnalyticsEvents(), line => line.StartsWith("level_achieved_0", StringComparison.Ordinal));

        game.DismissAlerts().ClickAndWait(GameDriver.NextLevelButton).WaitFor(GameStates.Round);
        Assert.Equal(1, LoadedLevelManager.I.levelNumber);
        Assert.DoesNotContain(game.ScreensShown(), screen => screen.Contains("Tutorial"));
    }

    [Fact]
    public void ClosingTheGameUnderItsBannerStillCountsAsFinished()
    {
        new Pupil(game.Boot()) { ReadingSeconds = 0.2f }.PlayUntil(Pupil.Steps);
        game.RunUntil("the banner comes in", () => game.Ui("Winner").Active);

        // Restarts before the result screen is reached, so gold and star must already have been
        // saved by then.
        game.Restart().WaitFor(GameStates.TitleScreen);

        Assert.Equal((100, 1), (GameManager.i.Gold, GameManager.i.levelProgressData[0][0].starsAchieved));
    }

    [Fact]
    public void PlayedAgainItPaysNothingMore()
    {
        var pupil = new Pupil(game.Boot()) { ReadingSeconds = 0.2f };
        pupil.Finish();
        var gold = GameManager.i.Gold;
        Assert.True(gold > 0);

        game.DismissAlerts().ClickAndWait(GameDriver.ReplayButton);
        // The replay starts from a tutorial that is not yet running, not from the last step of the
        // previous one.
        Assert.Equal(TutorialManager.NotRunning, Pupil.CurrentStep);
        pupil.Finish();

        game.Restart().WaitFor(GameStates.TitleScreen);
        Assert.Equal((gold, 1), (GameManager.i.Gold, GameManager.i.levelProgressData[0][0].starsAchieved));
    }

    [Fact]
    public void WrongPressesStopTheGameAndSayWhyUntilTheyArePutRight()
    {
        var pupil = new Pupil(game.Boot()) { ReadingSeconds = 0.2f };
        pupil.PlayUntil(0);
        Expect("0 defenseLockedUp", () => pupil.Defense(true), () => pupil.Defense(false));
        // The mistake is letting go too early, so the way out is to hold the button down again.
        Expect("0 offenseLockedDown", () => game.Tap(Key.D), () => pupil.Offense(true));

        // The correction above left the offense button held, and that alone carries the fighter on
        // to step 1.
        game.RunUntil("the dummy is reached", () => Pupil.CurrentStep == 1);
        pupil.PlayUntil(3);
        // The two buttons are pressed half a second apart where the step wants them together;
        // releasing both clears the alert.
        Expect("3 singleLockedUp", () => { pupil.Defense(true); game.Run(0.5f); pupil.Offense(true); }, () => pupil.Both(false));

        pupil.PlayUntil(5);
        game.Tap(Key.D, 0.3f);
        game.Tap(Key.D);
        game.Run(0.5f);
        Assert.True(Tutorial.OnlyAllowDoubleOffense, "two slow taps are no double");
        // Here the double press is the right move: its alert stops the game until the button is
        // let go, and only then does the step count.
        Expect("5 custom", () => pupil.DoublePress(pupil.Offense), () => pupil.Offense(false));
        game.RunUntil("the dash counts", () => Pupil.CurrentStep == 6);

        // Makes the mistake, checks that the game stands still with the expected text, then
        // corrects it and checks that the pause has lifted within two frames. The leading "0 " or
        // "3 " in the alert name is the step it belongs to.
        void Expect(string alert, Action mistake, Action correction)
        {
            game.Run(0.2f);
            mistake();
            game.Run(0.5f);
            Assert.Equal((true, 0, Localization.Get("tutorial/alert " + alert)), (Tutorial.alertPause, Time.Scale, Tutorial.alertText.Value));
            correction();
            game.Step(2);
            Assert.False(Tutorial.alertPause);
        }
    }

    [Fact]
    public void AKeyHeldTooEarlyOrLetGoJustAsALockLiftsStillCounts()
    {
        game.Boot().WaitFor(GameStates.Tutorial).Hold(Key.D);
        // Waits until the fighter is almost in punching distance but still in step 0, the moment
        // just before the lock lifts.
        game.RunUntil("the dummy is reached", () => Pupil.CurrentStep == 0 && Tutorial.GetPlayerDistanceToDummy() <= Tutorial.punchDistance + 0.2f);
        game.Release(Key.D);
        game.Step(2);
        // Moves the step on by hand right after the release, so the key is already up when step 1
        // begins. Reaching step 2 without another press shows that the release was remembered.
        Tutorial.IncrementStep();
        game.RunUntil("the punch is thrown", () => Pupil.CurrentStep == 2);
    }

    [Fact]
    public void EachDoubleStepHasAThumbThatTapsHoweverEarlyTheOneBeforeWasPassed()
    {
        var pupil = new Pupil(game.Boot()) { ReadingSeconds = 0.1f };
        foreach (var step in new[] { 7, 8 })
        {
            pupil.PlayUntil(step);
            var ring = game.Ui("Tutorial/Demo/Defense Thumb/Ring").Require<CanvasGroup>();
            // The ring has to fade out and in twice, each change within 2 seconds; a thumb that
            // taps once or not at all times out.
            foreach (var alpha in new[] { 0, 1, 0, 1 })
                game.RunUntil("the thumb taps twice", () => MathF.Abs(ring.Alpha - alpha) < 0.1f, timeout: 2);
        }
    }

    [Fact]
    public void TheSecondMoveSetSkipsTheHeldDoubles()
    {
        game.Boot().RunUntil("the fighter stands", () => GameManager.i?.Player1 != null);
        // Set before the pupil plays, as it decides which steps there are: step 6, counted from 0,
        // is then shown as "7/7".
        GameManager.i.Player1.InputMoveSet = ControllerBase.InputMoveSets.v2;
        var pupil = new Pupil(game) { ReadingSeconds = 0.1f };
        pupil.PlayUntil(6);
        Assert.Equal("7/7", Tutorial.moveText.Value);

        pupil.DoublePress(pupil.Defense);
        pupil.Defense(false);
        game.RunUntil("the result shows", () => game.Ui("Level End").Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MashingTheButtonsGetsThroughInTheEnd(bool fingers)
    {
        var pupil = new Pupil(game.Boot()) { UsesFingers = fingers };
        // Fixed seeds make each mashing run repeatable, so a failure can be played again.
        for (var seed = 0; seed < 3; seed++)
        {
            pupil.PlayUntil(0);
            var (random, offense, defense) = (new Rng(seed), false, false);
            // The loop advances the game in its last clause, by a random 0.02 to 0.2 seconds per
            // turn. The limit uses RealNow because alerts hold Time.Scale at 0, and a stuck run
            // then fails with its step instead of looping for ever.
            for (var end = Time.RealNow + 600; Pupil.CurrentStep < Pupil.Steps; game.Run(random.Range(0.02f, 0.2f)))
            {
                Assert.True(Time.RealNow < end, $"stuck in step {Pupil.CurrentStep}");
                if (random.Range(0, 2) == 0)
                    pupil.Offense(offense = !offense);
                if (random.Range(0, 2) == 0)
                    pupil.Defense(defense = !defense);
            }

            // Lets go of whatever the mashing left held, so that the next seed starts with both
            // buttons up.
            pupil.Both(false);
            game.WaitFor(GameStates.Tutorial).DismissAlerts().ClickAndWait(GameDriver.ReplayButton);
        }
    }

    [Fact]
    public void GoingHomeAtAnyMomentLeavesALiveTitleAndAFreshTutorial()
    {
        var pupil = new Pupil(game.Boot().WaitFor(GameStates.Tutorial)) { ReadingSeconds = 0.1f };
        // Starts at NotRunning, so the first departure happens before any step has begun.
        for (var step = TutorialManager.NotRunning; step < Pupil.Steps; step++)
        {
            if (step >= 0)
                pupil.PlayUntil(step);
            // On odd steps the button is still down while the game goes home, and it is released
            // only on the title screen.
            pupil.Defense(step % 2 == 1);
            game.ClickAndWait(GameDriver.HomeButton).WaitFor(GameStates.TitleScreen);
            pupil.Both(false);
            Assert.Equal(["Main Menu"], game.ScreensShown());
            Assert.Equal((false, TutorialManager.NotRunning), (GameManager.i.gameplayPaused, Pupil.CurrentStep));

            // The keys must stay those that the texts name, also for someone who has chosen co-op.
            GameManager.i.gameSubModeSelected = step % 2 == 0 ? GameSubMode.Solo : GameSubMode.Coop;
            // Every third step returns through the dojo and the others through the classic button,
            // so both ways in must give a fresh tutorial.
            _ = step % 3 == 0 ? game.EnterDojo(0) : game.ClickAndWait(GameDriver.ClassicPlayButton).WaitFor(GameStates.Tutorial);
        }

        pupil.Finish();
        Assert.Equal(1, GameManager.i.levelProgressData[0][0].starsAchieved);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryFighterCanHitThePracticeDummyAgainAndAgain(int slot)
    {
        game.BootWithEveryPractice().EnterDojo(slot).Run(1);
        var dummy = (DummyController)LoadedLevelManager.I.teamTwoControllers[0];
        var head = dummy.Owner.Child("Head");
        // The head's resting place is the measure both for reeling, more than 0.4 away, and for
        // recovery, less than 0.15.
        var rest = head.Position;
        for (var blow = 0; blow < 2; blow++)
        {
            game.Hold(Key.D);
            game.Step();
            game.RunUntil("the dummy is in reach", () => dummy.root.Position.X - GameManager.i.Player1.root.Position.X < 2.3f);
            game.Release(Key.D);
            game.RunUntil("the blow lands", () => !dummy.hitController.canBeHit, timeout: 1);
            // An ordinary blow on the dummy must leave the physics step at its original length.
            Assert.Equal(TimeManager.i.originalFixedTime, Time.PhysicsStep);
            game.RunUntil("the dummy reels", () => Vector2.Distance(head.Position, rest) > 0.4f, timeout: 2);
            game.Tap(Key.A, 3);
            game.Run(2);
            // The dummy must be hittable and upright again here, or the second round of the loop
            // could not land its blow.
            Assert.True(dummy.hitController.canBeHit && Vector2.Distance(head.Position, rest) < 0.15f);
        }
    }
}
