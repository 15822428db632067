using System.Globalization;
using static GlassJaw.ControlCustomizer;

namespace GlassJaw;

// The dictionaries are the truth. The save file follows them at each Save call, and the disk follows the file a moment later.
public sealed partial class GameManager
{
    public const string SaveFileName = "SaveData";

    private const string NoInstallDate = "none";
    private const float TabletButtonScale = 0.8f;

    // No editor can make a button this large or put it this far from its anchor. The editor reaches as far as the window is wide, which
    // for a 21:9 window is past 1600 units; what a narrower window cannot show is held on its screen when the button is placed.
    private const float LargestButtonScale = 5, FarthestButton = 10000;

    public DefaultSettings defaultSettings = null!;

    /// <summary>Real seconds from the first of a burst of saves to the one write that they share.</summary>
    public float storedCachedFileMaxTime = 1;

    public SaveFile saveFile = null!;

    [Transient] public Dictionary<string, float> floatSettings = [];
    [Transient] public Dictionary<string, int> intSettings = [];
    [Transient] public Dictionary<string, bool> boolSettings = [];
    [Transient] public Dictionary<string, string> stringSettings = [];

    /// <summary>The file holds changes that the disk does not.</summary>
    [Transient] public bool doSyncSaveFile;

    [Transient] public float syncSaveFileTimer, initialMusicMasterVolume;

    private readonly SettingsGroup installDate = new(), firstTimeUser = new(), general = new(), buttons = new();
    private readonly SettingsGroup review = new(), firstTimer = new(), purse = new(), dailyBonus = new();

    [Transient]
    public float Gold
    {
        get => floatSettings["gold"];
        set => floatSettings["gold"] = value;
    }

    public void LoadSettings()
    {
        installDate.Add(stringSettings, "installDate", NoInstallDate).Load(saveFile);
        if (stringSettings["installDate"] == NoInstallDate)
        {
            stringSettings["installDate"] = Platform.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            SaveInstallDate();
        }

        firstTimeUser.Add(floatSettings, "firstTimeUser", 0).Load(saveFile);
        general.Add(floatSettings, "sound", 1, IsVolume).Add(floatSettings, "music", 0.75f, IsVolume)
            .Add(boolSettings, "tips", true).Add(boolSettings, "enableRewardedAds", false).Load(saveFile);
        ApplyVolumes();
        LoadButtonSettings();
        review.Add(floatSettings, "timePlayedSinceReviewRequest", 0, seconds => seconds >= 0)
            .Add(boolSettings, "isFirstRequestNeeded", true).Add(boolSettings, "hasPressedOkOnReviewConfirmation", false).Load(saveFile);
        firstTimer.Add(boolSettings, "hasViewedShop", false).Add(boolSettings, "hasViewedDojoLevels", false).Load(saveFile);

        LoadLevelProgress();
        vSSettings = saveFile.Load("VSSettings", vSSettings);
        CreateInitialVSSettings();
        equipData = saveFile.Load(EquipDataKey(false), equipData);
        equipData_Coop = saveFile.Load(EquipDataKey(true), equipData_Coop);
        purse.Add(floatSettings, "gold", 0, gold => gold >= 0).Load(saveFile);
        LoadCosmetics();

        GameSettings.CreateInitialBonusLevelSettings(isCoop: false);
        GameSettings.CreateInitialBonusLevelSettings(isCoop: true);
        dailyBonus.Add(intSettings, "dailyBonusLevelIndex", 0, GameSettings.IsBonusLevelIndex)
            .Add(stringSettings, "lastPlayedDailyBonus", Yesterday(), day => MidnightAfter(day) != null).Load(saveFile);
        LoadAlerts();
    }

    /// <summary>Makes the "sound" and "music" settings heard.</summary>
    public void ApplyVolumes()
    {
        if (initialMusicMasterVolume == 0)
            initialMusicMasterVolume = Audio.MusicVolume;
        Audio.SoundVolume = floatSettings["sound"];
        Audio.MusicVolume = initialMusicMasterVolume * floatSettings["music"];
    }

    public float GetDpiBasedScale() => Utils.IsTablet() ? TabletButtonScale : 1;

    public float GetDpiBasedInputDefault(DpiInputAdjustments dpiInputAdjustments)
    {
        var (plain, tabletOffset) = dpiInputAdjustments switch
        {
            DpiInputAdjustments.TwoPlayerPlayer1OffenseX => (defaultSettings.Button2pOffensePlayer1.x, -35),
            DpiInputAdjustments.TwoPlayerPlayer2OffenseX => (defaultSettings.Button2pOffensePlayer2.x, 23),
            _ => (defaultSettings.Button2pDefensePlayer2.y, -23),
        };
        return Utils.IsTablet() ? plain + tabletOffset : plain;
    }

    public void SaveInstallDate() => Save(installDate);

    public void SaveFirstTimeUser() => Save(firstTimeUser);

    public void SaveGeneralSettings() => Save(general);

    public void SaveReviewSettings() => Save(review);

