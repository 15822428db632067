namespace GlassJaw;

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
        set => (previousCurrentState, currentState) = (currentState, value);
    }

    public bool IsCampaignCoopLevel => currentGameMode == GameMode.OnePlayer && currentGameSubMode == GameSubMode.Coop;
    public bool IsAnyRoundState => currentState is GameStates.RoundSetup or GameStates.Round or GameStates.RoundEnd;
    public bool IsEitherRoundSetupState => currentState is GameStates.TitleScreen or GameStates.RoundSetup;
}
