/*
 * Runs fights against spikes, spring boards and ice, and checks what each does to the fighters.
 * The first two tests stage a Ring with the hazard on both walls and steer its Hero directly,
 * while the ice test edits a copied level and enters it through a campaign card. Game time moves
 * on through the driver, so each check follows a run or a wait with a limit.
 */
namespace GlassJaw.Tests;

public sealed class HazardTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnImpaledFighterIsFreedForTheNextRoundAndCanBeImpaledAgain()
    {
        var ring = new Ring(game);
        ring.Stage(HazardMoves.OnBothWalls("spikes"), 9.6f);
        // The second pass shows that the reset between rounds leaves him able to be caught again.
        for (var round = 0; round < 2; round++)
        {
            HazardMoves.DashBack(ring);
            game.RunUntil("he hangs on the spikes", () => ring.Hero.IsOut && ring.Hero.Fighter.isImpaled, 2);

            game.Run(2);
            // He gets moveToSpawnTime and one second more to reach his place before he is
            // activated.
            GameManager.i.SetupControllers();
            game.Run(GameManager.i.moveToSpawnTime + 1);
            ring.Hero.Fighter.Activate(isAi: false);
            game.Run(0.5f);
            // The gap of 9.6 puts his place at -4.8. A head still held at the wall would fall
            // outside the 0.8 allowed.
            Assert.Equal(-4.8f, ring.Hero.Limb(HumanidController.Rbs.Head).Position.X, 0.8f);
        }
    }

    [Fact]
    public void ABoardLocksOnlyDuringARoundButFiresEvenAfterIt()
    {
        var ring = new Ring(game);
        ring.Stage(HazardMoves.OnBothWalls("spring-board-side"), 8.6f);
        var board = Scene.FindComponent<SpringBoard>()!;
        board.Deactivate();
        ring.Hero.Hold(defense: true);
        // He holds defense at the board for the whole 3 seconds, so it is the inactive board that
        // prevents the lock.
        Assert.False(game.TryRunUntil(() => board.isLocked, 3));

        board.Activate();
        game.RunUntil("the board locks", () => board.isLocked, 0.5f);
        // The board is switched off after it has locked, and the throw that is already due must
        // still come.
        board.Deactivate();
        game.RunUntil("he is thrown", () => ring.Hero.Position.X > -2 && !board.isLocked, 3);
    }

    [Theory]
    [InlineData("ice-flat", ArenaData.ArenaSizes.Small, true)]
    [InlineData("ice-flat", ArenaData.ArenaSizes.Large, true)]
    [InlineData("ice-slopped", ArenaData.ArenaSizes.Medium, true)]
    [InlineData("ice-slopped", ArenaData.ArenaSizes.Large, false)]
    public void FightersByTheWallsStandOnTheIceUnlessItDoesNotFit(string ice, ArenaData.ArenaSizes size, bool fits)
    {
        var level = Copier.Copy(Content.Load<LevelData>("levels/special#versus"));
        (level.arenaSize, level.arenaObjects) = (size, [.. HazardMoves.With(ice).Objects!]);
        // Puts both fighters by the walls, where ice that does not fit would leave them off it.
        level.teamOnePrefabs[0].percentAmount = level.teamTwoPrefabs[0].percentAmount = 1;
        game.BootToTitle();
        FightCard.InCampaign(0, 1, 0, coop: false, () => level)();
        game.WaitFor(GameManager.GameStates.Round);

        var loaded = LoadedLevelManager.I;
        var fighters = loaded.teamOneKnockables.Concat(loaded.teamTwoKnockables).ToList();
        Assert.Equal(fits, game.TryRunUntil(() => fighters.TrueForAll(fighter => fighter.IceTouch > 0), 0.5f));
        // iceLevel has to agree with the touch: where the ice does not fit, neither is set.
        Assert.All(fighters, fighter => Assert.Equal(fits, fighter.iceLevel));
    }
}
