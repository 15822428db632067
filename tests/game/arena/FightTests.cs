/*
 * Plays whole fights through the referee from fixed seeds, checking that one seed gives the same
 * round lengths twice and that another seed gives different ones.
 */
namespace GlassJaw.Tests;

public sealed class FightTests
{
    [Fact]
    public void TheFirstLevelPlaysCleanlyAndTheSameWayForTheSameSeed()
    {
        var card = new FightCard("Classic", "first level", Rounds: 3, FightCard.InCampaign(0, 1, 0, coop: false));

        var (first, again, other) = (Referee.Play(card, 1), Referee.Play(card, 1), Referee.Play(card, 2));

        Assert.Empty(first.Faults);
        Assert.Equal(3, first.Lengths.Count);
        Assert.Equal(first.Lengths, again.Lengths);
        Assert.NotEqual(first.Lengths, other.Lengths);
    }
}
