/*
 * Drives the cosmetics screen in a booted game and checks purchases, try-ons, random looks, paging
 * and ad unlocks. A test boots to the title with a chosen amount of gold, opens the screen,
 * presses tiles by path, then reads the fighters, the gold and the catalogue. Where a result must
 * last, the game is restarted and asserted on again, so that the second check rests on what was
 * saved.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class CosmeticsScreenTests : IDisposable
{
    /// <summary>
    /// Buy is relative to a tile, while Pager is a prefix that needs "Prev" or "Next" after it.
    /// </summary>
    private const string Home = GameDriver.HomeButton, Buy = "Locked/Unlock/Button", Pager = "Customization/Bottom Panel/";
    /// <summary>
    /// Positions in playerColorEquippables, which fighters also report as colorIndex.
    /// </summary>
    private const int Blue = 0, Green = 1, Yellow = 2, Orange = 3, Red = 4, Pink = 5;

    private readonly GameDriver game = new();

    /// <summary>
    /// Read afresh at each use, so that an assertion after Restart does not hold an object taken
    /// before it.
    /// </summary>
    private static CustomizationManager Catalogue => CustomizationManager.I;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PurchasesAreWornInTheNextFightAndAfterARestart()
    {
        const int Item = 1;
        game.BootToTitle(gold: 2000).OpenCosmetics();
        foreach (var category in Enum.GetValues<EquippableType>())
        {
            // The screen opens on the colour page, so that category needs no turn.
            if (category != EquippableType.playerColor)
                game.TurnToPage(category);
            game.Click(game.CosmeticTile(Item).Child(Buy));
            // Buying also equips: the new tile shows as worn and tile 0, worn until now, goes back
            // to offering itself.
            Assert.True(game.CosmeticTile(Item).Child("Unlocked/Equipped").ActiveInHierarchy);
            Assert.True(game.CosmeticTile(0).Child("Unlocked/Equip").ActiveInHierarchy);
        }

        game.ClickAndWait(Home).WaitFor(GameStates.TitleScreen).StartFight();
        AssertWorn();
        game.Restart().WaitFor(GameStates.TitleScreen).StartFight();
        AssertWorn();

        static void AssertWorn()
        {
            // 2000 gold less the loop's purchases leaves 800. The same values must hold before and
            // after the restart.
            Assert.Equal((800, Green, Eyes.EyeType.angry), (GameManager.i.Gold, Fighter(1).colorIndex, Fighter(1).eyeType));
            Assert.NotNull(Fighter(1).Owner.Find("Belt"));
            Assert.NotNull(Fighter(1).Owner.GetInChildren<FaceAttachment>());
            Assert.Equal(Pink, Fighter(2).colorIndex);
            Assert.All(Enum.GetValues<EquippableType>(), category => Assert.False(Catalogue.Items(category)[Item].isLocked));
        }
    }

    [Fact]
    public void PressesInOneFrameChargeOnceAndNeverOverdraw()
    {
        game.BootToTitle(gold: 700).OpenCosmetics();
        // The first press takes 300 of the 700 and the second, in the same frame, must take
        // nothing, which leaves 400.
        PressBuy(Green, Green);
        Assert.Equal((400, true), (GameManager.i.Gold, CanBuy(Orange)));
        // Yellow uses up the remaining 400, so Orange, affordable a moment earlier, has to be
        // refused by its own press and stay locked.
        PressBuy(Yellow, Orange);
        Assert.Equal((0, false, true), (GameManager.i.Gold, CanBuy(Orange), Catalogue.playerColorEquippables[Orange].isLocked));

        bool CanBuy(int color) => game.CosmeticTile(color).Require<SquashButton>(Buy).interactable;
        // Calls the handlers back to back with no frame run between them, so a button has no
        // chance to refresh before the next press.
        void PressBuy(params int[] colors) => Array.ForEach(colors, color => game.CosmeticTile(color).Require<SquashButton>(Buy).OnClick());
    }

    [Fact]
    public void AnItemThatIsOnlyTriedOnIsNeverKept()
    {
        game.BootToTitle().OpenCosmetics().TryOn(Yellow);
        Assert.Equal(Yellow, Fighter(1).colorIndex);

        // Wearing something of another category saves, while the colour is still being tried on.
        game.TurnToPage(EquippableType.eyes).CosmeticTile(0).Require<Customization>().EquipButton(false);
        game.ClickAndWait(Home).WaitFor(GameStates.TitleScreen);
        Assert.Equal(Blue, Fighter(1).colorIndex);
        game.Restart().WaitFor(GameStates.TitleScreen);
        // Repeated after a restart because the eyes were saved while yellow was on the fighter,
        // and yellow must not have gone into that save.
        Assert.Equal(Blue, Fighter(1).colorIndex);
    }

    [Fact]
    public void PlayerTwoHasALookOfTheirOwnAndARandomPageSaysSo()
    {
        game.BootToTitle(gold: 300).OpenCosmetics().ClickAndWait("Customization/Switch/player2");
        Assert.Equal(Red, Fighter(2).colorIndex);
        // With random on, the bought colour is labelled SHOWING instead of EQUIPPED.
        game.ClickAndWait(UiManager.CustomizationGroupPath + "/Random/Toggle").Click(game.CosmeticTile(Green).Child(Buy));
        Assert.Equal((Green, "SHOWING"), (Fighter(2).colorIndex, Badge(Green)));

        game.ClickAndWait("Customization/Switch/player1");
        Assert.Equal((Blue, "EQUIPPED"), (Fighter(1).colorIndex, Badge(Blue)));
        // The random flag is kept per wearer and per category: index 0 is player one, index 1
        // player two.
        Assert.Equal([false, true], GameSettings.IsEquipRandom[..2].Select(wearer => wearer[EquippableType.playerColor]));

        string Badge(int color) => game.CosmeticTile(color).Require<Text>("Unlocked/Equipped/Text").Value;
    }

    [Fact]
    public void BotsGetOnlyTheLastTwoPagesAndAFlashTakesNoPresses()
    {
        game.BootToTitle().OpenCosmetics().Click(Pager + "Next");
        // The first press is still flashing, so this one is dropped and the page index is 1, not
        // 2.
        game.ClickAndWait(Pager + "Next");
        Assert.Equal((1, true, true), Page());

        game.ClickAndWait("Customization/Switch/bots");
        Assert.Equal((2, false, true), Page());
        Assert.DoesNotContain(UiManager.i.customizationRows, tile => tile.Owner.Active);
        game.ClickAndWait(Pager + "Next");
        Assert.Equal((3, true, false), Page());

        // The toggle is not gated, and can be hit while the screen is leaving.
        game.Click(Home);
        UiManager.i.CustomizationEquipRandomTogglePressed();
        game.WaitFor(GameStates.TitleScreen).OpenCosmetics();
        // Bots are still selected on return, and their paging is back at index 2, the first of
        // their two pages, where Prev is hidden.
        Assert.Equal((2, false, true), Page());

        (int, bool, bool) Page() => (UiManager.i.viewingCustomizationIndex, game.Ui(Pager + "Prev").Active, game.Ui(Pager + "Next").Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdUnlocksACosmeticOnlyWhenWatchedOut(bool toTheEnd)
    {
        game.TurnAdsOn().BootToTitle(gold: 1000).OpenCosmetics().Click(game.CosmeticTile(Pink).Child("Locked/RV"));
        game.WatchAd(toTheEnd);
        // Gold stays at 1000 either way, and the screen must take presses again even when the ad
        // was abandoned.
        Assert.Equal((toTheEnd ? Pink : Blue, 1000, true), (Fighter(1).colorIndex, GameManager.i.Gold, UiManager.i.AcceptsPresses));
        game.Restart().WaitFor(GameStates.TitleScreen);
        Assert.Equal(!toTheEnd, Catalogue.playerColorEquippables[Pink].isLocked);
    }

    [Fact]
    public void TheCatalogueKeepsWhatTheScreenAndTheAlertsRelyOn()
    {
        game.BootToTitle();
        foreach (var category in Enum.GetValues<EquippableType>())
        {
            var items = Catalogue.Items(category);
            Assert.Equal(Enumerable.Range(0, items.Count), items.Select(item => item.indexInList));
            // Display order must be a permutation of the indices: 2, 0, 1 passes once sorted,
            // while a duplicate or a gap fails.
            Assert.Equal(Enumerable.Range(0, items.Count), items.Select(item => item.orderInDisplay).Order());
            Assert.All(items, item => Assert.True(item.type == category && item.goldCost >= Catalogue.CheapestCustomizationItemCost));
        }

        // Needs exactly one item for each eye type.
        Assert.Equal(Enum.GetValues<Eyes.EyeType>(), Catalogue.eyesEquippables.Select(item => item.eyeType).Order());
        // A win text is looked up by the upper-case colour name, so a new or renamed colour needs
        // a matching entry.
        Assert.All(Catalogue.playerColorEquippables.Select(item => item.colorName.ToUpperInvariant()),
            name => Assert.Equal($"{name} WINS!", Localization.Get($"win text/{name} WINS")));
    }

    /// <summary>
    /// Teams count from 1. First throws if the team has no controller.
    /// </summary>
    private static HumanidController Fighter(int team) => (HumanidController)LoadedLevelManager.I.Controllers(team).First();
}
