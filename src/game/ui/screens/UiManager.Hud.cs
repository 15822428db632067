/*
 * Shows and updates what lies over a fight. GameplayHudIn chooses between the bonus display and
 * the score pips, sets up the chosen one and brings in the controls. SetupGameplayHud fixes
 * pointAdjuster for the length of the fight, and DoScore relies on it to find the right pip, so
 * set-up must come before scoring. The bonus display is driven from outside through
 * UpdateBonusLevelTime and UpdateBonusHudGoldDisplay. ResetGameplayHud and ResetPointsScored undo
 * what a fight has changed.
 */
using System.Globalization;

namespace GlassJaw;

// What is on screen during a fight: the top bar, the score pips or the bonus display, and the controls.
public sealed partial class UiManager
{
    /// <summary>Each side has this many pips. A shorter fight uses the last of them.</summary>
    public const int PipCount = 5;

    private const float NarrowTopBar = 90, WideTopBar = 162, SpacingPerHiddenPip = -50;
    private const float BonusGoldFlashTime = 2;
    private const int BonusHurrySeconds = 4;
    private const string BonusGoldGroup = "Bonus Hud/Top Group/Gold Group/Grouper";

    /// <summary>The banner and the tip that a level shows behind its fighters.</summary>
    public Template backgroundText2Prefab = null!, tipsTextPrefab = null!;

    /// <summary>When set, only this camera sees them.</summary>
    public Camera? backgroundTextCamera;

    public Color backgroundTextBonusColor, backgroundTextSlowmoColor, backgroundTextTeamFightColor, backgroundTextMidBossColor, backgroundTextBossColor;

    /// <summary>Seconds in which a gold display counts up.</summary>
    public float goldTweenTime;

    public Color goldDisplayColor;
    public GoldBonus goldBonus = null!;

    /// <summary>Added to a score to get the number of its pip.</summary>
    [Transient] public int pointAdjuster;

    /// <summary>
    /// The height of the pips at rest, needed because the level end moves them.
    /// </summary>
    private float initialScorePositionY;
    /// <summary>
    /// The second last drawn. Times are held at 0 or above, so -1 matches none and the first update
    /// draws.
    /// </summary>
    private int shownBonusSeconds = -1;

    /// <summary>How long a pip takes to fill.</summary>
    public float ScoreAnimationTime => GetTweenGroupDuration(GetTweenDatas(FilledPips(1), "1 Score") ?? []);

    /// <summary>
    /// Twelve rows in all: for each side five "Remove" groups, one per pip, and one that fades the
    /// empty pips and then switches the display off.
    /// </summary>
    private static IEnumerable<GroupRow> LeavingPips => Enumerable.Range(1, 2).SelectMany(player => Enumerable.Range(1, PipCount)
        .Select(pip => new GroupRow(FilledPips(player), $"{pip} Remove"))
        .Append(new GroupRow(EmptyPips(player), "Out Alpha", "Gameplay Hud")));

    private GroupRow LeavingControls => Leaving(GetControlsGroupName());
    private IEnumerable<SceneObject> PipRows => new[] { EmptyPips(1), FilledPips(1), EmptyPips(2), FilledPips(2) }.Select(Owner.Child);

    public void SetupGameplayUi()
    {
        var inDojo = Game.currentState is GameManager.GameStates.HowToPlay or GameManager.GameStates.Practise
            or GameManager.GameStates.Tutorial or GameManager.GameStates.Customization;
        // Equipping is offered only in an ordinary one-player fight, not in the dojo states, a
        // versus fight or a bonus level.
        var canEquip = !inDojo && IsOnePlayerGame && !IsBonusLevel;

        var panel = Owner.Child("Gameplay Ui/Panel");
        panel.Child("Home Button").Active = inDojo;
        panel.Child("Pause Button").Active = !inDojo;
        panel.Child("Equip Button").Active = canEquip;
        // The bar widens to 162 to make room for the equip button beside pause.
        panel.Rect.Size = panel.Rect.Size.WithX(canEquip ? WideTopBar : NarrowTopBar);
        // Pause sits in its authored place beside the equip button and in the alternative place
        // without it. In the dojo states it is hidden, so it is left where it is.
        if (canEquip)
            panel.Require<AltTransform>("Pause Button").MoveToOriginalRectPosition();
        else if (!inDojo)
            panel.Require<AltTransform>("Pause Button").MoveToAltRectPosition();
    }

    public void SetupGameplayHud()
    {
        Owner.Require<GameplayHud>("Gameplay Hud").ColorHud();
        // A fight to 3 gives 5 - 3 = 2: pips 1 and 2 are hidden and the points fill pips 3, 4 and
        // 5. A fight to 4 gives 1. Other lengths give 0 and start from pip 1.
        pointAdjuster = Loaded.MaxScore is 3 or 4 ? PipCount - Loaded.MaxScore : 0;
        HidePips(pointAdjuster);
    }

    public void ResetGameplayHud()
    {
        // Brings back the pips that a shorter fight had hidden.
        HidePips(0);

        // The level end flies the opponent's empty pips off as stars.
        var starRow = Owner.Child(EmptyPips(2));
        foreach (var pip in starRow.Children)
            pip.Rect.At = new Vector2(0, initialScorePositionY);
        // The layout row is switched on again after the pips are back at their height, so that it
        // governs their places once more.
        starRow.Require<Row>().Enabled = true;
    }

