using GlassJaw.Playtest;

namespace GlassJaw.Tests;

public sealed class SplitsInTheAirTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // A fan or a spring board can hold a fighter high; the splits' pull used to slam the hips into the floor at 50 m/s from 3 m up.
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void TheSplitsPullTheHipsDownNoFasterThanFromTheFeet(float height)
    {
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 8);
        ring.Hero.Fighter.Owner.Position += new Vector2(0, height);
        ring.Hero.Hold(offense: true, defense: true);
        game.Step();

        var fastest = 0f;
        game.Stepped += () => fastest = MathF.Max(fastest, -ring.Hero.Fighter.root.Velocity.Y);
        game.Run(1.5f);

        Assert.InRange(fastest, 0, 36);
        Assert.Equal(HumanidController.AnimStatesBase.BothDown, ring.Hero.Fighter.currentAnimBase);
        Assert.InRange(ring.Hero.Fighter.root.Position.Y, 0, 0.3f);
    }
}
