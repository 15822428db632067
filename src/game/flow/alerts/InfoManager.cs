namespace GlassJaw;

/// <summary>Tells the player, once each, what has become available: by an alert at a level's end, and by unlocking modes on the main menu.</summary>
public sealed class InfoManager : Component
{
    public const string ALERT_QUEUE = "alertQueue", ALERT_NEEDED = "alertNeeded", MODE_UNLOCK_DONE = "modeUnlockDone";

    private const float ModeCardWidth = 340;

    private static InfoManager? i;

    public List<Alert> alerts = [];

    [Transient] public TakeMeThereLocations currentTakeMeThereLocation;

    /// <summary>The keys of alerts that have fired and wait to be shown, oldest first.</summary>
    [Transient] public List<string> alertQueue = [];

    /// <summary>True until the alert fires.</summary>
    [Transient] public Dictionary<string, bool> alertNeeded = [];

    /// <summary>By mode name: true once it can be played.</summary>
    [Transient] public Dictionary<string, bool> modeUnlockDone = [];

    /// <summary>The mode being announced, and its group on the main menu.</summary>
    [Transient] public string modeToUnlockName = "", modeTypeToUnlockName = "";

    static InfoManager() => Statics.OnReset(() => i = null);

    public enum AlertTriggerMetric { SinglePlayerMode, CompMode, CheapestCosmetic }

    public enum TakeMeThereLocations { None, SinglePlayerMode, Cosmetic }

    public static InfoManager I => i ??= Scene.Find("InfoManager")?.Get<InfoManager>()!;

    private static LevelsManager Levels => LevelsManager.i;

    public void CreateInitialAlertNeededSettings()
    {
        var added = false;
        foreach (var alert in alerts)
            added |= alertNeeded.TryAdd(alert.key, IsAlertNeeded(alert));
        if (added)
            GameManager.i.SaveAlertSettings();
    }

    public void CreateInitialModeUnlockDoneSettings()
    {
        var added = false;
        foreach (var mode in Levels.gameModes)
            added |= modeUnlockDone.TryAdd(mode.modeName, IsGameModeInitiallyUnlocked(mode));
        foreach (var (index, mode) in Levels.compModes.Index())
            added |= modeUnlockDone.TryAdd(mode.modeName, IsCompModeInitiallyUnlocked(index));

        // Whatever the save file says: the first mode has no lock, so its opening could not be shown.
        modeUnlockDone[Levels.gameModes[0].modeName] = true;
        if (added)
            GameManager.i.SaveModeUnlockSettings();
    }

    public bool IsAlertNeeded(int i) => IsAlertNeeded(alerts[i]);

    public bool IsAlertNeeded(Alert alert) => alert.IsModeMetric ? !modeUnlockDone[ModeOf(alert).Name] : !GameManager.i.boolSettings["hasViewedShop"];

    public bool IsGameModeInitiallyUnlocked(int modeIndex) => IsGameModeInitiallyUnlocked(Levels.gameModes[modeIndex]);

    /// <summary>A mode that has to be earned counts as unlocked when the save file shows that it has been played.</summary>
    public bool IsGameModeInitiallyUnlocked(WorldData world) =>
        PlaceOf(world.modeName) is var mode && (mode == 0 || GameManager.i.GetLevelProgressData(mode, false)[1][0].starsAchieved > 0);

    public bool IsCompModeInitiallyUnlocked(int modeIndex) => false;

    public void CheckForTriggedAlerts(AlertTriggerMetric triggerMetricToCheck)
    {
        foreach (var alert in alerts.Where(alert => alert.alertTriggerMetric == triggerMetricToCheck && alertNeeded[alert.key] && IsDue(alert)))
        {
            alertQueue.Add(alert.key);
            alertNeeded[alert.key] = false;
            GameManager.i.SaveAlertSettings();
        }
    }

    /// <summary>Shows the oldest queued alert, and drops those before it that have lost their point.</summary>
    public void ProcessQueue()
    {
        while (alertQueue is [var key, ..])
        {
            alertQueue.RemoveAt(0);
            if (GetAlertByKey(key) is { } alert && IsAlertNeeded(alert))
            {
                ShowAlert(alert);
                break;
            }
        }

        GameManager.i.SaveAlertSettings();
    }

    public Alert? GetAlertByKey(string key) => alerts.Find(alert => alert.key == key);

    public void ShowAlert(Alert alert)
    {
        UiManager.i.SetupAlert(alert);
        UiManager.i.DoUiAction(UiManager.UiActions.ShowAlert);
    }

    /// <summary>Opens the competition modes that have been earned, and announces the earned campaign modes one after another.</summary>
    public void CheckForTriggedModeUnlocks()
    {
        var stars = Levels.GetNumberOfStarsAchievedAllModes();
        foreach (var competition in Levels.compModes.Where(mode => !modeUnlockDone[mode.modeName] && mode.starsToUnlock <= stars))
        {
            MarkUnlocked(competition.modeName);
            UiManager.i.SetupCompModes(stars);
        }

        if (Levels.gameModes.Find(mode => !modeUnlockDone[mode.modeName] && mode.starsToUnlock <= stars) is not { } earned)
            return;
        MarkUnlocked(earned.modeName);
        DoModeUnlock(earned.modeName);
    }

    public void DoModeUnlock(string modeName)
    {
        var place = PlaceOf(modeName);
        modeToUnlockName = modeName;
        modeTypeToUnlockName = place > 0 ? "Single" : modeName == "Daily" ? "Comp" : modeTypeToUnlockName;
        // Only into the list's own sideways move. The menu as it is holds all four campaign cards, so it has none and nothing scrolls.
        var scroll = UiManager.i.Owner.Require<TweenGroup>(UiManager.ModeList).tweenDatas.Find(item => item.Type == TweenGroup.TweenType.AnchoredPositionX);
        scroll?.endFloat = -ModeCardWidth * place;
        UiManager.i.DoUiAction(UiManager.UiActions.ModeUnlock, CheckForTriggedModeUnlocks);
    }

    protected override void OnCreate() => Claim(ref i, this);

    /// <summary>The star table and the menu card of a mode that has to be earned; 0 for any other.</summary>
    private static int PlaceOf(string modeName) => modeName switch { "Midboss" => 1, "Boss" => 2, "Mirror" => 3, _ => 0 };

    private static (string Name, int StarsToUnlock) ModeOf(Alert alert) => alert.alertTriggerMetric == AlertTriggerMetric.CompMode
        ? (Levels.compModes[alert.modeIndex].modeName, Levels.compModes[alert.modeIndex].starsToUnlock)
        : (Levels.gameModes[alert.modeIndex].modeName, Levels.gameModes[alert.modeIndex].starsToUnlock);

    private static bool IsDue(Alert alert) => alert.IsModeMetric
        ? Levels.GetNumberOfStarsAchievedAllModes() >= ModeOf(alert).StarsToUnlock
        : GameManager.i.Gold >= CustomizationManager.I.CheapestCustomizationItemCost;

    private void MarkUnlocked(string modeName)
    {
        modeUnlockDone[modeName] = true;
        GameManager.i.SaveModeUnlockSettings();
    }
}
