/*
 * Plays co-op from a save that has campaign progress but none in co-op, so that the two can be
 * told apart at the end. In between, the two players' keys are tried at the same time, and then
 * both attack until the level is won.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>Two people at one keyboard win a co-op level, and find its stars in the level select.</summary>
public sealed class CoopStop : TourStop
{
    public override string Name => "co-op";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle(levelsBeaten: 3, edit: GameDriver.HasSeenTheShop).ClickAndWait(UiManager.ModeList + "/Single/SubMode/Coop").Run(0.3f);
        shoot("menu");
        game.StartFight();
        Expect(game.ScreensShown().Contains(UiManager.TwoPlayerControls), "co-op has controls for two");

        // Single throws unless each team has exactly one player's input.
        var (one, two) = (LoadedLevelManager.I.teamOnePlayerInputs.Single(), LoadedLevelManager.I.teamTwoPlayerInputs.Single());
        game.Hold(one.offenseKey);
        game.Hold(two.defenseKey);
        game.Run(0.3f);
        // The two hold different keys, so a key that reached both fighters would set a flag that
        // has to be false.
        Expect(one is { offenseDown: true, defenseDown: false } && two is { offenseDown: false, defenseDown: true }, "each key drives one fighter");
        shoot("one-attacks-two-blocks");
        game.Release(one.offenseKey);
        game.Release(two.defenseKey);

        game.WinWithKeys(one.offenseKey, two.offenseKey);

        game.WaitFor(GameStates.FightEnd).Run(0.5f);
        shoot("won");

        game.DismissAlerts().ClickAndWait("Level End/Win Buttons/Home Button").OpenLevelSelect("Classic");
        // The campaign's three beaten levels would have opened slot 2 as well. One co-op win opens
        // slot 1 and no further.
        Expect(game.CanClick(game.LevelSlot(1)) && !game.CanClick(game.LevelSlot(2)), "co-op keeps its own progress");
        shoot("levels");
    }
}
