/*
 * Plays a bonus level by setting a fighter's offense and defense buttons frame by frame. Play is
 * an endless sequence that the caller advances once a frame; each turn lets go, waits for the
 * fighter to be idle and then attacks. NextAttack picks the moves from what the fighter holds and
 * what the first target shows. Everything is built from Hold, which keeps the buttons in one state
 * for a time or until a condition is met.
 */
namespace GlassJaw.Playtest;

/// <summary>Plays a bonus level with one fighter's two buttons, as somebody would who has read its tip.</summary>
public sealed class BonusPlayer(HumanidController fighter)
{
    private const float Beat = 0.07f;

    private readonly PlayerInput buttons = fighter.Owner.Require<PlayerInput>();

    private static List<ControllerBase> Targets => LoadedLevelManager.I.teamTwoControllers;

    private float Reach => fighter.humanidType == ControllerBase.HumanidType.original ? 1.9f : 2.3f;

    /// <summary>Advance it once a frame, for as long as the round lasts.</summary>
    public IEnumerable<int> Play()
    {
        for (var turn = 0; ; turn++)
        {
            // Hold runs only when advanced, but NextAttack is an ordinary method: it picks its
            // branch while this chain is being built, before the first frame of the pause.
            foreach (var frame in Hold(0.2f).Concat(Hold(1, until: IsIdle)).Concat(Hold(Beat)).Concat(NextAttack(turn)))
                yield return frame;
        }
    }

    /// <summary>
    /// Turns the head's rotation into an angle from 0 up to 360 before asking for the spot: a
    /// rotation of 120 gives -30, which wraps to 330. A negative index means that no spot is there.
    /// </summary>
    private static bool IsWoodInFront(ControllerBase target) =>
        target is IBonusTarget spotted && spotted.GetHitSpotIndex(Maths.Repeat(90 - target.Owner.Child("Head").Rotation, 360)) is var index and >= 0
        && spotted.spotsData[index].IsWood;

    private static bool IsBallRising() => Targets.Exists(ball => ball.root is { Velocity.Y: > 3, Position.Y: < 2, Velocity.X: < 1 });

    private IEnumerable<int> NextAttack(int turn)
    {
        // Holds for three beats, 0.21 seconds, before it looks for a ball, then until one rises or
        // 3 seconds are over. The button is let go by the next turn's first Hold.
        if (fighter.gun != null || fighter.hasBat)
            return Hold(Beat * 3, offense: true).Concat(Hold(3, offense: true, until: IsBallRising));
        if (fighter.Owner.GetInChildren<ThrowingKnife>() != null)
            return Hold(1.5f, until: () => fighter.hasThrowingKnifeInHand).Concat(DoubleDefense()).Concat(Hold(0.7f, defense: true));
        // Every third turn skips this branch, even with wood in front: turns 0 and 1 may defend,
        // turn 2 goes on to the offense button.
        if (IsWoodInFront(Targets[0]) && turn % 3 != 2)
            return DoubleDefense().Concat(Hold(0.6f, defense: true)).Concat(Hold(2, defense: true, until: IsInReach));
        return Hold(Beat * 2, offense: true).Concat(Hold(2, offense: true, until: IsInReach));
    }

    private bool IsIdle() => fighter.Animator!.IsInState("None");

    private bool IsInReach() => Targets[0].Owner.Require<Collider>("Head").Bounds.Min.X - fighter.root.Position.X < Reach;

    /// <summary>
    /// Presses once and lets go for a beat, so that the defense hold which follows counts as a
    /// second press.
    /// </summary>
    private IEnumerable<int> DoubleDefense() => Hold(Beat, defense: true).Concat(Hold(Beat));

    /// <summary>
    /// The buttons are set and the end time is fixed when the first frame is asked for, not at the
    /// call. At least one frame passes even if the condition already holds, and the buttons stay as
    /// they are until another Hold changes them.
    /// </summary>
    private IEnumerable<int> Hold(float seconds, bool offense = false, bool defense = false, Func<bool>? until = null)
    {
        buttons.SetOffenseDown(offense);
        buttons.SetDefenseDown(defense);
        var end = Time.Now + seconds;
        do
            yield return Time.Frame;
        while (Time.Now < end && until?.Invoke() != true);
    }
}
