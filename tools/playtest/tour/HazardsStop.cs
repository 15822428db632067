/*
 * Builds its own levels instead of using the game's: for each arena, two lists of hazards are put
 * into a copy of the versus level and fought as a campaign level. Show returns to the title screen
 * at its end, where the next call starts.
 */
namespace GlassJaw.Playtest;

/// <summary>All the hazards, shared out over two levels, in each arena.</summary>
public sealed class HazardsStop : TourStop
{
    public override string Name => "hazards";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle();
        for (var arena = 0; arena < LevelsManager.I.gameModes[0].arenas.Count; arena++)
        {
            Show(arena, [.. HazardMoves.With("ice-slopped").Objects!, Wall("spikes", 0), Wall("spring-board", 1)]);
            Show(arena, [Wall("spring-board-side", 0), Wall("fan", 1, 1.6f), Wall("spikes", 1), .. HazardMoves.With("barrier").Objects!]);
        }

        // OnBothWalls makes a pair, and the side, 0 or 1, picks one of them, so that the two walls
        // can carry different hazards.
        static PrefabData Wall(string name, int side, float offset = 0) => HazardMoves.OnBothWalls(name, offset).Objects![side];

        void Show(int arena, List<PrefabData> hazards)
        {
            // The hazards go into a copy, so the loaded level keeps its own list.
            var level = Copier.Copy(Content.Load<LevelData>("levels/special#versus"));
            level.arenaObjects = hazards;
            FightCard.InCampaign(0, arena, 0, coop: false, () => level)();
            game.WaitFor(GameManager.GameStates.Round);
            shoot(LoadedLevelManager.I.arenaData.Name.ToLowerInvariant());
            game.GiveUp().WaitFor(GameManager.GameStates.TitleScreen);
        }
    }
}
