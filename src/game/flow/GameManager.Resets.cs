/*
 * Restores defaults either through a SettingsGroup, which knows its own, or by emptying a
 * collection and calling the method that fills in its initial entries. ResetAllSettings runs
 * through the groups in turn, while the other public methods can be called alone. The settings
 * must have been loaded first, since loading is what registers the entries in the groups.
 */
namespace GlassJaw;

// Each puts one group of settings back to its defaults and saves it.
public sealed partial class GameManager
{
    public void ResetAllSettings()
    {
        Reset(firstTimeUser);
        Reset(general);
        // Resetting only changes the stored numbers; this passes the default volumes on to Audio.
        ApplyVolumes();
        Reset(review);
        Reset(buttons);
        ResetLevelProgressDataAllModes();
        ResetVSSettings();
        Reset(purse);
        ResetEquippedSettings();
        GameSettings.ResetEquipRandomSettings();
        ResetCustomizationUnlocksSettings();
        ResetBonusLevelSettingsAllModes(isCoop: false);
        ResetBonusLevelSettingsAllModes(isCoop: true);
        ResetDailyBonusLevelSettings();
        ResetFirstTimerSettings();
        ResetModeUnlockSettings();
        ResetAlertSettings();
        ResetInstallDate();
    }

    public void ResetLevelProgressDataAllModes()
    {
        foreach (var (mode, isCoop) in AllTables)
            SetLevelProgressData([], mode, isCoop);

        // Every table grows from empty, and so is saved.
        CreateInitialLevelProgressDataAllModes();
    }

    public void ResetVSSettings()
    {
        vSSettings = [];
        CreateInitialVSSettings();
    }

    public void ResetEquippedSettings()
    {
        UseEquipped([], 1);
        UseEquipped([], 2);
    }

    public void ResetCustomizationUnlocksSettings() => UseUnlocks([]);

    public void ResetBonusLevelSettingsAllModes(bool isCoop)
    {
        for (var mode = 0; mode < LevelsManager.i.gameModePrefixs.Count; mode++)
            Reset(GameSettings.BonusSchedule(mode, isCoop));
    }

    public void ResetDailyBonusLevelSettings()
    {
        dailyBonus.Reset();
        // The same default as in LoadSettings, worked out again because the day may have changed
        // since the group was loaded.
        stringSettings["lastPlayedDailyBonus"] = Yesterday();
        SaveDailyBonusLevelSettings();
    }

    public void ResetFirstTimerSettings() => Reset(firstTimer);

    public void ResetModeUnlockSettings()
    {
        InfoManager.I.modeUnlockDone = [];
        InfoManager.I.CreateInitialModeUnlockDoneSettings();
    }

    public void ResetAlertSettings()
    {
        (InfoManager.I.alertQueue, InfoManager.I.alertNeeded) = ([], []);
        InfoManager.I.CreateInitialAlertNeededSettings();
    }

    /// <summary>
    /// Puts back the "none" marker, which LoadSettings replaces with the current time when it next
    /// runs.
    /// </summary>
    public void ResetInstallDate() => Reset(installDate);

    public void ResetLevelUpgrades(bool isCoop)
    {
        // Empties the dictionary in place, so code that already holds it sees the upgrades go too.
        EquipData(isCoop).Clear();
        SaveEquipData(isCoop);
    }

    private void Reset(SettingsGroup group)
    {
        group.Reset();
        Save(group);
    }
}
