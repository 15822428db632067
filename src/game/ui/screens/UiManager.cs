namespace GlassJaw;

/// <summary>Owns every screen: switches them on and off, plays their tween groups and tells whether one is still moving.</summary>
public sealed partial class UiManager : Component
{
    public const string OnePlayerControls = "One Player Controls", TwoPlayerControls = "Two Player Controls";
    public const string TutorialControls = "One Player Controls Tutorial";

    public static UiManager i = null!;

    [Transient] public bool uiInputActive = true;

    /// <summary>A screen is on the move. A flag, not a count: of two actions that overlap, the first to end clears it.</summary>
    [Transient] public bool inTransition = true;

    [Transient] public GameManager.GameStates inTransitionToState;

    private Tween? flashTween;

    static UiManager() => Statics.OnReset(() => i = null!);

    /// <summary>Every button handler begins by testing this.</summary>
    public bool AcceptsPresses => uiInputActive && !inTransition;

    private static GameManager Game => GameManager.i;
    private static LoadedLevelManager Loaded => LoadedLevelManager.I;
    private static bool IsBonusLevel => Loaded.levelType == LoadedLevelManager.LevelType.bonus;
    private static bool IsTutorial => Game.currentState == GameManager.GameStates.Tutorial;
    private static bool IsOnePlayerGame => Game.currentGameMode == GameManager.GameMode.OnePlayer;

    public void SetChildActive(string path, bool active) => Owner.Child(path).Active = active;

    public void OnFinishTasks(string path, bool active) => SetChildActive(path, active);

    public void OnFinishTasks(bool flag, Action? onComplete = null)
    {
        inTransition = flag;
        onComplete?.Invoke();
    }

    public void OnFinishTasks(string path, bool active, bool flag, Action? onComplete = null)
    {
        SetChildActive(path, active);
        OnFinishTasks(flag, onComplete);
    }

    public void SetInTransition(bool flag) => inTransition = flag;

    public void SetInTransition(bool flag, GameManager.GameStates state) => (inTransition, inTransitionToState) = (flag, state);

    /// <summary>The screen that holds the fight buttons of the game being played.</summary>
    public string GetControlsGroupName()
    {
        if (IsTutorial)
            return TutorialControls;
        var twoHumans = Game.currentGameMode == GameManager.GameMode.TwoPlayer && IsVSSettingsToggleButtonOn("opponent", "human");
        return twoHumans || Game.IsCampaignCoopLevel ? TwoPlayerControls : OnePlayerControls;
    }

    /// <summary>The flash of gold that is won or spent.</summary>
    public void DoGoldFlash() => DoFlash(new Color(1, 235 / 255f, 4 / 255f), 0.35f, 0.2f);

    public void DoFlash(Color flashColor, float flashAmount, float flashDuration)
    {
        var flash = Owner.Child("Flash");
        flash.Active = true;
        flash.Require<Image>().Color = flashColor;

        // An earlier flash that ends now would switch this one off.
        flashTween?.Kill();
        var group = flash.Require<CanvasGroup>();
        group.Alpha = flashAmount;
        flashTween = group.TweenAlpha(0, flashDuration).OnComplete(() => flash.Active = false);
    }

    public void KillTileScreenTweens()
    {
        Game.viewShopAlertTween?.Kill();
        Game.viewDojoLevelsAlertTween?.Kill();
        playDailyBonusAlertTween?.Kill();
    }

    public void ResetTweenTimescale() => Tweens.Speed = 1;

    /// <summary>A hook for pages and tiles. Their buttons make their own sound.</summary>
    public void UiButtonPressSound() { }

    protected override void OnCreate()
    {
        if (!Claim(ref i, this))
            return;

        foreach (var screen in Owner.Children)
        {
            screen.Get<TweenGroup>()?.SetTweenDatasTweenGroup();
            screen.Active = false;
        }
    }

    protected override void OnFirstFrame()
    {
        initialWinTextPositionY = Owner.Child(WinnerText).Rect.At.Y;
        initialScorePositionY = Owner.Child(EmptyPips(1) + "/1").Rect.At.Y;
    }

    /// <summary>Covers the screen, switches the named screens off, builds the level and enters the state.</summary>
    private void ChangeLevel(LevelData level, IEnumerable<string> screensToHide, GameManager.FSMTransitionTo state) =>
        DoUiAction(UiActions.TransitionIn, () => Game.BuildingLevel(level, screensToHide, false, state));

    private void ReturnToTitle(IEnumerable<string> screensToHide)
    {
        Loaded.arenaIndex = 1;
        (Game.currentGameMode, Game.currentGameSubMode) = (GameManager.GameMode.OnePlayer, GameManager.GameSubMode.Solo);
        ChangeLevel(Game.mainMenuLevel, screensToHide, GameManager.FSMTransitionTo.TitleScreen);
    }
}
