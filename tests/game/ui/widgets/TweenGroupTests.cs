/*
 * Tests tween groups, which animate several objects from one list of items. Each test stages a
 * group together with the shared targets A and B, starts it by name through GetTweenDatas and
 * ProcessTweenGroup, and runs the game to chosen moments to read positions, alphas or the
 * completion callback. One test reads the computed delays alone, and another expects a faulty
 * group to be refused while loading.
 */
namespace GlassJaw.Tests;

public sealed class TweenGroupTests : IDisposable
{
    /// <summary>
    /// Begins with a line break because it is appended to each test's own markup as a further
    /// top-level key.
    /// </summary>
    private const string Targets = "\nchildren: [{name: A, Rect: {at: [0, 50], size: 200}}, {name: B, Rect: {anchor: Bottom, size: 200}}]";

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Down", 0, 0.1f)]
    [InlineData("Up", 0.2f, 0.1f)]
    public void StaggeredItemsStartByTheirPlaceAndOthersByTheirOwnDelay(string direction, float first, float second)
    {
        var items = game.Stage($"TweenGroup: {{staggeredDelay: 0.1, staggeredDelayDirection: {direction}, tweenDatas: [{{x: A}}, {{y: A}}, {{x: B, delay: 3}}]}}" + Targets)
            .Require<TweenGroup>().tweenDatas;

        // With three items and a step of 0.1, Down gives index times step, 0 and 0.1, while Up
        // counts from the end, 0.2 and 0.1. The third item keeps its own delay of 3.
        Assert.Equal([first, second, 3], items.Select((item, index) => item.GetDelay(index, items.Count)));
    }

    [Fact]
    public void AGroupStartsOffTheScreenEndsWhereItWasAuthoredAndCompletesAfterItsLastItemEvenWhenPaused()
    {
        var canvas = game.Stage("""
            TweenGroup:
              groupName: In
              globalDuration: 0.4
              tweenDatas: [{y: A, from: -height}, {y: B, from: -height, delay: 0.2, duration: 0.3}, {endSound: Ui Pop, delay: 0.1}]
            """ + Targets);
        var (done, sounds) = (false, new List<string>());
        Audio.Played += (sound, _, _) => sounds.Add(sound);
        // Game time stands still from here on, so the group can finish only if it runs on unscaled
        // time.
        Time.Scale = 0;

        TweenGroup.ProcessTweenGroup(TweenGroup.GetTweenDatas(canvas, "In")!, () => done = true);
        // The start places apply at once, before any step. A is centred on a canvas 900 high, so
        // 450 plus half its own 200 puts it just below the edge.
        Assert.Equal((-550, -200), (canvas.Child("A").Rect.At.Y, canvas.Child("B").Rect.At.Y));
        // B ends last at 0.2 + 0.3 = 0.5 seconds, so the group must still be open at 0.48 and done
        // a step later.
        game.Run(0.48f);
        Assert.False(done);
        game.Step();
        Assert.Equal((true, 50, 0), (done, canvas.Child("A").Rect.At.Y, canvas.Child("B").Rect.At.Y));
        Assert.Equal(["Ui Pop"], sounds);
        // Group names are matched by case, and an unknown one gives null.
        Assert.Null(TweenGroup.GetTweenDatas(canvas, "in"));
    }

    [Fact]
    public void AnItemCutsShortItsNamesakeInTheLinkedGroup()
    {
        var canvas = game.Stage("""
            TweenGroup#in: {groupName: In, globalDuration: 1, tweenDatas: [{alpha: A, from: 0}, {alpha: B, from: 0}]}
            TweenGroup#out: {groupName: Out, globalDuration: 0.1, linkedTweenGroup: .#in, tweenDatas: [{alpha: A, to: 0}]}
            """ + Targets);
        TweenGroup.ProcessTweenGroup(TweenGroup.GetTweenDatas(canvas, "In")!);
        game.Run(0.2f);
        TweenGroup.ProcessTweenGroup(TweenGroup.GetTweenDatas(canvas, "Out")!);
        game.Run(1);

        // Out stops the alpha item for A in the linked group, which would otherwise carry A back
        // up to 1. B has no namesake in Out, so its fade runs to the end.
        Assert.Equal((0, 1), (canvas.Require<CanvasGroup>("A").Alpha, canvas.Require<CanvasGroup>("B").Alpha));
    }

    [Fact]
    public void ATargetWithoutTheAnimatedPartIsRefusedAtLoad() =>
        Assert.Throws<ContentException>(() => game.Stage("TweenGroup: {tweenDatas: [{textAlpha: A}]}" + Targets));
}
