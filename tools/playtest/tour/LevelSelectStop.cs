using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>The dojo's page, every arena's page, and a fight in each arena that is chosen from it.</summary>
public sealed class LevelSelectStop : TourStop
{
    public override string Name => "levels";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle(levelsBeaten: GameDriver.CampaignLevels - 5, starsEach: 2, edit: GameDriver.HasSeenTheShop);
        game.ClickAndWait("Main Menu/SafeArea/Left Buttons/Dojo");
        shoot("dojo-page");
        game.PickLevel(1).WaitFor(GameStates.Practise).Run(0.5f);
        shoot("dojo");
        game.ClickAndWait(GameDriver.HomeButton);

        // A different slot in each arena, for the banners of the four kinds of level.
        int[] slots = [0, 1, 3, 5, 7, 2];
        for (var arena = 1; arena < LevelsManager.I.WorldData(0).arenas.Count; arena++)
        {
            var slot = slots[(arena - 1) % slots.Length];
            game.OpenLevelSelect("Classic");
            if (arena != UiManager.i.viewingArenaIndex)
                game.ClickAndWait($"Levels/Bottom Panel/Tracker/Level Icon {arena}");
            var name = (ArenaData.Arena)arena;
            shoot($"{name}-page".ToLowerInvariant());

            game.PickLevel(slot).WaitFor(GameStates.Round);
            Expect(LoadedLevelManager.I.arenaData == LevelsManager.I.WorldData(0).arenas[arena], $"the level is fought in {name}");
            shoot($"{name}".ToLowerInvariant());
            game.GiveUp();
        }
    }
}
