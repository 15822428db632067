using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

// The ways from the title screen to the versus screen and the settings.
public sealed partial class GameDriver
{
    public const string VersusCard = UiManager.ModeList + "/Versus/Mode/Single/Mode/Unlocked";
    public const string VersusFightButton = "VSSettings/Bottom Panel/Fight", VersusBackButton = "VSSettings/Bottom Panel/Back Button";
    public const string SettingsRows = "Settings/Panel/Main Buttons";

    public GameDriver ShowVersusCard()
    {
        if (!Ui(VersusCard).ActiveInHierarchy)
            ClickAndWait(UiManager.ModeList + "/Tabs Bottom/Tab 2").Run(0.5f);
        return this;
    }

    public GameDriver OpenVersusScreen() => ShowVersusCard().ClickAndWait(VersusCard + "/Options").WaitFor(GameStates.VSSettings);

    /// <summary>Clicks options of one row of the versus screen.</summary>
    public GameDriver ToggleVersus(string row, params string[] options)
    {
        foreach (var option in options)
            Click(UiManager.VersusOptionPath(row, option));
        return this;
    }

    public GameDriver OpenSettings() => ClickAndWait("Main Menu/SafeArea/Right Buttons/Settings").WaitFor(GameStates.Settings);

    /// <summary>Clicks a slider where its track has that value.</summary>
    public GameDriver Slide(string path, float value)
    {
        var track = Ui(path).GetInChildren<Slider>()!.handle!.Parent!;
        ClickAt(track.ToWorld(track.Rect.Area.Min + track.Rect.Area.Size * new Vector2(value, 0.5f)));
        return this;
    }
}
