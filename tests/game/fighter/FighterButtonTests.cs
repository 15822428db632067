/*
 * Checks how held buttons turn into a fighter's base states, and how the input and the move set
 * behind them behave. Scripted presses are played frame by frame on a staged ring, and the run of
 * currentAnimBase values they cause is compared as text. Further tests pin down the double-press
 * window in slow motion, key reading during a pause, and the choice of move set. Each test makes
 * its own GameDriver and disposes it.
 */
using static GlassJaw.HumanidController;

namespace GlassJaw.Tests;

public sealed class FighterButtonTests
{
    // Each word is what is held (O, D, both or neither) for two frames; '~' holds on until every window has closed.
    private static readonly (string Presses, string States)[] Cases =
    [
        ("O -", "OffenseDown OffenseUp Idle"),
        ("O - O - O", "OffenseDown OffenseUp Idle OffenseDoubleDown OffenseDoubleUp Idle OffenseDown"),
        ("O -~ O", "OffenseDown OffenseUp Idle OffenseDown"),
        ("D - D~ -", "DefenceDown Idle DefenseDoubleDown DefenseDoubleUp Idle"),
        ("OD -", "BothDown OffenseUp Idle"),
        ("O OD O", "OffenseDown BothDown OffenseDown"),
        ("D OD D", "DefenceDown BothDown DefenceDown"),
        ("O~ OD -", "OffenseDown DefenceDown OffenseUp Idle"),
        ("D - D~ OD D", "DefenceDown Idle DefenseDoubleDown OffenseDown DefenceDown"),
        ("O - O~ OD O", "OffenseDown OffenseUp Idle OffenseDoubleDown DefenceDown OffenseDown"),
        ("O - D - O", "OffenseDown OffenseUp Idle DefenceDown Idle OffenseDown"),
    ];

    [Fact]
    public void PressesBecomeBaseStates()
    {
        using var game = new GameDriver();
        var ring = new Ring(game);
        foreach (var (presses, states) in Cases)
        {
            ring.Stage(Matchup.Brawlers, gap: 9);
            var seen = new List<AnimStatesBase>();
            foreach (var word in presses.Split(' '))
            {
                ring.Hero.Hold(word.Contains('O'), word.Contains('D'));
                for (var frame = 0; frame < (word.Contains('~') ? 30 : 2); frame++)
                {
                    game.Step();
                    // Only a change is recorded, and the list spans all the words, so a state
                    // carried from one word into the next appears once: "O OD O" runs six frames
                    // and leaves three entries.
                    if (seen.Count == 0 || seen[^1] != ring.Hero.Fighter.currentAnimBase)
                        seen.Add(ring.Hero.Fighter.currentAnimBase);
                }
            }

            // The enum names are compared as text, so the spellings in Cases must match the
            // enum's, DefenceDown beside DefenseDoubleDown. The presses in front tell which case
            // failed.
            Assert.Equal($"{presses}: {states}", $"{presses}: {string.Join(' ', seen)}");
        }
    }

    [Fact]
    public void SlowMotionDoesNotStretchTheDoublePressWindow()
    {
        using var game = new GameDriver();
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 9);
        Time.Scale = 0.1f;

        ring.Hero.Tap(offense: true);
        game.Step();
        Assert.True(ring.Hero.IsIn("Offense Up"));

        // A window counted in scaled time would have used up only a tenth of itself here, and the
        // next press would come out as OffenseDoubleDown.
        game.Run(CombatManager.i.humanidDoubleDownBuffer);
        ring.Hero.Hold(offense: true);
        game.Step();
        Assert.Equal(AnimStatesBase.OffenseDown, ring.Hero.Fighter.currentAnimBase);
    }

    [Fact]
    public void AKeyPressedDuringAPauseIsDroppedButItsReleaseIsNot()
    {
        using var game = new GameDriver();
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 9);
        var input = ring.Hero.Fighter.Owner.Require<PlayerInput>();

        GameManager.i.gameplayPaused = true;
        game.Hold(input.offenseKey);
        game.Step();
        Assert.False(input.offenseDown);
        // Let go before the pause ends, so the key is not still held when input is read again.
        game.Release(input.offenseKey);

        GameManager.i.gameplayPaused = false;
        game.Hold(input.defenseKey);
        game.Step();
        // This has to hold first, or the last check would pass without a release having been
        // noticed.
        Assert.True(input.defenseDown);
        GameManager.i.gameplayPaused = true;
        game.Release(input.defenseKey);
        game.Step();
        Assert.False(input.defenseDown);
    }

    [Theory]
    [InlineData("moves v2", null, ControllerBase.InputMoveSets.v2)]
    [InlineData("moves V2", null, ControllerBase.InputMoveSets.original)]
    [InlineData("moves", ControllerBase.InputMoveSets.v2, ControllerBase.InputMoveSets.v2)]
    [InlineData("moves v2", ControllerBase.InputMoveSets.original, ControllerBase.InputMoveSets.v2)]
    public void TheMoveSetIsSettledOnceByTheAnimatorsName(string name, ControllerBase.InputMoveSets? written, ControllerBase.InputMoveSets expected)
    {
        using var game = new GameDriver();
        var body = new SceneObject("Body");
        var controller = Copier.Copy(Content.Load<AnimatorController>("fighters/animator"));
        // The new name goes on the copy, not on the controller that Content.Load returned.
        controller.Name = name;
        body.Add<Animator>().Controller = controller;
        var fighter = body.Add<ControllerBase>();
        fighter.InitController();

        // Written after InitController, yet the name still wins: in the fourth case original is
        // written and v2 is read. A name without the exact, lower-case "v2" leaves the written
        // value alone.
        if (written is { } value)
            fighter.InputMoveSet = value;
        Assert.Equal(expected, fighter.InputMoveSet);

        // The choice has been made by now. A second look at the name would give v2 here, not the
        // original just put in the field.
        controller.Name = "moves v2";
        fighter.inputMoveSet = ControllerBase.InputMoveSets.original;
        Assert.Equal(ControllerBase.InputMoveSets.original, fighter.InputMoveSet);
    }
}
