/*
 * Checks which colours the two teams wear, so that they can be told apart in a fight. Colours are
 * indices into playerColorEquippables; the first eight form a wheel on which index + 4 is the
 * opposite. Applying a colour to team one records it in lastUsedTeamOneColorIndex, and drawing for
 * team two depends on it, so team one has to be coloured first. Play starts a real campaign round,
 * which supplies the generators that the draws recolour. One test needs no round and measures the
 * distance between shades instead.
 */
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
            // This call sets lastUsedTeamOneColorIndex; without it team two would still answer to
            // the colour worn before.
            Catalogue.ApplyEquippedPlayerColor(Generator(1), 0, 1, false, false);
            // On the wheel the answer is fixed and one draw is enough. Off it the draw is random,
            // and with seven equally likely colours the chance that 200 draws miss one is far
            // below one in a billion.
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
        // The order is player one, player two, then their mates, who repeat the two colours in the
        // same order.
        Assert.Equal([playerOnes, playerTwos, playerOnes, playerTwos], players.Select(player => player.colorIndex));
        Assert.Equal([Unshaded(playerOnes), Unshaded(playerTwos)], players.Take(2).Select(player => player.color));
        int[] worn = [playerOnes, playerTwos];
        Assert.All(LoadedLevelManager.I.Controllers(2).Cast<HumanidController>(), enemy => Assert.DoesNotContain(enemy.colorIndex, worn));

        var generator = Generator(2);
        var drawn = new HashSet<int>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            // Fixed seeds make the 400 draws the same on each run, so a failure can be repeated.
            Rng.Shared.Seed(seed);
            drawn.UnionWith(Enumerable.Range(0, 10).Select(_ => ColourGiven(generator, team: 2)));
        }

        // The draws must cover all that is left as well as avoid the partners: 8 and 2 leave seven
        // colours, while 6 and 6 leave eight.
        Assert.Equal(Enumerable.Range(0, 9).Except(worn), drawn.Order());
        // Still player two's after all the draws, so colouring an enemy does not touch it.
        Assert.Equal(playerTwos, Catalogue.lastUsedTeamOneColorIndex);

        static Color Unshaded(int index) => Vantor.Utils.ColorShift(Catalogue.playerColorEquippables[index].color, 0, 0, 0);
    }

    // A co-op enemy wears any of the first nine colours that the partners do not, a shade darker for each place in a team of up to
    // four; a partner is unshaded, and in a team fight a mate of theirs is one shade down. Below about 0.06 in OKLab two greens or
    // two yellows read as one colour in a fight.
    [Fact]
    public void NoCoopEnemyShadeComesCloseToAPartnersColour()
    {
        const float Apart = 0.06f;
        var colours = Catalogue.playerColorEquippables.Take(9).Select(item => item.color).ToArray();
        // Goes through 9 * 8 pairs, each with 2 partner shades and 4 enemy shades, 576 in all.
        // Pairs count in both orders, because partner and enemy have different ranges of shades.
        // Sorting puts the closest first, so a failure names the pair to change.
        var closest = (from partner in Enumerable.Range(0, 9)
                       from enemy in Enumerable.Range(0, 9)
                       where partner != enemy
                       from partnerShade in Enumerable.Range(0, 2)
                       from enemyShade in Enumerable.Range(0, 4)
                       let distance = OkLabDistance(Shaded(colours[partner], partnerShade), Shaded(colours[enemy], enemyShade))
                       orderby distance
                       select (distance, partner, partnerShade, enemy, enemyShade)).First();

        Assert.True(closest.distance >= Apart, $"colour {closest.partner} shade {closest.partnerShade} and colour {closest.enemy} shade {closest.enemyShade} stand {closest.distance:0.000} apart");

        // Shade 0 is the colour without any shift; each further shade adds the catalogue's three
        // shift amounts once more.
        static Color Shaded(Color color, int k) => Vantor.Utils.ColorShift(color,
            Catalogue.colorHueShiftAmount * k, Catalogue.colorSaturationShiftAmount * k, Catalogue.colorBrightnessShiftAmount * k);
    }

    /// <summary>
    /// Straight-line distance in OKLab, where equal distances look about equally different, which
    /// does not hold for plain RGB.
    /// </summary>
    private static float OkLabDistance(Color a, Color b)
    {
        var (l1, a1, b1) = OkLab(a);
        var (l2, a2, b2) = OkLab(b);
        return MathF.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));

        // Mixes linear light into three responses, takes their cube roots and mixes those into
        // lightness and two colour axes. The first three rows each add up to 1, so white gives L =
        // 1 and A and B of about 0.
        static (float L, float A, float B) OkLab(Color c)
        {
            var (r, g, b) = (Linear(c.R), Linear(c.G), Linear(c.B));
            var l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
            var m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
            var s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
            return (0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
                1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
                0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s);
        }

        // Undoes the sRGB curve, since the mixing above needs linear light: a channel of 0.5
        // becomes about 0.214. Near black the curve is a straight line.
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }

    [Fact]
    public void TheSettersClampAndTheGettersAnswerForWhatIsMissing()
    {
        var colours = Catalogue.playerColorEquippables;
        Catalogue.SetEquippedOrSelected(EquippableType.playerColor, -3, 1, false);
        Assert.Equal(0, Catalogue.GetEquippedOrSelectedIndex(EquippableType.playerColor, 1, false));
        Catalogue.SetEquippedOrSelected(EquippableType.playerColor, colours.Count + 5, 1, false);
        Assert.Equal(colours.Count - 1, Catalogue.GetEquippedOrSelectedIndex(EquippableType.playerColor, 1, false));
        // Choosing the last colour has to take the mark off the first, so that one colour is
        // equipped at a time.
        Assert.Single(colours, colour => colour.isEquipped);

        var beltPage = Catalogue.equippableCategories.FindIndex(page => page.type == EquippableType.waist);
        Assert.Equal("belt", Catalogue.GetEquippableCategoryName(beltPage));
        Assert.Null(Catalogue.GetEquippable(EquippableType.face, -1, getByDisplayOrder: true));
        // A type cast from 9 gets a cost of 0 and no video instead of an exception.
        Assert.Equal((0, false), (Catalogue.GetEquippableGoldCost((EquippableType)9, 0), Catalogue.GetEquippableIsRewaredVideo((EquippableType)9, 0)));
    }

    /// <summary>
    /// Needs a level with fighters in it, so Play has to come first.
    /// </summary>
    private static GeneratorHumanid Generator(int team) => LoadedLevelManager.I.Controllers(team).First().Owner.Require<GeneratorHumanid>();

    private static int ColourGiven(GeneratorHumanid generator, int team)
    {
        // Recolours the same fighter on each call, which lets a test draw as often as it likes
        // without a new round.
        Catalogue.ApplyEquippedPlayerColor(generator, 0, team, false, false);
        return generator.Owner.Require<HumanidController>().colorIndex;
    }

    private void Play(bool coop, int level = 0)
    {
        GameManager.i.StopMenuFight();
        // InCampaign only prepares the fight; the second pair of brackets starts it.
        FightCard.InCampaign(0, 1, level, coop)();
        game.RunUntil("the round starts", () => GameManager.i.currentState == GameManager.GameStates.Round);
    }
}
