/*
 * Walks a new player's path in one game, with real key presses for the fight. The steps depend on
 * each other: the pause is tried in the middle of the round that is then won, and that win opens
 * the next level.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>From the boot screen to a first level won with the keys, and on to the next.</summary>
public sealed class CampaignStop : TourStop
{
    public override string Name => "campaign";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        // The boot to the title has passed the boot screen, so a restart brings it back for its
        // picture.
        game.BootToTitle().Restart().Run(1);
        shoot("boot");
        game.WaitFor(GameStates.TitleScreen).Run(1.5f);
        shoot("title");

        game.StartFight().Hold(GameManager.i.teamOneOffenseKey);
        game.Run(0.15f);
        shoot("round");
        // Let go before the pause, so that the attack is not still held when the fight resumes.
        game.Release(GameManager.i.teamOneOffenseKey);
        game.ClickAndWait(GameDriver.PauseButton);
        shoot("pause");
        game.ClickAndWait(GameDriver.ResumeButton);

        game.WinWithKeys(GameManager.i.teamOneOffenseKey);

        game.Run(0.5f);
        shoot("banner");
        game.Run(1.1f);
        shoot("stars");
        game.WaitFor(GameStates.FightEnd).Run(0.5f);
        shoot("won");

        game.DismissAlerts().ClickAndWait(GameDriver.NextLevelButton).Run(0.5f);
        Expect(LoadedLevelManager.I.levelNumber == 2, "the next level is the second");
        shoot("next-level");
    }
}
