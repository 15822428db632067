/*
 * Checks tweens, delayed calls, sequences, shakes and easing curves. Most tests queue tweens with
 * callbacks that add to a list, let the GameDriver run for some simulated seconds and compare the
 * list, so no test waits in real time. The shake and easing tests evaluate the curves directly and
 * need no frames.
 */
namespace GlassJaw.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenSamplesItsStartAfterTheDelayAndEndsExactly()
    {
        var values = new List<float>();
        var value = 0f;
        Tween.To(null, () => value, values.Add, 0.3f, 0.1f).Delayed(0.1f).Eased(Ease.Linear);
        // Changed after the tween is made, so a start sampled too early would be 0. From 10 to 0.3
        // in 0.1 seconds the value falls about 1.6 per sixtieth of a second, and the lower limit
        // of 8 leaves room for one such frame.
        value = 10;

        game.Run(1);

        Assert.InRange(values[0], 8, 10);
        Assert.Equal(0.3f, values[^1]);
    }

    [Theory]
    [InlineData(1, 10, 90, 10)]
    [InlineData(1, 10, 0, 10)]
    [InlineData(0.13f, 10, 90, 2)]
    public void AShakeSwingsBackAndForthWeakerEachTimeAndComesHome(float seconds, int vibrato, float randomness, int swings)
    {
        // The fixed seed makes the path repeatable. At 10 swings a second, 0.13 seconds would hold
        // 1.3 swings, and 2 are expected.
        var path = new ShakePath(5, vibrato, randomness, seconds, new Rng(3));
        var points = Enumerable.Range(0, swings + 1).Select(swing => path.At((float)swing / swings)).ToList();

        Assert.Equal((Vector2.Zero, Vector2.Zero), (points[0], points[^1]));
        Assert.Equal(5, points[1].Length(), 0.001f);
        // The last point is left out because it is zero and has no direction. Successive swings
        // should point opposite ways, so the turn is measured as the deviation from 180 degrees.
        for (var swing = 2; swing < swings; swing++)
        {
            Assert.True(points[swing].Length() < points[swing - 1].Length());
            var turn = MathF.Abs(Maths.WrapAngle(points[swing].Angle - points[swing - 1].Angle - 180));
            Assert.InRange(turn, 0, randomness + 0.01f);
        }
    }

    [Fact]
    public void KillingSkipsTheCompletionCompletingRunsItAndAnOwnerTakesItsTweensAlong()
    {
        var owner = new SceneObject("Owner");
        var killed = Tween.After(null, 0.2f, () => calls.Add("killed"));
        Tween.After(null, 0.1f, killed.Kill);
        Tween.After(owner, 0.1f, () => calls.Add("orphan"));
        // Complete runs the callback immediately instead of after 9 seconds. Calls with a delay of
        // zero still wait for a frame, and then run in the order they were made.
        Tween.After(null, 9, () => calls.Add("completed")).Complete();
        Tween.After(null, 0, () => calls.Add("first"));
        Tween.After(null, 0, () => calls.Add("second"));
        Assert.Equal(["completed"], calls);

        owner.Destroy();
        game.Run(1);

        Assert.Equal(["completed", "first", "second"], calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void AGameTimeCallWaitsOutAPauseThatBeginsInItsOwnFrame()
    {
        Tween.After(null, 0.1f, () => Time.Scale = 0);
        // Both calls fall due in the same frame, and the first stops game time. The second must
        // notice this at once, then run in the first frame after the pause.
        Tween.After(null, 0.1f, () => calls.Add("late")).InGameTime();
        game.Run(1);
        Assert.Empty(calls);

        Time.Scale = 1;
        game.Step();
        Assert.Single(calls);
    }

    [Fact]
    public void ALoopingSequenceRunsEveryStepOfEveryLoop()
    {
        var box = new SceneObject("Box");
        // The wait is very short and the calls take no time, so several steps can fall into one
        // frame; none may be skipped. Looping(2) means two passes in total.
        new TweenSequence(box).Call(() => calls.Add("in")).Then(box.TweenScale(2, 0.1f)).Wait(0.01f).Call(() => calls.Add("out")).Looping(2);

        game.Run(1);

        Assert.Equal(["in", "out", "in", "out"], calls);
        Assert.Equal(new Vector2(2), box.LocalScale);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Steps of a thousandth cover 0 to 1 including both ends, so a curve that snaps to its
            // final value is caught too.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
    }
}
