namespace GlassJaw;

// The award of a won level: the opponent's empty pips fly off, land as stars, and each new star pays gold.
public sealed partial class UiManager
{
    private const string StarGroup = "Level End/Win Panel/Star Group";
    private const int StarSlots = 3, TutorialStarSlot = 1;

    /// <summary>Earned on this level end, and how much of it the counter shows.</summary>
    [Transient] public float goldToGive, goldToGiveDisplay;

    /// <summary>Of the coin doubler on offer; 0 when there is none.</summary>
    [Transient] public float goldToGiveMultiplier;

    [Transient] public int starsAchievedBeforeStarAward;

    // New stars are saved as the award starts but paid as it ends.
    private int unpaidStars;

    private int StarAward => IsTutorial ? 1 : IsOnePlayerGame ? CalcStarsWillWin() : 0;

    public int CalcStarsWillWin() => Loaded.MaxScore - Game.scores[1] is var lead and (1 or 2) ? lead : StarSlots;

    /// <summary>Shows the stars that the level had before this fight.</summary>
    public void SetStars(bool isCoop)
    {
        if (!IsTutorial && !IsOnePlayerGame)
            return;

        var stored = Loaded.GetStarAchieved(isCoop && !IsTutorial);
        for (var slot = 0; slot < StarSlots; slot++)
        {
            var star = Owner.Child(StarPath(slot));
            star.Active = !IsTutorial || slot == TutorialStarSlot;
            star.Child("Star Done").Active = IsTutorial ? stored == 1 : slot < stored;
            star.Child("Star Front").Active = star.Child("Star Front Half").Active = false;
        }
    }

    public void DoStars(bool isCoop)
    {
        if (IsTutorial)
            DropStar(TutorialStarSlot, OnLastStarLanded);
        else if (IsOnePlayerGame)
            FlyPipsOffAsStars(StarAward);
        RecordStarAward(isCoop);
    }

    public void DropStar(int starNumber, Action? onFinish)
    {
        var star = StarPath(starNumber);
        SetChildActive(star + "/Star Front", true);
        SetChildActive(star + "/Star Done", true);
        ProcessTweenGroup(star, "In", onFinish);

        var isNew = IsTutorial ? starsAchievedBeforeStarAward == 0 : IsOnePlayerGame && starNumber >= starsAchievedBeforeStarAward;
        if (!isNew)
            return;
        goldToGive += RemoteSettingsManager.i.GoldPerStar;
        AfterGroup(star, "In", UpdateGoldToGiveDisplay);
    }

    public void DropStarHalf(int starNumber, Action? onFinish)
    {
        SetChildActive(StarPath(starNumber) + "/Star Front Half", true);
        ProcessTweenGroup(StarPath(starNumber), "In Half", onFinish);
    }

    public void UpdateGoldToGiveDisplay()
    {
        UniversalGoldDisplayUpdate(Owner.Child(WinGoldPanel + "/Gold Group"), 2 * goldTweenTime, doSound: true, hasPlus: true);
        Tween.Between(this, goldToGiveDisplay, goldToGive, goldTweenTime, OnGoldToGiveUpdate).Eased(Ease.OutSine);
    }

    // Padded with no-break spaces, so that the display keeps its width as it counts.
    public void OnGoldToGiveUpdate(float value) =>
        Owner.Require<Text>(WinGoldPanel + "/Gold Group/Text").Value = WholeNumber(goldToGiveDisplay = value).PadRight(3, '\u00a0');

    public void FinishLevelEndXpGain() => DoUiAction(UiActions.LevelEndGoldGain);

    /// <summary>Stores and pays at once what a win has earned, for a game that is closed before or during the award.</summary>
    public void SettleStarAward()
    {
        if (Game.isStarAwardDue)
            RecordStarAward(Game.IsCampaignCoopLevel && !IsTutorial);
        Game.Gold += unpaidStars * RemoteSettingsManager.i.GoldPerStar;
        unpaidStars = 0;
    }

    private static string StarPath(int slot) => $"{StarGroup}/Stars/Star {slot}";

    private static void StoreStars(int stars, bool isCoop)
    {
        Game.GetLevelProgressData(-1, isCoop)[Loaded.arenaIndex][Loaded.levelIndex].starsAchieved = stars;
        Game.SaveLevelProgress(LevelsManager.i.currentModeIndex, isCoop);
    }

    private static void SaveGoldAndCheckAlerts()
    {
        Game.SaveGold();
        InfoManager.I.CheckForTriggedAlerts(InfoManager.AlertTriggerMetric.CheapestCosmetic);
    }

    private void RecordStarAward(bool isCoop)
    {
        Game.isStarAwardDue = false;
        unpaidStars = Math.Max(StarAward - Loaded.GetStarAchieved(isCoop), 0);
        if (unpaidStars == 0)
            return;
        StoreStars(StarAward, isCoop);
        InfoManager.I.CheckForTriggedAlerts(InfoManager.AlertTriggerMetric.SinglePlayerMode);
        InfoManager.I.CheckForTriggedAlerts(InfoManager.AlertTriggerMetric.CompMode);
    }

    // The groups start together; their authored delays stagger them.
    private void FlyPipsOffAsStars(int count)
    {
        Owner.Require<Row>(EmptyPips(2)).Enabled = false;
        foreach (var slot in Enumerable.Range(0, count))
            ProcessTweenGroup(EmptyPips(2), $"Star {PipCount - slot}", () => DropStar(slot, slot == count - 1 ? OnLastStarLanded : null));
    }

    private void OnLastStarLanded() => DoUiAction(UiActions.LevelEndXpGain);

    private void LevelEndGoldGain()
    {
        unpaidStars = 0;
        if (goldToGive > 0)
        {
            if (Owner.Child(WinGoldPanel + "/Increase").Active)
                Owner.Require<SquashButton>(WinGoldPanel + "/Increase/Button").SetInteractable(true);
            Game.Gold += goldToGive;
            SaveGoldAndCheckAlerts();
        }

        DoUiAction(UiActions.LevelEndWinButtonsIn);
    }
}
