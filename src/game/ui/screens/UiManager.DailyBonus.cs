/*
 * Runs the main menu's daily bonus button through three states: locked, counting down to midnight,
 * or playable. SetDailyBonusPlayable draws the state and starts a repeating tween that either
 * shakes the alert or refreshes the clock. When the clock runs out, SetDailyBonusTime switches the
 * button to playable by itself. A press stores the day, which is what starts the next countdown.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

// The main menu's button for the bonus level that can be played once a day.
public sealed partial class UiManager
{
    private const string DailyBonusButton = MainMenu + "/SafeArea/Right Buttons/Bonus";
    private const int DailyBonusArena = 2, DailyBonusLevel = 7;
    private const float DailyBonusShakeInterval = 5, DailyBonusClockInterval = 10;

    public SceneObject dailyBonusAlert = null!;
    public Text dailyBonusTime = null!;

    private Tween? playDailyBonusAlertTween;

    /// <summary>The midnight after it was last played. A stored day that is no date counts as yesterday.</summary>
    private static DateTime NextDailyBonus => MidnightAfter(Game.stringSettings["lastPlayedDailyBonus"]) ?? Platform.Now.Date;

    public bool IsDailyBonusUnlocked()
    {
        // One star on that level, alone or in co-op, is enough.
        return HasStar(isCoop: false) || HasStar(isCoop: true);

        static bool HasStar(bool isCoop) => Game.GetLevelProgressData(0, isCoop)[DailyBonusArena][DailyBonusLevel].starsAchieved > 0;
    }

    public void SetDailyBonusPlayable(bool isPlayable)
    {
        var (bonus, unlocked) = (Owner.Child(DailyBonusButton), IsDailyBonusUnlocked());
        bonus.Child("Time").Active = unlocked && !isPlayable;
        bonus.Child("Alert").Active = unlocked && isPlayable;
        bonus.Child("Lock").Active = !unlocked;
        bonus.Require<SquashButton>("Button").SetInteractable(unlocked && isPlayable);
        if (!unlocked)
            return;

        Action refresh = isPlayable ? () => Game.ShakeAlert(dailyBonusAlert) : SetDailyBonusTime;
        // Otherwise the old loop would keep running beside the new one.
        playDailyBonusAlertTween?.Kill();
        playDailyBonusAlertTween = new TweenSequence(this)
            .Wait(isPlayable ? DailyBonusShakeInterval : DailyBonusClockInterval).Call(refresh).Eased(Ease.Linear).Looping(Tween.Forever);
        // The loop waits before its first call, so this draws at once. It must come after the
        // tween is stored: an expired clock calls back into SetDailyBonusPlayable, which has to
        // kill that tween.
        refresh();
    }

    public void SetDailyBonusTime()
    {
        var left = NextDailyBonus - Platform.Now;
        if (left <= TimeSpan.Zero)
            SetDailyBonusPlayable(true);
        else
            dailyBonusTime.Value = $"<sprite index=1> {left.Hours}h {Math.Max(left.Minutes, 1)}m";
    }

    public void DailyBonusLevelPressed()
    {
        if (!AcceptsPresses)
            return;

        LeaveMenuFightFor(GameMode.OnePlayer, GameSubMode.Solo);
        (Loaded.arenaIndex, Loaded.levelNumber) = (1, -1);
        var (levels, index) = (LevelsManager.I.bonusLevels, Game.intSettings["dailyBonusLevelIndex"]);
        Game.intSettings["dailyBonusLevelIndex"] = Utils.WrapIntInRange(index + 1, 0, levels.Count - 1);
        // Saved before the level starts, so leaving it early still uses up the day.
        Game.stringSettings["lastPlayedDailyBonus"] = Utils.DateToString(Platform.Now);
        Game.SaveDailyBonusLevelSettings();
        ChangeLevel(levels[index], [MainMenu], FSMTransitionTo.RoundSetup);
    }
}
