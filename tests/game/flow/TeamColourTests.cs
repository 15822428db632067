namespace GlassJaw.Tests;

public sealed class TeamColourTests : IDisposable
{
    private const int Draws = 200;

    private readonly GameDriver game = new GameDriver().BootToTitle();

    private static CustomizationManager Catalogue => CustomizationManager.I;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TeamTwoWearsTheOppositeColourOnTheWheelAndAnyOfTheFirstSevenOffIt()
    {
        Play(coop: false);
        var generator = Generator(2);
        for (var worn = 0; worn < Catalogue.playerColorEquippables.Count; worn++)
        {
            Catalogue.SetEquippedOrSelected(EquippableType.playerColor, worn, 1, false);
            Catalogue.ApplyEquippedPlayerColor(Generator(1), 0, 1, false, false);
            var drawn = Enumerable.Range(0, worn < 8 ? 1 : Draws).Select(_ => ColourGiven(generator, team: 2)).ToHashSet();

            Assert.Equal(worn, Catalogue.lastUsedTeamOneColorIndex);
            if (worn < 8)
                Assert.Equal([(worn + 4) % 8], drawn);
            else
                Assert.Equal(Enumerable.Range(0, 7), drawn.Order());
        }
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(0, 3)]
    [InlineData(4, 5)]
    [InlineData(8, 2)]
    [InlineData(6, 6)]
    public void BothPlayersOfCoopShowTheirOwnColourAndNoEnemyWearsEither(int playerOnes, int playerTwos)
    {
        const int TeamFight = 5, Seeds = 40;
        Catalogue.SetEquippedOrSelected(EquippableType.playerColor, playerOnes, 1, false);
        Catalogue.SetEquippedOrSelected(EquippableType.playerColor, playerTwos, 2, false);
        Play(coop: true, TeamFight);

        // The partners and their two team-mates of a team fight, in their own colours; the mates a shade darker.
        var players = LoadedLevelManager.I.Controllers(1).Cast<HumanidController>().ToArray();
        Assert.Equal([playerOnes, playerTwos, playerOnes, playerTwos], players.Select(player => player.colorIndex));
        Assert.Equal([Unshaded(playerOnes), Unshaded(playerTwos)], players.Take(2).Select(player => player.color));
        int[] worn = [playerOnes, playerTwos];
        Assert.All(LoadedLevelManager.I.Controllers(2).Cast<HumanidController>(), enemy => Assert.DoesNotContain(enemy.colorIndex, worn));

        var generator = Generator(2);
        var drawn = new HashSet<int>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            Rng.Shared.Seed(seed);
            drawn.UnionWith(Enumerable.Range(0, 10).Select(_ => ColourGiven(generator, team: 2)));
        }

        Assert.Equal(Enumerable.Range(0, 9).Except(worn), drawn.Order());
        Assert.Equal(playerTwos, Catalogue.lastUsedTeamOneColorIndex);

        static Color Unshaded(int index) => Vantor.Utils.ColorShift(Catalogue.playerColorEquippables[index].color, 0, 0, 0);
    }

    [Fact]
    public void TheSettersClampAndTheGettersAnswerForWhatIsMissing()
    {
        var colours = Catalogue.playerColorEquippables;
        Catalogue.SetEquippedOrSelected(EquippableType.playerColor, -3, 1, false);
        Assert.Equal(0, Catalogue.GetEquippedOrSelectedIndex(EquippableType.playerColor, 1, false));
        Catalogue.SetEquippedOrSelected(EquippableType.playerColor, colours.Count + 5, 1, false);
        Assert.Equal(colours.Count - 1, Catalogue.GetEquippedOrSelectedIndex(EquippableType.playerColor, 1, false));
        Assert.Single(colours, colour => colour.isEquipped);

        var beltPage = Catalogue.equippableCategories.FindIndex(page => page.type == EquippableType.waist);
        Assert.Equal("belt", Catalogue.GetEquippableCategoryName(beltPage));
        Assert.Null(Catalogue.GetEquippable(EquippableType.face, -1, getByDisplayOrder: true));
        Assert.Equal((0, false), (Catalogue.GetEquippableGoldCost((EquippableType)9, 0), Catalogue.GetEquippableIsRewaredVideo((EquippableType)9, 0)));
    }

    private static GeneratorHumanid Generator(int team) => LoadedLevelManager.I.Controllers(team).First().Owner.Require<GeneratorHumanid>();

    private static int ColourGiven(GeneratorHumanid generator, int team)
    {
        Catalogue.ApplyEquippedPlayerColor(generator, 0, team, false, false);
        return generator.Owner.Require<HumanidController>().colorIndex;
    }

    private void Play(bool coop, int level = 0)
    {
        GameManager.i.StopMenuFight();
        FightCard.InCampaign(0, 1, level, coop)();
        game.RunUntil("the round starts", () => GameManager.i.currentState == GameManager.GameStates.Round);
    }
}
