/*
 * Checks what a knockout and a limp limb do to a fighter's joints, animator and input. The
 * constructor stages two brawlers in a ring; the tests call the fighters directly, let the game
 * step or run, then read limbDatas, where a limb's joint holds its spring and limits. That order
 * matters, because a knockout takes hold in the step after KnockedOut, and a limp limb recovers
 * once limpLimbTime has run out. Hero and Rival face opposite ways, so one test can compare
 * mirrored joints.
 */
using static GlassJaw.HumanidController;

namespace GlassJaw.Tests;

public sealed class KnockoutTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Ring ring;

    public KnockoutTests()
    {
        ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 6);
    }

    public void Dispose() => game.Dispose();

    private HumanidController Hero => ring.Hero.Fighter;
    private HumanidController Rival => ring.Rival.Fighter;

    [Fact]
    public void TheFirstKnockoutFoldsTheLegsOneWayForEachFacingAndLaterOnesKeepIt()
    {
        Hero.KnockedOut();
        Rival.KnockedOut();
        game.Step();

        // (left leg, left shin, right leg, right shin), each as (lower, upper).
        Assert.Equal(((-100f, 110f), (0f, 170f), (-110f, 100f), (0f, 160f)), LegLimits(Hero));
        // Mirroring a range negates both ends and swaps them: the hero's left leg (-100, 110)
        // becomes (-110, 100) here, and his left shin (0, 170) becomes (-170, 0).
        Assert.Equal(((-110f, 100f), (-170f, 0f), (-100f, 110f), (-160f, 0f)), LegLimits(Rival));

        // Turned round, the hero is limited again in the next round, but to the angles of his first knockout.
        var first = LegLimits(Hero);
        ring.StartNextRound();
        game.Run(GameManager.i.moveToSpawnTime + 0.5f);
        // Limits are off again between rounds, so the ones read further down can only come from
        // the second knockout.
        Assert.False(Hero.limbDatas[(int)Rbs.Left_Leg].cj!.UseLimits);

        // Facing left, he would get the rival's angles if the facing were looked at again.
        Hero.facingRight = false;
        Hero.KnockedOut();
        game.Step();
        Assert.True(Hero.limbDatas[(int)Rbs.Left_Leg].cj!.UseLimits);
        Assert.Equal(first, LegLimits(Hero));
    }

    [Fact]
    public void ALimbRecoversWithTheDriveItWasGivenWhileLimpAndAnyRecoveryClearsTheFlag()
    {
        Hero.StartLimpLimb(Rbs.Torso);
        // The value is stored while the torso is limp and reaches the joint on recovery; the joint
        // itself stays at 0 until then.
        Hero.SetTorsoSpringValues(7);
        Assert.Equal(0, Hero.limbDatas[(int)Rbs.Torso].cj!.Spring);

        game.Run(0.2f);
        Hero.StartLimpLimb(Rbs.Left_Arm);
        // After this run the torso has been limp for 0.1 s more than limpLimbTime, and the arm,
        // which started 0.2 s later, for 0.1 s less.
        game.Run(CombatManager.i.limpLimbTime - 0.1f);

        Assert.Equal(7, Hero.limbDatas[(int)Rbs.Torso].cj!.Spring);
        Assert.True(Hero.limpLimbs[(int)Rbs.Left_Arm]);
        // Both flags are for the whole fighter and go off with the first recovery, so only
        // limpLimbs tells whether a particular limb is still limp.
        Assert.False(Hero.hasALimpLimb);
        Assert.False(Hero.Animator!.GetBool("LimpLimbs"));

        game.Run(0.3f);
        Assert.DoesNotContain(true, Hero.limpLimbs);
    }

    [Fact]
    public void ALimpUpperArmHangsWithinTheSameSwingEitherWayUntilItRecoversOrTheFighterIsOut()
    {
        var swing = CombatManager.i.limpArmSwing;
        Assert.True(swing > 0);
        foreach (var fighter in new[] { Hero, Rival })
            foreach (var limb in new[] { Rbs.Left_Arm, Rbs.Left_Forearm, Rbs.Right_Arm })
                fighter.StartLimpLimb(limb);

        // The two face opposite ways, and an even range holds for either.
        foreach (var fighter in new[] { Hero, Rival })
        {
            var shoulder = fighter.limbDatas[(int)Rbs.Left_Arm].cj!;
            Assert.Equal((true, -swing, swing), (shoulder.UseLimits, shoulder.LowerLimit, shoulder.UpperLimit));
            // The swing limits belong to the upper arm; a limp forearm gets none.
            Assert.False(fighter.limbDatas[(int)Rbs.Left_Forearm].cj!.UseLimits);
        }

        game.Run(CombatManager.i.limpLimbTime + 0.1f);
        Assert.False(Hero.limbDatas[(int)Rbs.Left_Arm].cj!.UseLimits);

        // Out cold, the arm is as slack as the rest of the body.
        Hero.StartLimpLimb(Rbs.Right_Arm);
        Hero.KnockedOut();
        game.Step();
        Assert.False(Hero.limbDatas[(int)Rbs.Right_Arm].cj!.UseLimits);
    }

    [Fact]
    public void AKnockoutDeactivatesOnceAndAFreshActivationTakesTheInputAgain()
    {
        Hero.SetActionAndMovementState(ControllerBase.ActionStates.Attacking, ControllerBase.MovementStates.WalkForward);
        Hero.KnockedOut();
        // KnockedOut only puts the knockout in line. Until the next step the flag is down and the
        // input still attached.
        Assert.False(Hero.isKnockedOut);
        Assert.NotNull(Hero.input);

        game.Step();
        Assert.True(Hero.isKnockedOut);
        Assert.Null(Hero.input);
        Assert.Equal((ControllerBase.ActionStates.None, ControllerBase.MovementStates.None), (Hero.actionState, Hero.movementState));
        Assert.DoesNotContain(Hero.limbDatas, limb => limb.cj != null && limb.cj.Spring != 0);

        // The round's end finds the fighter deactivated already, and leaves its drives alone.
        Hero.SetAllSpringsValues(3, 3);
        Hero.Deactivate(isAi: false);
        Assert.Equal(3, Hero.limbDatas[(int)Rbs.Torso].unusedSpringValue);

        Hero.ResetForSetupRound();
        Hero.Activate(isAi: false);
        Assert.Same(Hero.Owner.Get<PlayerInput>(), Hero.input);
        Assert.Equal(CombatManager.i.humanidDoubleDownBuffer, Hero.doubleDownBuffer);
    }

    private static ((float, float), (float, float), (float, float), (float, float)) LegLimits(HumanidController fighter) =>
        (Limits(fighter, Rbs.Left_Leg), Limits(fighter, Rbs.Left_Shin), Limits(fighter, Rbs.Right_Leg), Limits(fighter, Rbs.Right_Shin));

    private static (float, float) Limits(HumanidController fighter, Rbs limb) =>
        (fighter.limbDatas[(int)limb].cj!.LowerLimit, fighter.limbDatas[(int)limb].cj!.UpperLimit);
}
