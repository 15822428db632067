namespace GlassJaw.Engine;

/// <summary>Tweens and calls on one timeline, played, looped and killed as one. Its loops always restart.</summary>
public sealed class TweenSequence(object? owner) : Tween(owner, 0, null)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private int shownLoop;

    /// <summary>Plays the tween after all that was added before.</summary>
    public TweenSequence Then(Tween tween) => At(Duration, tween);

    public TweenSequence Call(Action call) => Then(After(Owner, 0, call));

    public TweenSequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public TweenSequence At(float time, Tween tween)
    {
        Tweens.Remove(tween);
        steps.Add((time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Show(int loop, float progress)
    {
        for (; shownLoop < loop && IsActive; shownLoop++)
        {
            ShowSteps(double.MaxValue);
            foreach (var step in steps)
                step.Tween.Rearm();
        }

        ShowSteps(progress == 1 ? double.MaxValue : progress * Duration);
    }

    private void ShowSteps(double time)
    {
        for (var i = 0; i < steps.Count && IsActive; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }
}
