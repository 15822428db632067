/*
 * Checks when settings and progress reach the disk, and what is made of a save file with bad or
 * old values. A save call does not write at once: the first one starts a delay of about a second,
 * and later calls join the same write. Closing the game writes whatever is outstanding. The tests
 * therefore change a value through its manager, let time pass or restart, and read the file itself
 * with SavedOnDisk. Tests of loading edit the file through BootToTitle before the game reads it.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameManager Manager => GameManager.i;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABurstOfSavesReachesTheDiskOnceASecondAfterTheFirst()
    {
        // Two seconds let any write from the start of the game go out first, so that the delay
        // measured below starts with the first SaveGold.
        game.BootToTitle().Run(2);
        for (var gold = 1; gold <= 4; gold++)
        {
            Manager.Gold = gold;
            Manager.SaveGold();
            game.Run(0.22f);
        }

        // The saves came at 0, 0.22, 0.44 and 0.66 s, and it is now 0.88 s. At 1.08 s the write is
        // done, with the last value; a delay begun anew by each save would run until 1.66 s.
        Assert.Equal(0, game.SavedOnDisk().Load("gold", -1f));
        game.Run(0.2f);
        Assert.Equal(4, game.SavedOnDisk().Load("gold", -1f));
    }

    [Fact]
    public void AWriteThatFailsIsLoggedAndTriedAgain()
    {
        game.BootToTitle().Run(2);
        // A folder with the name of the temporary file makes the write fail. The name holds the
        // process id, so it has to match the running process.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, $"SaveData.{Environment.ProcessId}.tmp"));
        Manager.Gold = 9;
        Manager.SaveGold();
        game.Run(1.5f);
        Assert.Contains(game.LogLines, line => line.Contains("cannot write"));

        obstacle.Delete();
        // No new SaveGold here: the failed write has to come round again by itself.
        game.Run(1.5f);
        Assert.Equal(9, game.SavedOnDisk().Load("gold", -1f));
    }

    [Fact]
    public void ClosingTheGameKeepsWhatWasChangedInTheLastMoment()
    {
        game.BootToTitle();
        // Neither this setting nor the gold is followed by a save call, so closing the game has to
        // collect them.
        Manager.floatSettings["music"] = 0.25f;
        Manager.Gold = 40;
        CustomizationManager.I.SetEquippedOrSelected(EquippableType.playerColor, 4, 1, false);
        Manager.SaveEquippedSettings(1);
        Manager.equipData["Classic"] = new() { [1] = new() { [2] = new() { [LevelUpgrades.Upgrades.Shield_wood] = true } } };
        Manager.SaveEquipData(false);

        game.Restart().WaitFor(GameStates.TitleScreen);

        Assert.Equal((0.25f, 40f), (Manager.floatSettings["music"], Manager.Gold));
        // The loaded setting must also reach the audio: 0.25 gives a quarter of the initial
        // volume.
        Assert.Equal(Manager.initialMusicMasterVolume / 4, Audio.MusicVolume);
        Assert.Equal(4, CustomizationManager.I.GetEquippedOrSelectedIndex(EquippableType.playerColor, 1, false));
        Assert.True(Manager.equipData["Classic"][1][2][LevelUpgrades.Upgrades.Shield_wood]);
    }

    [Theory]
    [InlineData("Equipped")]
    [InlineData("EquipRandom")]
    public void ACosmeticChoiceReachesTheDiskASecondLaterWithoutAnyOtherSave(string key)
    {
        game.BootToTitle().Run(2);
        if (key == "Equipped")
        {
            CustomizationManager.I.SetEquippedOrSelected(EquippableType.playerColor, 4, 1, false);
            Manager.SaveEquippedSettings(1);
        }
        else
        {
            GameSettings.IsEquipRandom[0][EquippableType.waist] = true;
            GameSettings.SaveEquipRandomSettings();
        }

        game.Run(1.2f);

        var saved = game.SavedOnDisk();
        // Both entries are checked in both cases: the one that was changed must be on disk, and
        // the other must not show the change.
        Assert.Equal(key == "Equipped", saved.Load<Dictionary<EquippableType, int>>("Equipped", [])[EquippableType.playerColor] == 4);
        Assert.Equal(key == "EquipRandom", saved.Load<List<Dictionary<EquippableType, bool>>>("EquipRandom", [])[0][EquippableType.waist]);
    }

    [Fact]
    public void TheLastWriteHappensEvenWhenSettlingUpAtTheCloseFails()
    {
        game.BootToTitle().Run(2);
        Manager.Gold = 55;
        Manager.SaveGold();

        // A manager that is gone stands for any step that fails.
        AdManager.i = null!;
        // The restart comes less than a second after SaveGold, so the gold can only have been
        // written by the close.
        game.Restart();

        Assert.Contains(game.TakeErrors(), error => error.Contains(nameof(NullReferenceException)));
        Assert.Equal(55, game.SavedOnDisk().Load("gold", -1f));
    }

    [Fact]
    public void ValuesOutOfRangeTakeTheirDefaultsAndCostNoOthers()
    {
        game.BootToTitle(gold: -5, edit: save =>
        {
            save.Save("sound", 9);
            save.Save("music", 0.5);
            save.Save("dailyBonusLevelIndex", 99);
            save.Save("classicbonusInjectIndex", -1);
            save.Save("lastPlayedDailyBonus", "soon");
            save.Save("Equipped", new { playerColor = 999, eyes = "big" });
            save.Save("CustomizationUnlocks", new { playerColor = new[] { false, true } });
            save.Save("EquipRandom", new[] { new { playerColor = true } });
            save.Save("modeUnlockDone", new { Classic = false });
            save.Save("alertQueue", new[] { "gone" });
            save.Save("LevelProgressData", new[] { [new { starsAchieved = 1 }], new[] { new { starsAchieved = 77 }, new { starsAchieved = 2 } } });
        });

        // -5 gold becomes 0 and a sound of 9 becomes 1, while the valid 0.5 beside them is kept.
        Assert.Equal([0, 1, 0.5f], [Manager.Gold, Manager.floatSettings["sound"], Manager.floatSettings["music"]]);
        Assert.Equal([0, 0], [Manager.intSettings["dailyBonusLevelIndex"], Manager.intSettings["classicbonusInjectIndex"]]);
        Assert.Equal("2027-03-14", Manager.stringSettings["lastPlayedDailyBonus"]);
        // 77 stars fall back to 0, the 2 next to them stays, and the third level, which the save
        // does not have, starts at 0.
        Assert.Equal([0, 2, 0], Manager.levelProgressData[1].Take(3).Select(level => level.starsAchieved));

        var colors = CustomizationManager.I.playerColorEquippables;
        // 999 is pulled back to the last colour.
        Assert.True(colors[^1].isEquipped);
        // The save unlocks only index 1. Index 0 is open although stored as false, and 4 although
        // the stored list ends before it.
        Assert.Equal([0, 1, 4], colors.Where(color => !color.isLocked).Select(color => color.indexInList));
        // Only the first wearer was saved, with one true. The two that are missing take their
        // defaults, with 0 and 2 set.
        Assert.Equal([1, 0, 2], GameSettings.IsEquipRandom.Select(wearer => wearer.Values.Count(isRandom => isRandom)));
    }

    [Fact]
    public void AnotherProgressVersionResetsTheStarsAndNothingElse()
    {
        game.BootToTitle(levelsBeaten: 3, gold: 120, edit: save => save.Save("progressVersion", 1)).Run(1.5f);

        Assert.Equal((0, 120), (Manager.levelProgressData[1].Sum(level => level.starsAchieved), Manager.Gold));
        // The current version has to be written too, or the next start would clear the stars
        // again.
        Assert.Equal(2, game.SavedOnDisk().Load("progressVersion", 0f));
    }

    [Fact]
    public void ResettingEverythingLeavesTheSaveFileOfANewPlayer()
    {
        game.BootToTitle(levelsBeaten: 30, gold: 900, edit: save => save.Save("tips", false));

        Manager.ResetAllSettings();
        game.Run(1.5f);

        var saved = game.SavedOnDisk();
        // The fallbacks differ from the expected values, so a missing key cannot pass for a reset
        // one.
        Assert.Equal((0, 0, true), (saved.Load("firstTimeUser", -1f), saved.Load("gold", -1f), saved.Load("tips", false)));
        Assert.Equal(LevelsManager.i.bonusLevelsInjects[0], saved.Load("classicnextBonusLevel", -1f));
        Assert.False(saved.Load<Dictionary<string, bool>>("modeUnlockDone", [])["Midboss"]);
        Assert.Equal(0, LevelsManager.i.GetNumberOfStarsAchievedAllModes());
    }
}
