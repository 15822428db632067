/*
 * Starts real fights from the title screen and checks that the computer opponent copes with
 * awkward situations: a difficulty that has no data, and spikes behind it while it backs away. The
 * first is judged by the log, the second by whether the defense button is still held.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class OpponentSafetyTests : IDisposable
{
    private readonly GameDriver game = new(development: true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void AnUnknownDifficultyCountsAsMissingFightData(int difficulty)
    {
        game.BootToTitle();
        // The cast accepts any number. It must be set before the fight starts, since that is when
        // the fight data is looked up.
        RemoteSettingsManager.i.GlobalAiDifficulty = (AiManager.AiDifficulties)difficulty;
        game.StartFight().Run(0.5f);

        Assert.Contains(game.LogLines, line => line.Contains("Error: blackboard or aiFightData null", StringComparison.Ordinal));
    }

    [Fact]
    public void ARetreatStopsShortOfSpikes()
    {
        game.BootToTitle();
        GameManager.i.StopMenuFight();
        FightCard.InCampaign(0, 1, 0, coop: false, () =>
        {
            // The spikes go onto a copy, so the shared versus level stays as it was.
            var level = Copier.Copy(GameManager.i.vsLevel);
            LevelsManager.I.AddWallsToGeneratedLevel("spikes", level, Sides.Right);
            return level;
        })();
        game.WaitFor(GameStates.Round);
        var enemy = LoadedLevelManager.I.teamTwoKnockables.Single().Owner;
        var ai = enemy.Require<AiInput>();

        // With both times at 60 the retreat cannot simply run out during the test.
        var retreat = new MoveDirectionRandTime { direction = CombatManager.Intent.Defense, minTime = 60, maxTime = 60 };
        enemy.Require<BehaviourTreeOwner>().StartTree(new BehaviourTree { root = retreat });
        // The button must first be seen held, or the final check would pass for a fighter that
        // never backed off.
        game.RunUntil("it backs off", () => ai.defenseDown);
        game.RunUntil("it is near the spikes", ai.IsTooCloseToSpikes);
        game.Step(2);

        Assert.False(ai.defenseDown);
    }
}
