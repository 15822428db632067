/*
 * Goes from the settings into each layout editor and back, then starts a fight to show that the
 * changed layout is used there.
 */
namespace GlassJaw.Playtest;

/// <summary>The settings panel, both layout editors, and a fight with the buttons moved.</summary>
public sealed class SettingsStop : TourStop
{
    public override string Name => "settings";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        // Set before the boot, like the services of the ads' stop.
        game.Build = new() { ConsentRegion = "GDPR" };
        game.BootToTitle(levelsBeaten: 3).OpenSettings();
        shoot("panel");

        game.ClickAndWait(GameDriver.SettingsRows + "/Layouts/Two Players").ClickAndWait("Customize Controls 2P/2 Offense Button").Run(0.15f);
        shoot("two-players");
        game.ClickAndWait("Customize Controls 2P/Panel/Back Button").ClickAndWait(GameDriver.SettingsRows + "/Layouts/One Player");
        // Both sliders are moved, so the fight's picture can be compared with the usual layout.
        game.Slide("Customize Controls 1P/Panel/Size", 0.7f).Slide("Customize Controls 1P/Panel/Height", 0.3f);
        shoot("one-player");

        // The editor lies over the settings, so the two are closed in that order.
        game.ClickAndWait("Customize Controls 1P/Panel/Back Button").ClickAndWait("Settings/Panel/Back Button").StartFight();
        shoot("own-layout");
    }
}
