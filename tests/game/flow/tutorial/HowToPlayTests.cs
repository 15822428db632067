/*
 * Plays the five How To Play pages, where Hero demonstrates a move on Partner, and checks the
 * moves, the on-screen buttons and the handover to the player. Progress is read from the hero's
 * animator state and from the isActive and knocked-out flags, because a page replays itself after
 * every knockout. The demonstration is reached either over the title screen or through the dojo.
 */
using static GlassJaw.GameManager;
using static GlassJaw.MoveStates;

namespace GlassJaw.Tests;

public sealed class HowToPlayTests : IDisposable
{
    private const string Next = "How To Play/Heading/Next Button", Previous = "How To Play/Heading/Prev Button", TakeOver = "How To Play/Take Over";

    private readonly GameDriver game = new();

    private static HumanidController Hero => GameManager.i.Player1;
    private static HumanidController Partner => GameManager.i.Player2;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 30)]
    [InlineData(false, 144)]
    public void EachPageWinsWithItsOwnMoveAndPlaysAgain(bool overTheTitle, float frameRate)
    {
        game.FrameRate = frameRate;
        game.BootToTitle();
        _ = overTheTitle ? game.OpenDemonstration() : game.EnterDojo(4);
        (string Move, string Finish)[] pages =
        [
            (OffenseDown, OffenseUp), (BothDown, OffenseUp), (OffenseDoubleDown, OffenseDoubleDownHold),
            (DefenseDoubleDownChargeRelease, OffenseUp), (DefenseDoubleDown, OffenseUp),
        ];

        // Each page is watched twice, so that the replay is proved as well as the first showing.
        foreach (var (page, (move, finish)) in pages.Index())
        {
            for (var showing = 0; showing < 2; showing++)
            {
                var moves = new List<string?>();
                // The last showing ended with someone knocked out; without this wait the next one
                // would count as finished at once.
                game.RunUntil("both are up", () => Hero.isActive && Partner.isActive);
                game.RunUntil($"page {page + 1} ends", () =>
                {
                    // Notes a state only when it differs from the last one noted, so a move
                    // spanning many frames is listed once. The list starts empty and LastOrDefault
                    // then gives null, which lets the first state in.
                    if (Hero.Animator!.StateName is var state and not "None" && state != moves.LastOrDefault())
                        moves.Add(state);
                    return GameManager.i.IsSomeoneKnocked();
                }, timeout: 8);
                Assert.True(!Hero.isKnockedOut && moves.Count(state => state == move) == 1 && moves[^1] == finish, $"page {page + 1}: {string.Join(", ", moves)}");
            }

            game.Click(Next);
        }

        // Five clicks on Next, one for each page, have wrapped round to the first.
        Assert.Equal("1/5", game.Ui("How To Play/Heading/Number").Require<Text>().Value);
    }

    [Fact]
    public void TheButtonsFollowTheDemonstrationOnEveryVisitAndLeavingClearsTheScreen()
    {
        game.BootToTitle();
        // The second pass opens the demonstration again after the first exit, so anything left
        // behind by that exit would show here.
        foreach (var exit in new[] { "How To Play/Back Button", GameDriver.HomeButton })
        {
            game.OpenDemonstration();
            var look = game.Ui("How To Play/Offense Button/Input Parts");
            game.RunUntil("the walk in presses the button", () => Hero.Animator!.IsInState(OffenseDown) && look.LocalScale.Y < 0.9f);
            game.RunUntil("the punch lets it go", () => Hero.Animator!.IsInState(OffenseUp) && look.LocalScale.Y == 1);
            game.RunUntil("the punch lands", GameManager.i.IsSomeoneKnocked);

            game.ClickAndWait(exit).WaitFor(GameStates.TitleScreen);
            Assert.Equal(["Main Menu"], game.ScreensShown());
        }
    }

    [Fact]
    public void TakingOverHandsTheFighterToThePlayerUntilThePageIsTurned()
    {
        game.BootToTitle().OpenDemonstration();
        Assert.False(game.Ui("How To Play/Offense Button").Require<VantorButton>().interactable);
        game.Click(TakeOver);
        game.Run(3);
        // With nobody pressing, the hero stays idle, which shows that the demonstration has let go
        // of him.
        Assert.True(Hero.Animator!.IsInState("None"));

        game.Press("How To Play/Offense Button");
        game.RunUntil("the partner is in reach", () => Partner.root.Position.X - Hero.root.Position.X < 2.3f);
        game.Lift("How To Play/Offense Button");
        game.RunUntil("the partner is down", () => Partner.isKnockedOut);
        // The player keeps control into the next try: only turning the page gives it back.
        game.RunUntil("the next try starts", () => Partner.isActive && Hero is { isActive: true, isAi: false });

        // Going back from the first page wraps to the fifth, whose own move is DefenseDoubleDown.
        game.Click(Previous);
        game.RunUntil("the last page plays", () => Hero.Animator.IsInState(DefenseDoubleDown));
        Assert.False(game.Ui(TakeOver + "/Button/Parts/Icon 2").Active);
        // The page is reported counting from 0, and taking over is reported once although a second
        // try began.
        Assert.Equal(["take_over take_over_page=0"], game.AnalyticsEvents().Where(line => line.StartsWith("take_over", StringComparison.Ordinal)));
    }
}
