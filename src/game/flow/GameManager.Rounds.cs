using static GlassJaw.UiManager;

namespace GlassJaw;

public sealed partial class GameManager
{
    public const int ReviveGoldCost = 500;

    // The point is scored while the last of the slow motion is still running.
    private const float SlowMotionShareBeforeScoring = 0.75f;
    private const float BonusLevelEndDelay = 1;

    public Vector2 spawnPoint;
    public float moveToSpawnTime;
    public Ease moveToSpawnEase;
    public float initialBonusLevelTime;

    /// <summary>Written by <see cref="TimeManager"/> only.</summary>
    [Transient] public bool gameplayPaused;

    /// <summary>The next round set-up starts a fight from 0-0.</summary>
    [Transient] public bool newFight = true;

    /// <summary>Team one's points, then team two's.</summary>
    [Transient] public int[] scores = new int[2];

    [Transient] public int roundNumber;
    [Transient] public bool roundReadyToStart, hasRevived, isOfferingRevive, showingAd;

    /// <summary>A one-player win is certain, and its stars have not been stored yet.</summary>
    [Transient] public bool isStarAwardDue;

    [Transient] public float bonusLevelTimer, totalBonusLevelGoldGained;

    /// <summary>The one pending step of a round's set-up or end. Whoever cancels a fight kills it.</summary>
    public Tween? currentDelayedTween;

    public bool IsSomeoneKnocked() => Loaded.IsTeamKnocked(1) || Loaded.IsTeamKnocked(2);

    /// <summary>Leaves a fight half way: nothing more is scored or started in it.</summary>
    public void CancelFight()
    {
        currentDelayedTween?.Kill();
        roundReadyToStart = isStarAwardDue = false;
        newFight = true;
    }

    public void PostAdRoundSetup()
    {
        UiManager.i.uiInputActive = true;
        SetupControllers();
        ScheduleRoundStep(moveToSpawnTime, () => roundReadyToStart = true);
    }

    public void ScoreRound()
    {
        if (!Loaded.levelData.noHud)
        {
            if (Loaded.IsTeamKnocked(2))
                UiManager.i.DoScore(1, ++scores[0]);
            if (Loaded.IsTeamKnocked(1))
                UiManager.i.DoScore(2, ++scores[1]);
        }

        isStarAwardDue = currentGameMode == GameMode.OnePlayer && scores[0] >= Loaded.MaxScore && scores[0] > scores[1];
        ScheduleRoundStep(UiManager.i.ScoreAnimationTime, LastStageRoundEnd);
    }

    public void LastStageRoundEnd()
    {
        var maxScore = Loaded.MaxScore;
        if (scores[0] >= maxScore || (scores[1] >= maxScore && !Loaded.levelData.noHud))
            LeaveLastRound();
        else if (!gameplayPaused)
            TransitionTo = FSMTransitionTo.RoundSetup;
    }

    /// <summary>Also true after a win, where it only holds back the review request.</summary>
    public bool IsOfferingRevive() =>
        !IsBonusLevel
        && (AdManager.i.IsRewardedAdsEnabled() || Gold >= ReviveGoldCost)
        && scores[0] != scores[1]
        && Loaded.MaxScore - scores[0] <= RemoteSettingsManager.i.ReviveLoseByThreshold
        && (Platform.IsDevelopment || AdManager.i.IsRewardedAdReady())
        && currentGameMode == GameMode.OnePlayer;

    public void HandleReviewConfirmationPrompt(ReviewAnswer action)
    {
        if (action != ReviewAnswer.Ok)
            return;
        Log.Info("User chose to rate the app");
        boolSettings["hasPressedOkOnReviewConfirmation"] = true;
        SaveReviewSettings();
    }

    private static void LogFightEvent(string name, string gameMode)
    {
        if (analyticsReady)
            Platform.Services.Analytics.LogEvent(name, ("game_mode", gameMode));
    }

    private static void PlayArenaText(string path)
    {
        if (Scene.Find(path)?.Get<TweenGroup>() is { } group)
            TweenGroup.ProcessTweenGroup(group.tweenDatas, null);
    }

