/*
 * Announces how a fight ended and offers the ways on. SetFightWonText picks the phrase and winner,
 * then colours the text, flash and confetti to suit. FightWonIn resets the screen, plays the
 * banner and menu groups together with input held back, and times FightWonTextLanded to the end of
 * the banner's "In" group. The button handlers set newFight and leave for another round, a freshly
 * built versus level or the title.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

// The banner that names a fight's result, the two-player menu under it, and the ways on from there.
public sealed partial class UiManager
{
    private const string WinnerText = "Winner/Text";

    private static readonly GroupRow[] PipsMovingAside = [new("Gameplay Hud/Player 1/", "Side"), new("Gameplay Hud/Player 2/", "Side")];

    public List<ParticleSystem> confetti = [];

    /// <summary>Fills the screen with the winner's colour when the banner lands.</summary>
    public Image winFlash = null!;

    public float winFlashAmount, winFlashDuration;

    /// <summary>
    /// The banner's resting height, which ResetWinTextPosition puts back before each showing.
    /// </summary>
    private float initialWinTextPositionY;

    public bool DidPlayerOneWin() => Game.scores[1] < Game.scores[0];

    public void SetFightWonText()
    {
        var (phrase, winner) = IsOnePlayerGame ? OnePlayerResult() : VersusResult();
        var text = Owner.Child("Winner").Child(0).Require<Text>();
        text.Term = "win text/" + phrase.ToUpperInvariant();
        // With no winner the base colour is white and the gradient below carries both fighters'
        // colours.
        winFlash.Color = text.Color = winner?.color ?? Color.White;
        // Null clears a gradient left by an earlier double knockout.
        text.Gradient = winner == null ? new CornerColors(Game.Player1.color, Game.Player2.color) : null;
        // After a double knockout each paper is a random blend of the two colours.
        foreach (var paper in confetti)
        {
            paper.Palette = winner == null ? [Game.Player1.color, Game.Player2.color] : [winner.color];
            paper.BlendPalette = winner == null;
        }
    }

    public void FightWonTextLanded()
    {
        CameraManager.i.DoShake("Win Shake");
        // Two loops back and forth make one flash: up to winFlashAmount, then back to the starting
        // alpha, which ResetFightWonIn has set to 0.
        Tween.To(this, () => winFlash.Alpha, SetWinFlashAlpha, winFlashAmount, winFlashDuration).Looping(2, LoopMode.BackAndForth);
        confetti.ForEach(paper => paper.Play());
    }

    public void SetWinFlashAlpha(float x) => winFlash.Alpha = x;

    public void ResetWinTextPosition() => Owner.Child(WinnerText).Rect.At = new Vector2(0, initialWinTextPositionY);

    public void SetupTwoPlayerWinMenu()
    {
        // The pattern is false both when the part is missing and when it is switched off.
        var hasRandomOptions = Owner.Find("VSSettings/Bottom Panel/Fight/Parts/Random") is { Active: true };

        // The versus options have no say in a competition fight, so there is nothing to draw again.
        var offersRandom = hasRandomOptions && Game.currentGameMode == GameMode.TwoPlayer;
        var panel = Owner.Require<AltTransform>("Win Menu/Panel");
        if (offersRandom)
            panel.ResizeToAltRectSize();
        else
            panel.ResizeToOriginalRectSize();
        SetChildActive("Win Menu/Panel/Play Again Random Button", offersRandom);
    }

    public void ResetFightWonIn()
    {
        SetWinFlashAlpha(0);
        ResetWinTextPosition();
        Owner.Require<SquashButton>("Win Menu/Panel/Home Button").SetInteractable(true);
        Owner.Require<SquashButton>("Win Menu/Panel/Play Again Button").SetInteractable(true);
    }

    public void PlayAgainButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        Game.newFight = true;
        // The tutorial goes back to its own state, while other fights go through round set-up.
        // One-player fights close the level end screen and versus fights close the win menu.
        if (IsTutorial)
            DoUiAction(UiActions.LevelEndOut, Game.FSM_Tutorial);
        else
            DoUiAction(IsOnePlayerGame ? UiActions.LevelEndOut : UiActions.FightWonOut, () => Game.TransitionTo = FSMTransitionTo.RoundSetup);
    }

    public void PlayAgainRandomButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        (Game.newFight, Game.currentGameMode, Game.currentGameSubMode) = (true, GameMode.TwoPlayer, GameSubMode.Solo);
        // The level is built in the callback of TransitionIn, and the two win screens are passed
        // along for it to hide.
        DoUiAction(UiActions.TransitionIn, () => Game.BuildingVSLevel(["Win Menu", "Winner"], false, FSMTransitionTo.RoundSetup));
    }

    public void FightWonHomeButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        Game.newFight = true;
        ReturnToTitle(GetLevelEndUiChildrenToDeactivate(GetControlsGroupName()));
    }

    public string[] GetLevelEndUiChildrenToDeactivate(string controlsTweenGroupName) =>
        IsBonusLevel ? ["Winner", "Level End", "Bonus Hud", controlsTweenGroupName]
        : IsTutorial ? ["Winner", "Level End", "Tutorial", controlsTweenGroupName]
        : ["Winner", IsOnePlayerGame ? "Level End" : "Win Menu", "Gameplay Hud", controlsTweenGroupName];

    /// <summary>There is no winner after a double knockout on the last point.</summary>
    private static (string Phrase, HumanidController? Winner) VersusResult()
    {
        var (one, two) = (Game.scores[0], Game.scores[1]);
        if (one == two)
            return ("Double KO", null);

        var winner = one > two ? Game.Player1 : Game.Player2;
        // Undisputed means full marks against nothing: with a MaxScore of 3, 3-0 qualifies, while
        // 3-1 names the winner's colour instead.
        var undisputed = Math.Max(one, two) == Loaded.MaxScore && Math.Min(one, two) == 0;
        return (undisputed ? "Undisputed" : winner.Owner.Require<GeneratorHumanid>().colorName + " Wins", winner);
    }

    /// <summary>A draw is a loss.</summary>
    private (string Phrase, HumanidController? Winner) OnePlayerResult() =>
        IsBonusLevel ? ("Times up", Game.Player1)
        : IsTutorial ? ("Ready to fight", Game.Player1)
        : DidPlayerOneWin() ? ("You win", Game.Player1)
        : ("You Lost", Game.Player2);

    private void FightWonIn(Action? onComplete)
    {
        // Both screens are switched on before their set-up and reset, so that their groups capture
        // the authored values.
        SetChildActive("Winner", true);
        SetChildActive("Win Menu", true);
        SetupTwoPlayerWinMenu();
        ResetFightWonIn();
        // Only a timer for the length of "In"; the group itself is started by PlayBlocking below.
        AfterGroup("Winner", "In", FightWonTextLanded);
        Audio.Play("Win");
        // The rows start together and onComplete waits for the longest. LeavingControls also
        // switches the controls off once their own group has run.
        PlayBlocking([new("Win Menu", "In"), new("Winner", "In"), new("Winner", "Up"), .. PipsMovingAside, LeavingControls], onComplete);
    }
}
