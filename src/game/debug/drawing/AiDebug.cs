/*
 * Draws vertical lines across the camera's view in three groups: distances subtracted from the
 * fighter's own root, distances added to the opponent's root, and the limit of the chain. A
 * group's flag gates the flags inside it, so a line appears only when both are set.
 */
namespace GlassJaw;

/// <summary>Draws the distances that the <see cref="AiInput"/> beside it measures, as they lie for a fighter who faces left.</summary>
public sealed class AiDebug : DevelopmentComponent
{
    public bool debugAttack, debugAttackRange, debugChainedAttackRangeBuffer;

    /// <summary>Which of <see cref="CombatManager.strikeDatas"/> gives the attack range.</summary>
    public int attackRangeStrikeIndex;

    public bool debugTooCloseRange, debugTooCloseRangeBuffer;
    public bool debugResponse, debugBreakerHoldCounterAttackRange, debugOpponentBreakerAttackRange;
    public bool debugRanges, debugChainLimit;

    private AiInput? ai;
    private SceneObject root = null!;

    private AiInput Ai => ai ??= Owner.Require<AiInput>();
    /// <summary>
    /// Read afresh for each draw, so a changed index or strike shows on the next frame.
    /// </summary>
    private float AttackRange => CombatManager.i.strikeDatas[attackRangeStrikeIndex].strikeMaxAttackRange;

    protected override void OnFirstFrame() => root = Owner.Child("Root");

    protected override void OnUpdate()
    {
        if (debugAttack)
            DrawOwnRanges(root.Position.X);
        // The target is checked before its position is read, so one that is gone draws nothing.
        if (debugResponse && Ai.TargetRootTransform.IsAlive())
            DrawOpponentRanges(Ai.TargetRootTransform.Position.X);
        // The attachment is read only while isChained holds; the exclamation mark checks nothing
        // at run time.
        if (debugRanges && debugChainLimit && Ai.isChained)
            Mark(Ai.chainAttachment!.Position.X - Ai.chainLength, DebugColors.Green);
    }

    private static void Mark(float x, Color color) => Camera.Main!.Vertical(x, color);

    private void DrawOwnRanges(float x)
    {
        if (debugAttackRange)
            Mark(x - AttackRange, DebugColors.Yellow);
        // The buffer lies beyond the range: with the root at 10, range 2 and buffer 0.5, the lines
        // fall at 8 and 7.5.
        if (debugChainedAttackRangeBuffer)
            Mark(x - AttackRange - Ai.chainedAttackRangeBuffer, DebugColors.Orange);
        if (debugTooCloseRange)
            Mark(x - Ai.tooCloseRange, Color.White);
        if (debugTooCloseRange && debugTooCloseRangeBuffer)
            Mark(x - Ai.tooCloseRange - Ai.tooCloseBuffer, DebugColors.Grey);
    }

    private void DrawOpponentRanges(float x)
    {
        if (debugBreakerHoldCounterAttackRange)
            Mark(x + Ai.BreakerThreatInteruptAttackRange, DebugColors.Yellow);
        if (debugOpponentBreakerAttackRange)
            Mark(x + Ai.GetOpponentBreakerAttackRange(), DebugColors.Orange);
    }
}
