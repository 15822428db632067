using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

// Short cuts from the title screen into the dojo.
public sealed partial class GameDriver
{
    public const string HomeButton = "Gameplay Ui/Panel/Home Button";

    /// <summary>As the main menu opens it: over the title level.</summary>
    public GameDriver OpenDemonstration() => ClickAndWait("Main Menu/SafeArea/Left Buttons/How To Play").WaitFor(GameStates.HowToPlay);

    /// <summary>Builds one of levels/dojo, whether or not the player has unlocked it.</summary>
    public GameDriver EnterDojo(string level, GameStates state)
    {
        GameManager.i.StopMenuFight();
        LoadedLevelManager.I.arenaIndex = 0;
        GameManager.i.BuildingLevel(Content.Load<LevelData>("levels/dojo#" + level), "Main Menu", false, Enum.Parse<FSMTransitionTo>(state.ToString()));
        return WaitFor(state);
    }
}
