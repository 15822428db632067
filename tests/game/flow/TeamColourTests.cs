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

    [Fact]
    public void BothPlayersOfCoopShowTheirOwnColourAndAnEnemyAvoidsOnlyAColourThatBothWear()
    {
        const int PlayerOnes = 0, PlayerTwos = 3;
        Catalogue.SetEquippedOrSelected(EquippableType.playerColor, PlayerOnes, 1, false);
        Catalogue.SetEquippedOrSelected(EquippableType.playerColor, PlayerTwos, 2, false);
        Play(coop: true);

        var players = LoadedLevelManager.I.Controllers(1).ToArray();
        Assert.Equal([PlayerOnes, PlayerTwos], players.Select(player => ((HumanidController)player).colorIndex));
        Assert.Equal([Unshaded(PlayerOnes), Unshaded(PlayerTwos)], players.Select(player => player.color));

        var generator = Generator(2);
        Catalogue.lastUsedTeamOneColorIndex = PlayerTwos;
        Assert.Equal(Enumerable.Range(0, 9), Enumerable.Range(0, Draws).Select(_ => ColourGiven(generator, team: 2)).Distinct().Order());
        Catalogue.lastUsedTeamOneColorIndex = PlayerOnes;
        Assert.Equal(Enumerable.Range(1, 8), Enumerable.Range(0, Draws).Select(_ => ColourGiven(generator, team: 2)).Distinct().Order());
        Assert.Equal(PlayerOnes, Catalogue.lastUsedTeamOneColorIndex);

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

    private void Play(bool coop)
    {
        GameManager.i.StopMenuFight();
        FightCard.InCampaign(0, 1, 0, coop)();
        game.RunUntil("the round starts", () => GameManager.i.currentState == GameManager.GameStates.Round);
    }
}
