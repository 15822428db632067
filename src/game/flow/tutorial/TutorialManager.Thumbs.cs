namespace GlassJaw;

// The two thumbs that act each press out. They move in real time, as the game is mostly paused meanwhile.
public sealed partial class TutorialManager
{
    private const string Demo = Screen + "/Demo";

    /// <summary>From an instruction to its thumb's single press, and to its first double press.</summary>
    public float textDemoDelay, textRepeatingDemoInitialDelay;

    /// <summary>Between one double press and the next.</summary>
    public float doubleThumbDemoDelay;

    private Tween? offenseThumbTween, defenseThumbTween, delayedThumbDoubleTween1, delayedThumbDoubleTween2;
    private bool killDelayedThumbTween1, killDelayedThumbTween2;
    private Vector2 defenseThumbLocalPosition, defenseThumbLocalScale, offenseThumbLocalPosition, offenseThumbLocalScale;

    public enum Thumb { Defense, Offense }

    public void ThumbDown(Thumb thumb, Action? onFinish = null) => Ui.ProcessTweenGroup(Demo, $"{thumb} Thumb Down", onFinish);

    public void ThumbUp(Thumb thumb, Action? onFinish = null) => Ui.ProcessTweenGroup(Demo, $"{thumb} Thumb Up", onFinish);

    public void DelayThumbDown(Thumb thumb, float delay) => Replace(ref PendingMove(thumb), delay, () => ThumbDown(thumb));

    public void DelayThumbUp(Thumb thumb, float delay) => Replace(ref PendingMove(thumb), delay, () => ThumbUp(thumb));

    public void ThumbDouble(Thumb thumb, int slot) => Alternate(thumb, slot, down: true, 4, () => DelayedThumbDouble(thumb, doubleThumbDemoDelay, slot));

    public void ThumbDoubleHold(Thumb thumb, int slot) => Alternate(thumb, slot, down: false, 4, () => DelayedThumbDoubleHold(thumb, doubleThumbDemoDelay, slot));

    public void DelayedThumbDouble(Thumb thumb, float delay, int slot) => RepeatUnlessStopped(slot, delay, () => ThumbDouble(thumb, slot));

    public void DelayedThumbDoubleHold(Thumb thumb, float delay, int slot) => RepeatUnlessStopped(slot, delay, () => ThumbDoubleHold(thumb, slot));

    public void KillRepeatThumbTweens(Thumb thumb, int slot)
    {
        PendingRepeat(slot)?.Kill();
        StopFlag(slot) = true;
        Tweens.KillAll(Hand(thumb));
    }

    // A hand beside a button that the step does not use would point at nothing.
    private void ShowThumbsFor(Lesson lesson)
    {
        var (defense, offense) = lesson switch
        {
            Lesson.Approach or Lesson.Punch or Lesson.Dash or Lesson.HeadButt => (false, true),
            Lesson.WalkBack or Lesson.DashBack or Lesson.ArmBreaker => (true, false),
            Lesson.Splits or Lesson.GetUp => (true, true),
            _ => (false, false),
        };
        Owner.Child("Demo/Defense Thumb").Active = defense;
        Owner.Child("Demo/Offense Thumb").Active = offense;
    }

    public void ResetThumbs()
    {
        var (defense, offense) = (Hand(Thumb.Defense), Hand(Thumb.Offense));
        (defense.Rect.At, defense.LocalScale) = (defenseThumbLocalPosition, defenseThumbLocalScale);
        (offense.Rect.At, offense.LocalScale) = (offenseThumbLocalPosition, offenseThumbLocalScale);
    }

    private void RememberThumbs()
    {
        var (defense, offense) = (Hand(Thumb.Defense), Hand(Thumb.Offense));
        (defenseThumbLocalPosition, defenseThumbLocalScale) = (defense.Rect.At, defense.LocalScale);
        (offenseThumbLocalPosition, offenseThumbLocalScale) = (offense.Rect.At, offense.LocalScale);
    }

    /// <summary>The part that moves. Its parent stays on the button.</summary>
    private SceneObject Hand(Thumb thumb) => Owner.Child($"Demo/{thumb} Thumb/Hand");

    private ref Tween? PendingMove(Thumb thumb) => ref thumb == Thumb.Offense ? ref offenseThumbTween : ref defenseThumbTween;

    private ref Tween? PendingRepeat(int slot) => ref slot == 1 ? ref delayedThumbDoubleTween1 : ref delayedThumbDoubleTween2;

    private ref bool StopFlag(int slot) => ref slot == 1 ? ref killDelayedThumbTween1 : ref killDelayedThumbTween2;

    private void Replace(ref Tween? pending, float delay, Action call)
    {
        pending?.Kill();
        pending = Tween.After(this, delay, call);
    }

    private void RepeatUnlessStopped(int slot, float delay, Action repeat)
    {
        PendingRepeat(slot)?.Kill();
        if (StopFlag(slot))
            StopFlag(slot) = false;
        else
            Replace(ref PendingRepeat(slot), delay, repeat);
    }

    // Each move waits in the slot, so that stopping the slot leaves nothing behind to move the thumb in a later step.
    private void Alternate(Thumb thumb, int slot, bool down, int moves, Action then)
    {
        var group = $"{thumb} Thumb {(down ? "Down" : "Up")}";
        Ui.ProcessTweenGroup(Demo, group);
        Replace(ref PendingRepeat(slot), DurationOf(Demo, group), moves > 1 ? () => Alternate(thumb, slot, !down, moves - 1, then) : then);
    }
}
