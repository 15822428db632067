namespace GlassJaw;

public sealed partial class GameManager
{
    public enum GameStates
    {
        GameStart, TitleScreen, RoundSetup, Round, RoundEnd, FightEnd, Settings, CustomizeControls1P, CustomizeControls2P,
        HowToPlay, Levels, Practise, Tutorial, VSSettings, Customization,
    }

    /// <summary>A request for a state. <c>TitleScreen</c> to <c>FightWon</c> have the numbers of their states in <see cref="GameStates"/> (1 to 5), which resuming from pause relies on.</summary>
    public enum FSMTransitionTo
    {
        None, TitleScreen, RoundSetup, Round, RoundEnd, FightWon, Pause, Settings, HowToPlay, ControlCustomize1P, ControlCustomize2P,
        Levels, Practise, Tutorial, VSSettings, Customization,
    }

    public enum GameMode { OnePlayer, TwoPlayer, Comp }

    public enum GameSubMode { Solo, Coop }

    public enum GameSubStates { None, RoundPause }

    public enum Players { One, Two }

    public enum DpiInputAdjustments { TwoPlayerPlayer1OffenseX, TwoPlayerPlayer2OffenseX, TwoPlayerPlayer2DefenseY }
}
