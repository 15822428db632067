using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>From the boot screen to a first level won with the keys, and on to the next.</summary>
public sealed class CampaignStop : TourStop
{
    private const int MostAttempts = 12;

    public override string Name => "campaign";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle().Restart().Run(1);
        shoot("boot");
        game.WaitFor(GameStates.TitleScreen).Run(1.5f);
        shoot("title");

        game.StartFight().Hold(GameManager.i.teamOneOffenseKey);
        game.Run(0.15f);
        shoot("round");
        game.Release(GameManager.i.teamOneOffenseKey);
        game.ClickAndWait("Gameplay Ui/Panel/Pause Button");
        shoot("pause");
        game.ClickAndWait("Pause Menu/Panel/Play Button");

        for (var attempt = 1; !game.FightWithKeys(GameManager.i.teamOneOffenseKey); attempt++)
        {
            Expect(attempt < MostAttempts, $"the first level is won within {MostAttempts} attempts");
            game.WaitFor(GameStates.FightEnd).ClickAndWait("Level End/Lose Buttons/Replay Button");
        }

        game.Run(0.5f);
        shoot("banner");
        game.Run(1.1f);
        shoot("stars");
        game.WaitFor(GameStates.FightEnd).Run(0.5f);
        shoot("won");

        game.ClickAndWait("Level End/Win Buttons/Next Level Button").Run(0.5f);
        Expect(LoadedLevelManager.I.levelNumber == 2, "the next level is the second");
        shoot("next-level");
    }
}
