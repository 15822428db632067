/*
 * Checks how the computer notices the opponent's moves and what it answers. AiInput raises a flag
 * for each threat, and CanAndShouldRespond takes the flags, rolls a chance for each and leaves its
 * choice in Ai.response. The tests stage a hero whose tree presses nothing, move the rival by hand
 * and poll that check frame by frame, so flags left standing carry over from one step to the next.
 */
namespace GlassJaw.Tests;

public sealed class AiPerceptionTests : AiRing
{
    [Fact]
    public void EachThreatIsNoticedOnceHoweverLongItLasts()
    {
        Stage(gap: 9);

        Ring.Rival.Tap(offense: true);
        Assert.Equal([AiInput.Respones.Attack], AnswersOver(1));

        Ring.Rival.Hold(offense: true, defense: true);
        // Holding both buttons counts as splits only after the threshold, so nothing may be
        // answered until just before it.
        Assert.Empty(AnswersOver(Ai.splitsThresholdTime - 0.1f));
        Assert.Equal([AiInput.Respones.Splits], AnswersOver(2));

        Ring.Rival.Release();
        Game.Run(1);
        Ring.Rival.HoldDouble(defense: true);
        Assert.Equal([AiInput.Respones.Breaker], AnswersOver(1));

        Ring.Rival.Release();
        // Letting go of the double hold is itself a strike, and is noticed as a new attack.
        Assert.Equal([AiInput.Respones.Attack], AnswersOver(1));
    }

    [Fact]
    public void CrowdingCountsAgainOnlyAfterTheOpponentHasGoneWellAway()
    {
        Stage(gap: 4);
        Ai.tooCloseBuffer = 1;

        // Moving the line is the same as moving the opponent, and exact.
        int[] answers = [.. ((float[])[4.5f, 3.5f, 4.5f, 2.5f, 4.5f]).Select(range =>
        {
            Ai.tooCloseRange = range;
            return AnswersOver(0.1f).Count;
        })];

        Assert.Equal([1, 0, 0, 0, 1], answers);
    }

    [Fact]
    public void AFailedRollGoesOnToTheNextThreatAndAPassedOneLeavesItWaiting()
    {
        Stage(gap: 9);
        // The flags are set by hand and no frame runs before the check, so it sees exactly these
        // four.
        Ai.doAttackCheck = Ai.doTooCloseCheck = Ai.doBreakerCheck = Ai.doSplitsCheck = true;
        Ai.canTooCloseRespond = false;

        Assert.True(Gate(attackChance: 0).Check(Ai.Owner));

        Assert.Equal(AiInput.Respones.Breaker, Ai.response);
        // The attack's failed roll uses up its flag. Too close is barred and keeps its flag, the
        // breaker passes and is used up, and splits is never reached, so it waits for the next
        // check.
        Assert.Equal((false, true, false, true), (Ai.doAttackCheck, Ai.doTooCloseCheck, Ai.doBreakerCheck, Ai.doSplitsCheck));
    }

    [Theory]
    [InlineData(typeof(ResponseBlock))]
    [InlineData(typeof(ResponseSplits))]
    [InlineData(typeof(ResponseDashBack))]
    public void EachAnswerSurvivesAPunchThatWouldHaveLanded(Type answer)
    {
        Stage(gap: 2.3f);
        var gate = Gate();

        Ring.Rival.Tap(offense: true);
        // The gate serves as the condition, so the answer begins in the very frame the punch is
        // noticed.
        Game.RunUntil("the punch is noticed", () => gate.Check(Ai.Owner), timeout: 0.1f);
        Perform((BehaviourNode)Activator.CreateInstance(answer)!);
        Game.Run(1);

        // Surviving is not enough: the answer must also have let go of both buttons.
        Assert.Equal((false, false, false), (Ring.Hero.IsOut, Ai.offenseDown, Ai.defenseDown));
    }

    [Fact]
    public void ANewRoundForgetsTheThreatsOfTheLast()
    {
        Stage(gap: 9);
        // More than the gap of 9, so the opponent counts as too close from the start.
        Ai.tooCloseRange = 10;

        // Between rounds the opponent's last moves are still seen, and nothing takes the flags.
        Ring.Rival.Tap(offense: true);
        Game.Run(1);
        Ring.Rival.Hold(offense: true, defense: true);
        Game.Run(Ai.splitsThresholdTime + 0.2f);
        Ring.Rival.Release();
        Game.Run(1);
        Assert.True(Ai.doAttackCheck && Ai.doTooCloseCheck && Ai.doSplitsCheck);

        Ring.Hero.Fighter.Deactivate(isAi: true);
        Ring.Hero.Fighter.Activate(isAi: true);
        Assert.Equal((false, false, false, false), (Ai.doAttackCheck, Ai.doTooCloseCheck, Ai.doBreakerCheck, Ai.doSplitsCheck));

        // And what the opponent does from then on is seen afresh.
        Assert.Equal([AiInput.Respones.TooClose], AnswersOver(0.1f));
        Ring.Rival.Tap(offense: true);
        Assert.Equal([AiInput.Respones.Attack], AnswersOver(1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDifficultyIsWrittenOnceAndOutlivesAChangeOfTree(int difficulty)
    {
        RemoteSettingsManager.i.GlobalAiDifficulty = (AiManager.AiDifficulties)difficulty;
        Stage(gap: 9);
        // The other of the two difficulties. If the second Activate wrote the settings again, its
        // numbers would replace those of the first and the assertions below would fail.
        RemoteSettingsManager.i.GlobalAiDifficulty = (AiManager.AiDifficulties)(1 - difficulty);
        Ring.Hero.Fighter.behaviourTree = Content.Load<BehaviourTree>("ai/trees#brawler-blind");
        Ring.Hero.Fighter.Activate(isAi: true);

        var (blackboard, data) = (Ai.Owner.Require<Blackboard>(), AiManager.i.fightDatas[difficulty]!);
        Assert.Equal(data.attackResponseChance, blackboard["_attackResponseChance"]);
        Assert.Equal(data.chanceToAttack["Brawler Full"], blackboard["_chanceToAttack"]);
    }

    /// <summary>
    /// The chances are percentages: at 100 a roll always passes and at 0 it never does, which takes
    /// luck out of the tests.
    /// </summary>
    private static CanAndShouldRespond Gate(int attackChance = 100) =>
        new() { attackResponseChance = attackChance, tooCloseResponseChance = 100, breakerResponseChance = 100, splitsResponseChance = 100 };

    /// <summary>
    /// Checks once a frame before stepping, with a new gate each time, and lists the answers in
    /// order. Any flag left over from before the call is answered in its first frames.
    /// </summary>
    private List<AiInput.Respones> AnswersOver(float seconds)
    {
        var (gate, answers) = (Gate(), new List<AiInput.Respones>());
        for (var end = Time.RealNow + seconds; Time.RealNow < end; Game.Step())
        {
            if (gate.Check(Ai.Owner))
                answers.Add(Ai.response);
        }

        return answers;
    }
}