    public void ResetPointsScored()
    {
        for (var player = 1; player <= 2; player++)
        {
            var row = Owner.Child(FilledPips(player));
            // The first pip's colour, made transparent, is given to the whole row, so the pips of
            // one side are taken to share a colour. They stay active and are merely invisible.
            var unseen = row.Child(0).Require<Image>().Color.WithAlpha(0);
            foreach (var pip in row.Children)
                pip.Require<Image>().Color = unseen;
        }
    }

    /// <summary>Fills the pip for that side's new score.</summary>
    public void DoScore(int player, int point, Action? onComplete = null)
    {
        // A fight to more points than there are pips goes on, with the last points unshown.
        if (point + pointAdjuster <= PipCount)
            ProcessTweenGroup(FilledPips(player), $"{point + pointAdjuster} Score", onComplete);
        else
            onComplete?.Invoke();
    }

    public void SetupBonusHud()
    {
        OnBonusHudGoldUpdate(0);
        UpdateBonusLevelTime(Game.bonusLevelTimer);
    }

    public void UpdateBonusLevelTime(float time)
    {
        // The fraction is cut off: 4.9 shows 4, and a negative time shows 0.
        var seconds = (int)MathF.Max(0, time);
        // Returning here lets the method be called often, while the text changes and the tick
        // plays once per whole second.
        if (seconds == shownBonusSeconds)
            return;
        shownBonusSeconds = seconds;
        Owner.Require<Text>("Bonus Hud/Top Group/Timer Group/Grouper/Time Text").Value = WholeNumber(seconds);
        // Ticks when 3, 2, 1 or 0 comes up.
        if (seconds < BonusHurrySeconds)
            ProcessTweenGroup("Bonus Hud", "Tick");
    }

    public void UpdateBonusHudGoldDisplay(float goldStartAmount, float goldToAdd)
    {
        UniversalGoldDisplayUpdate(Owner.Child(BonusGoldGroup), BonusGoldFlashTime, doSound: false, hasPlus: false);
        // Counts up in whole numbers: starting at 100 and adding 25, the text runs from 100 to 125
        // and slows towards the end.
        Tween.Between(this, goldStartAmount, goldStartAmount + goldToAdd, goldTweenTime, OnBonusHudGoldUpdate).Eased(Ease.OutSine);
    }

    public void OnBonusHudGoldUpdate(float value) => Owner.Require<Text>(BonusGoldGroup + "/Text").Value = WholeNumber(value);

    /// <summary>Flashes a gold display white.</summary>
    public void UniversalGoldDisplayUpdate(SceneObject goldGroup, float tweenTime, bool doSound, bool hasPlus)
    {
        if (doSound)
        {
            Audio.Play("Coin Bag");
            Audio.Play("Pickup Gem", 0.25f);
        }

        // "Plus" is asked for only when the caller says the display has one, since Require expects
        // the part to be there.
        foreach (var part in (string[])(hasPlus ? ["Text", "Icon", "Plus"] : ["Text", "Icon"]))
        {
            var graphic = goldGroup.Require<Graphic>(part);
            // Jumps to white, then fades to goldDisplayColor, whatever colour the part had before.
            graphic.Color = Color.White;
            graphic.TweenColor(goldDisplayColor, tweenTime);
        }
    }

    private static string EmptyPips(int player) => $"Gameplay Hud/Player {player}/Points Base";

    private static string FilledPips(int player) => $"Gameplay Hud/Player {player}/Points Scored";

    /// <summary>
    /// Rounds down, so a running count of 12.9 reads 12. The invariant culture keeps the output the
    /// same whatever the device's language.
    /// </summary>
    private static string WholeNumber(float value) => MathF.Floor(value).ToString("0", CultureInfo.InvariantCulture);

    private void HidePips(int count)
    {
        foreach (var row in PipRows)
        {
            // Handles counts from 0 to 2, since only the first two pips can be hidden. Both are
            // set each time, so 0 also shows them again.
            row.Child("1").Active = count < 1;
            row.Child("2").Active = count < 2;
            // Two hidden pips give a spacing of -100 and none gives 0, drawing the remaining pips
            // closer as more are hidden.
            row.Require<Row>().Spacing = count * SpacingPerHiddenPip;
        }
    }

    private void GameplayHudIn()
    {
        // A level with noHud skips both displays but still reaches the controls below.
        if (!Loaded.levelData.noHud && IsBonusLevel)
        {
            // Switched on before set-up and before its groups play. The gold and time are drawn
            // first, so the display does not come in with old numbers.
            SetChildActive("Bonus Hud", true);
            SetupBonusHud();
            ProcessTweenGroup("Bonus Hud", "In");
            ProcessTweenGroup("Bonus Hud", "Bonus In");
            goldBonus.InitializeForLevel();
        }
        else if (!Loaded.levelData.noHud)
        {
            SetChildActive("Gameplay Hud", true);
            SetupGameplayHud();
            ProcessTweenGroup(EmptyPips(1), "In Alpha");
            ProcessTweenGroup(EmptyPips(2), "In Alpha");
        }

        // The tutorial brings its controls in one at a time.
        if (!IsTutorial || Game.currentGameMode == GameManager.GameMode.Comp)
            ShowControls(GetControlsGroupName());
    }

    private void ShowControls(string controls)
    {
        SetChildActive(controls, true);
        // Played without touching inTransition, so bringing in the controls does not hold input
        // back.
        ProcessTweenGroup(controls, "In");
    }
}