    public void SaveButtonSettings() => Save(buttons);

    public void SaveFirstTimerSettings() => Save(firstTimer);

    public void SaveGold() => Save(purse);

    /// <summary>Pays and saves, unless the player cannot afford it.</summary>
    public bool TrySpendGold(int price)
    {
        if (Gold < price)
            return false;
        Gold -= price;
        SaveGold();
        return true;
    }

    public void SaveDailyBonusLevelSettings() => Save(dailyBonus);

    public void SaveBonusLevelSettings(int gameModeIndex, bool isCoop) => Save(GameSettings.BonusSchedule(gameModeIndex, isCoop));

    public void SaveVSSettings() => Save("VSSettings", vSSettings);

    public void SaveAlertSettings()
    {
        Save(InfoManager.ALERT_QUEUE, InfoManager.I.alertQueue);
        Save(InfoManager.ALERT_NEEDED, InfoManager.I.alertNeeded);
    }

    public void SaveModeUnlockSettings() => Save(InfoManager.MODE_UNLOCK_DONE, InfoManager.I.modeUnlockDone);

    /// <summary>A button's size and place on this device, until the player changes them.</summary>
    internal (float Scale, Vector2 At) DefaultButtonLayout(CustomizableButtons button)
    {
        return button switch
        {
            CustomizableButtons.Defense1p => Of(defaultSettings.Button1pDefense),
            CustomizableButtons.Offense1p => Of(defaultSettings.Button1pOffense),
            CustomizableButtons.Defense2pPlayer1 => Of(defaultSettings.Button2pDefensePlayer1),
            CustomizableButtons.Offense2pPlayer1 => Of(defaultSettings.Button2pOffensePlayer1, x: GetDpiBasedInputDefault(DpiInputAdjustments.TwoPlayerPlayer1OffenseX)),
            CustomizableButtons.Defense2pPlayer2 => Of(defaultSettings.Button2pDefensePlayer2, y: GetDpiBasedInputDefault(DpiInputAdjustments.TwoPlayerPlayer2DefenseY)),
            _ => Of(defaultSettings.Button2pOffensePlayer2, x: GetDpiBasedInputDefault(DpiInputAdjustments.TwoPlayerPlayer2OffenseX)),
        };

        (float, Vector2) Of(ButtonSettings plain, float? x = null, float? y = null) => (plain.scale * GetDpiBasedScale(), new Vector2(x ?? plain.x, y ?? plain.y));
    }

    /// <summary>The end of a stored day, or null when the text is no date.</summary>
    internal static DateTime? MidnightAfter(string day) =>
        DateTime.TryParseExact(day, Utils.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) && date < DateTime.MaxValue.Date
            ? date.AddDays(1)
            : null;

    private static bool IsVolume(float value) => value is >= 0 and <= 1;

    private static string Yesterday() => Utils.DateToString(Platform.Now.AddDays(-1));

    private void LoadButtonSettings()
    {
        foreach (var button in OnePlayerButtons.Concat(TwoPlayerButtons))
        {
            var (scale, at) = DefaultButtonLayout(button);
            buttons.Add(floatSettings, $"{button}_size", scale, size => size is > 0 and <= LargestButtonScale)
                .Add(floatSettings, $"{button}_x", at.X, IsInReach).Add(floatSettings, $"{button}_y", at.Y, IsInReach);
        }

        buttons.Load(saveFile);

        static bool IsInReach(float offset) => MathF.Abs(offset) <= FarthestButton;
    }

    private void LoadAlerts()
    {
        var info = InfoManager.I;
        info.modeUnlockDone = saveFile.Load(InfoManager.MODE_UNLOCK_DONE, info.modeUnlockDone);
        info.CreateInitialModeUnlockDoneSettings();
        info.alertQueue = saveFile.Load(InfoManager.ALERT_QUEUE, info.alertQueue);
        info.alertNeeded = saveFile.Load(InfoManager.ALERT_NEEDED, info.alertNeeded);
        info.CreateInitialAlertNeededSettings();
    }

    private void Save(SettingsGroup group)
    {
        group.Save(saveFile);
        doSyncSaveFile = true;
    }

    private void Save<T>(string key, T value)
    {
        saveFile.Save(key, value);
        doSyncSaveFile = true;
    }

    // Only what can differ from the file: progress, purchases, schedules and alerts are saved as they change.
    private void SaveLiveSettings()
    {
        SaveGeneralSettings();
        SaveReviewSettings();
        SaveButtonSettings();
        SaveGold();
        SaveVSSettings();
    }

    private void WriteSaveFileWhenDue()
    {
        if (!doSyncSaveFile)
            return;

        // The frame that starts the countdown counts towards it. A write that fails leaves the mark, so the countdown starts again.
        if (syncSaveFileTimer <= 0)
            syncSaveFileTimer = storedCachedFileMaxTime;
        if (syncSaveFileTimer > 0 && (syncSaveFileTimer -= Time.RealDelta) <= 0)
            doSyncSaveFile = !saveFile.Write();
    }
}
