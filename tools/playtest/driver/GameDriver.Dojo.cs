using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

// Short cuts from the title screen into the dojo.
public sealed partial class GameDriver
{
    public GameDriver BootWithEveryPractice() =>
        BootToTitle(edit: save => save.Save(InfoManager.MODE_UNLOCK_DONE, new Dictionary<string, bool> { ["Midboss"] = true, ["Boss"] = true }));

    /// <summary>As the main menu opens it: over the title level.</summary>
    public GameDriver OpenDemonstration() => ClickAndWait("Main Menu/SafeArea/Left Buttons/How To Play").WaitFor(GameStates.HowToPlay);

    /// <summary>Slot 0 is the tutorial, 1 to 3 the practice levels and 4 the demonstration.</summary>
    public GameDriver EnterDojo(int slot) =>
        ClickAndWait("Main Menu/SafeArea/Left Buttons/Dojo").PickLevel(slot)
            .WaitFor(slot switch { 0 => GameStates.Tutorial, 4 => GameStates.HowToPlay, _ => GameStates.Practise });
}
