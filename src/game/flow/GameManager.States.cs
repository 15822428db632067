/*
 * Holds the game's current state and the entries that set up each screen, its music and its fight.
 * A request written to TransitionTo is cleared by the entry that serves it, which then records the
 * state and plays a UI action or starts a round step. The entries for pause and for customizing
 * controls leave currentState as it was. The round entries share EnterRoundState, which uses
 * gameplayPaused to tell a new round step from a return out of pause.
 */
using static GlassJaw.UiManager;

namespace GlassJaw;

// The FSM_ methods are the entries of the state graph. Everything else asks for a state by writing TransitionTo.
public sealed partial class GameManager
{
    [Transient] public GameStates currentState, previousCurrentState;
    [Transient] public GameSubStates currentSubState;
    [Transient] public GameMode currentGameMode;

    /// <summary>Of the fight being played.</summary>
    [Transient] public GameSubMode currentGameSubMode;

    /// <summary>As last chosen in the campaign menu.</summary>
    [Transient] public GameSubMode gameSubModeSelected;

    /// <summary>The pending request. It stays until the entry of the requested state clears it.</summary>
    [Transient] public FSMTransitionTo TransitionTo { get; set; }

    [Transient]
    public GameStates CurrentState
    {
        get => currentState;
        // The right side is read before either field is written, so going from Round to RoundEnd
        // leaves Round as the previous state. Entering the same state twice makes both equal.
        set => (previousCurrentState, currentState) = (currentState, value);
    }

    /// <summary>
    /// The sub-mode alone is not enough, since it counts only in one-player mode.
    /// </summary>
    public bool IsCampaignCoopLevel => currentGameMode == GameMode.OnePlayer && currentGameSubMode == GameSubMode.Coop;
    public bool IsAnyRoundState => currentState is GameStates.RoundSetup or GameStates.Round or GameStates.RoundEnd;
    public bool IsEitherRoundSetupState => currentState is GameStates.TitleScreen or GameStates.RoundSetup;

    public void FSM_GameStartEnter() => CurrentState = GameStates.GameStart;

    public void FSM_TitleScreenEnter()
    {
        Enter(GameStates.TitleScreen);
        // A failed save is logged and goes no further, so the music, the menu fight and the title
        // screen still start.
        try
        {
            SaveReviewSettings();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }

        // Also restarts the menu playlist when it is the chosen one but has stopped.
        if (Audio.PlaylistName != "Menu" || !Audio.IsPlaylistPlaying)
            Audio.StartPlaylist("Menu");
        canResetMenuFight = true;
        // A menu round that is already queued will do its own set-up, so a second one is not
        // started here.
        if (!queuedToSetupNewMenuRound)
            SetupMainMenuRound();
        Play(UiActions.TitleScreenIn, OnTitleScreenIn);
    }

    public void FSM_RoundSetup()
    {
        // Runs on a return from pause as well, where it changes nothing if the fight playlist is
        // still chosen.
        StartFightMusic();
        if (EnterRoundState(GameStates.RoundSetup))
            SetUpRound();
    }

    public void FSM_Round()
    {
        if (EnterRoundState(GameStates.Round))
            StartRound();
    }

    public void FSM_RoundEnd()
    {
        if (EnterRoundState(GameStates.RoundEnd))
            EndRound();
    }

    public void FSM_FightWon()
    {
        Enter(GameStates.FightEnd);
        EndFight();
    }

    /// <summary>
    /// Sets only the sub-state. Because currentState still names the interrupted step, resuming can
    /// ask for that same step: Round is 3 in both enums.
    /// </summary>
    public void FSM_Pause()
    {
        TransitionTo = FSMTransitionTo.None;
        currentSubState = GameSubStates.RoundPause;
        Play(UiActions.PauseMenuIn);
    }

    public void FSM_Settings() => EnterScreen(GameStates.Settings, UiActions.SettingsIn);

    /// <summary>
    /// Opens over the present state: neither currentState nor previousCurrentState changes.
    /// </summary>
    public void FSM_CustomizeControls1pIn()
    {
        TransitionTo = FSMTransitionTo.None;
        Play(UiActions.CustomizeControls1pIn);
    }

    public void FSM_CustomizeControls2pIn()
    {
        TransitionTo = FSMTransitionTo.None;
        Play(UiActions.CustomizeControls2pIn);
    }

    public void FSM_HowToPlay()
    {
        StartFightMusic();
        Enter(GameStates.HowToPlay);
        Play(UiActions.HowToPlayIn, OnHowToPlayIn);
        SetupHowToPlayRound(isLetMeTry: false, reset: true);
    }

    public void FSM_Practise()
    {
        StartFightMusic();
        EnterScreen(GameStates.Practise, UiActions.PractiseIn);
        SetupPractiseRound(isLetMeTry: false);
    }

    public void FSM_Tutorial()
    {
        StartFightMusic();
        EnterScreen(GameStates.Tutorial, UiActions.TutorialIn);
        // The tutorial needs the gameplay UI on top of its own screen, and both are asked for
        // before its round is set up.
        Play(UiActions.GameplayUiIn);
        SetupTutorialRound();
    }

    public void FSM_Levels() => EnterScreen(GameStates.Levels, UiActions.LevelsIn);

    public void FSM_VSSettings() => EnterScreen(GameStates.VSSettings, UiActions.VSSettingsIn);

    public void FSM_Customization()
    {
        EnterScreen(GameStates.Customization, UiActions.CustomizationIn);
        SetupCustomizationRound();
    }

    public void OnHowToPlayIn() { }

    private static void Play(UiActions action, Action? onComplete = null) => UiManager.i.DoUiAction(action, onComplete);

    private static void StartFightMusic()
    {
        // Leaves a fight playlist that is already chosen alone, so going from one fight screen to
        // another does not restart the music.
        if (Audio.PlaylistName != "Fight")
            Audio.StartPlaylist("Fight");
    }

    /// <summary>
    /// Called before an entry's other work, so a request made during that work is not wiped out by
    /// the clearing here.
    /// </summary>
    private void Enter(GameStates state)
    {
        TransitionTo = FSMTransitionTo.None;
        CurrentState = state;
    }

    private void EnterScreen(GameStates state, UiActions action)
    {
        Enter(state);
        Play(action);
    }

    /// <summary>False when the state is only being resumed from the pause menu, and must start nothing again.</summary>
    private bool EnterRoundState(GameStates state)
    {
        TransitionTo = FSMTransitionTo.None;
        currentSubState = GameSubStates.None;
        // The game is still paused at this point when the player resumes. Time starts again only
        // once the gameplay UI is back, and the state is not written, so previousCurrentState
        // survives the pause.
        if (gameplayPaused)
        {
            Play(UiActions.GameplayUiIn, TimeManager.i.UnpauseGamePlay);
            return false;
        }

        // Reached by a new step only, and the true result lets the caller run its set-up, start or
        // end once.
        CurrentState = state;
        return true;
    }
}
