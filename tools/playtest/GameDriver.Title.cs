namespace GlassJaw.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Boots as a returning player would, past the tutorial, and waits until the title screen has settled.</summary>
    public GameDriver BootToTitle()
    {
        Boot();
        RunUntil("the settings are loaded", () => GameManager.i?.floatSettings.ContainsKey("firstTimeUser") ?? false);
        GameManager.i.floatSettings["firstTimeUser"] = 1;
        RunUntil("the title screen shows", () => GameManager.i.currentState == GameManager.GameStates.TitleScreen && !UiManager.i.inTransition);
        return this;
    }
}
