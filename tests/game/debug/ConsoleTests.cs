/*
 * Runs console commands against a driven game and checks the answer together with what changed in
 * the game, in the save or on screen. Most go through RunCommand, while one test types at the
 * keyboard and the last calls DeveloperConsole directly in a normal build. Each test makes its own
 * driver, because the development flag is given when the driver is made.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void CommandsAnswerClearlyAndABadArgumentChangesNothing()
    {
        using var game = new GameDriver(development: true).BootToTitle();
        // An exact count, so adding or removing a command means changing it here.
        Assert.Equal(22, DeveloperConsole.Commands.Count);
        (string Line, string Answer)[] cases =
        [
            ("SetGold -2147483648", "Success: Gold set to 2147483648"),
            ("setgold -250", "Success: Gold set to 250"),
            ("SetGold", "Failed: Too few arguments. Usage: SetGold [gold]"),
            ("SetGold 1.5", "Failed: gold must be a whole number"),
            ("SetGold 99999999999", "Failed: gold must be a whole number"),
            ("SetSilver 1", "Failed: There is no command"),
            ("MidFightSkipLevel", "Failed: You can only use this command while in a fight"),
            ("ToggleNoHudInFights", "Failed: The debug settings holder is gone"),
        ];
        // The order matters: the second line leaves 250 and the later ones fail, so 250 at the end
        // shows that they changed nothing. The sign is dropped, and for -2147483648 that gives
        // 2147483648, one more than an int can hold.
        Assert.All(cases, each => Assert.StartsWith(each.Answer, game.RunCommand(each.Line)));
        // The amount is read back from disk, so the game first runs long enough for the save to be
        // written.
        game.Run(1.1f);
        Assert.Equal(250, game.SavedOnDisk().Load("gold", 0f));
    }

    [Fact]
    public void TabTakesTheChosenCommandAndTypingMovesNoFighter()
    {
        using var game = new GameDriver(development: true).BootToTitle().StartFight();
        game.Tap(Key.Backquote);
        game.Hold(Key.D);
        game.Type("gold");
        // The key is still down, but while the console takes text the game must not see it as
        // held.
        Assert.False(Input.IsHeld(Key.D));
        game.Release(Key.D);
        // Tab turns the typed part into the whole command with a space after it, so that 5 becomes
        // its argument.
        game.Tap(Key.Tab);
        game.Type("5");
        game.Tap(Key.Enter);
        // SetGold is refused during a fight, and the answer shows that the completed line was
        // really run.
        Assert.Equal(["> SetGold 5", "Failed: You can only use this command on the title screen"], DeveloperConsole.Transcript.Take(2));

        game.Tap(Key.Escape);
        game.Hold(Key.D);
        game.Step();
        // Closing the console gives the keys back to the game.
        Assert.True(Input.IsHeld(Key.D));
    }

    [Fact]
    public void ASkipIsRefusedWhileTheLastOneIsUnderWay()
    {
        using var game = new GameDriver(development: true).BootToTitle().StartFight();
        Assert.Equal("Success: LevelSkipped", game.RunCommand("MidFightSkipLevel"));
        // Sent before the game has been run on to the next level, so the first skip is still
        // pending.
        Assert.StartsWith("Failed", game.RunCommand("MidFightSkipLevel"));
        game.RunUntil("the second level is on", () => LoadedLevelManager.I.levelNumber == 2);
        game.WaitFor(GameStates.Round);
    }

    [Fact]
    public void UnlockingOpensEverythingAndTheResetTakesItAllBackUpgradesIncluded()
    {
        using var game = new GameDriver(development: true).BootToTitle(gold: 900);
        game.RunCommand("UnlockAllLevels");
        game.RunCommand("UnlockAllCosmetics");
        // Puts in one upgrade by hand, because the unlock commands are not what fills this table
        // and the reset needs something to clear.
        GameManager.i.EquipData(isCoop: false)["Classic"] = new() { [1] = new() { [0] = new() { [default] = true } } };
        GameManager.i.SaveEquipData(isCoop: false);
        // The restart makes the next checks read what was saved and not what was left in memory.
        game.Restart().WaitFor(GameStates.TitleScreen);
        Assert.Equal((true, false), (LastLevelHasAStar(), AnyCosmeticIsLocked()));
        Assert.NotEmpty(GameManager.i.EquipData(isCoop: false));

        game.RunCommand("ResetAllGameSettings");
        Assert.Equal((false, 0), (LastLevelHasAStar(), GameManager.i.Gold));
        Assert.Empty(GameManager.i.EquipData(isCoop: false));

        // Looks at the last level of the last arena in the first mode, which a player without the
        // command would not have beaten at the start.
        static bool LastLevelHasAStar() => GameManager.i.GetLevelProgressData(0, isCoop: true)[^1][^1].starsAchieved == 1;
        static bool AnyCosmeticIsLocked() => Enum.GetValues<EquippableType>().SelectMany(CustomizationManager.I.Items).Any(item => item.isLocked);
    }

    [Fact]
    public void TheCosmeticsScreenCanBeClearedForAPictureAndPutBack()
    {
        using var game = new GameDriver(development: true).BootToTitle().OpenCosmetics();
        string[] parts = ["Arena Panel", "Back Button", "Bottom Panel", "Gold Group", "Gold Particles", "Switch"];
        // The first toggle hides the listed parts and the second brings them back, so one command
        // has to do both.
        foreach (var shown in new[] { false, true })
        {
            game.RunCommand("ToggleAllCustomization");
            Assert.All(parts, part => Assert.Equal(shown, game.Ui("Customization/" + part).Active));
        }
    }

    [Fact]
    public void TheFlagCommandsWriteToAHolderThatIsThere()
    {
        using var game = new GameDriver(development: true).BootToTitle();
        // The holder is disabled and must still be found. Without one, ToggleNoHudInFights answers
        // that the holder is gone.
        var holder = GameManager.i.Owner.Add(new GameManagerDebug { Enabled = false });
        foreach (var line in (string[])["SetPlayerRoundsToWin 9", "SetEnemeyRoundsToWin 0", "ToggleNoPlayerControls", "ToggleNoHudInFights", "ToggleNoPlayerControls"])
            Assert.StartsWith("Success", game.RunCommand(line));
        // The round counts are limited: 9 is stored as 5 and 0 as 1.
        Assert.Equal((5, 1, true), (holder.teamOneScoreFromMax, holder.teamTwoScoreFromMax, holder.debugScreenshots));

        Assert.Equal("Success: Going to Title-screen", game.StartFight().RunCommand("MidFightNoHudGoToTitleScreen"));
        game.WaitFor(GameStates.TitleScreen).Run(1);
        Assert.Equal(["Main Menu"], game.ScreensShown());
    }

    [Fact]
    public void InDevelopmentAnAdsRewardComesAtOnce()
    {
        using var game = new GameDriver(development: true).TurnAdsOn().BootToTitle(levelsBeaten: 2).StartFight();
        // One point short of the end of the fight. The same number serves as the points won before
        // the loss and the points conceded before the win that follows the revive.
        var almost = LoadedLevelManager.I.MaxScore - 1;
        game.LoseFight(pointsWon: almost).ClickAndWait("Revive/Grouper/Options/RV").WinFight(pointsConceded: almost);
        game.DismissAlerts().ClickAndWait("Level End/Win Panel/Gold Panel/Increase");
        Assert.Equal(600, GameManager.i.Gold);
    }

    [Fact]
    public void ANormalBuildHasNoConsole()
    {
        using var game = new GameDriver().BootToTitle();
        game.Tap(Key.Backquote);
        // Calls the console directly as well as by its key, since hiding the screen alone would
        // leave the commands working.
        DeveloperConsole.Execute("SetGold 500");
        Assert.Equal((false, 0), (Input.WantsText, GameManager.i.Gold));
    }
}