    // In game time, so that no step of a round runs while it is paused. Only one step is ever pending: one left over from
    // a round or screen that was left would wake fighters on their way to the spawn points, or score a knockout in the next fight.
    private void ScheduleRoundStep(float seconds, Action step)
    {
        currentDelayedTween?.Kill();
        currentDelayedTween = Tween.After(this, seconds, step).InGameTime();
    }

    private void SetUpRound()
    {
        roundReadyToStart = false;
        showingAd = false;
        if (newFight)
            StartNewFight();
        PostAdRoundSetup();
    }

    private void StartNewFight()
    {
        roundNumber = 1;
        newFight = hasRevived = isOfferingRevive = AdManager.i.rewardShouldBeGiven = false;
        Array.Clear(scores);
        LogFightEvent("fight_start", currentGameMode == GameMode.TwoPlayer ? "two_player" : IsCampaignCoopLevel ? "campaign_coop" : "one_player");

        Play(UiActions.GameplayUiIn);
        UiManager.i.ResetPointsScored();
        if (!Loaded.levelData.noHud)
            UiManager.i.ResetGameplayHud();
        if (IsBonusLevel)
            (totalBonusLevelGoldGained, bonusLevelTimer) = (0, initialBonusLevelTime);
        Play(UiActions.GameplayHudIn);
        PlayArenaText("Arena/Tips Text");
        PlayArenaText("Arena/Background Text 2");
    }

    private void StartRound()
    {
        if (roundNumber == 1)
            Audio.Play("Round Start");
        ActivateControllers(false, IsTeamTwoBots());
        Loaded.ActivateActiveArenaObjects();
    }

    private void CountDownBonusLevel(float elapsed)
    {
        if (!gameplayPaused)
        {
            bonusLevelTimer -= elapsed;
            if (bonusLevelTimer < 0)
                TransitionTo = FSMTransitionTo.RoundEnd;
        }

        UiManager.i.UpdateBonusLevelTime(bonusLevelTimer);
    }

    private void EndRound()
    {
        roundNumber++;
        DectivateControllers(false, IsTeamTwoBots());
        Loaded.DeactivateActiveArenaObjects();
        if (IsBonusLevel)
            LeaveLastRound();
        else
            ScheduleRoundStep(TimeManager.i.TotalKnockoutSlowTime * SlowMotionShareBeforeScoring * TimeManager.i.globalTimeScaleMulti, ScoreRound);
    }

    /// <summary>Does not wait for the slow motion, if a knockout is still waiting for its point.</summary>
    private void ScoreLastKnockout()
    {
        if (currentState == GameStates.RoundEnd)
            currentDelayedTween?.Complete();
    }

    private void LeaveLastRound() => Play(UiActions.GameplayUiOut, () => TransitionTo = FSMTransitionTo.FightWon);

    private void EndFight()
    {
        if (!hasRevived && !IsBonusLevel)
            LogFightEvent("fight_won", currentGameMode == GameMode.OnePlayer ? "one_player" : "two_player");
        isOfferingRevive = !hasRevived && IsOfferingRevive();

        UiManager.i.SetFightWonText();
        if (IsBonusLevel)
            Tween.After(this, BonusLevelEndDelay, () => Play(UiActions.LevelEndIn, InfoManager.I.ProcessQueue));
        else if (currentGameMode != GameMode.OnePlayer)
            Play(UiActions.FightWonIn);
        else
            Play(UiActions.LevelEndIn, scores[0] > scores[1] ? () => UiManager.i.DoStars(IsCampaignCoopLevel) : null);

        if (!isOfferingRevive)
            AskForReviewWhenDue();
    }

    private void AskForReviewWhenDue()
    {
        var remote = RemoteSettingsManager.i;
        var threshold = boolSettings["isFirstRequestNeeded"] ? remote.ReviewTimeBeforeFirst : remote.ReviewTimeBetween;
        if (floatSettings["timePlayedSinceReviewRequest"] <= threshold)
            return;

        floatSettings["timePlayedSinceReviewRequest"] = 0;
        boolSettings["isFirstRequestNeeded"] = false;
        SaveReviewSettings();
        Platform.Services.ReviewPrompt.AskNow(skipConfirmation: boolSettings["hasPressedOkOnReviewConfirmation"]);
    }
}
