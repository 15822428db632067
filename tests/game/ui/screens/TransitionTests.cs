/*
 * Plays the transition cover's two tween groups at several window shapes and judges each result
 * from rendered pixels. The cover is staged alone, the window is resized, and Play runs a group
 * for half a second before OpenPoints takes a picture. OpenPoints must find no black sample once
 * the cover is closed and only black ones once it has opened.
 */
using SkiaSharp;

namespace GlassJaw.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // Nothing stands behind the cover here, so a black pixel is one that it leaves open.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1080, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void TheCoverClosesOverTheWholeWindowAndOpensClearOfItWhateverItsShape(int width, int height)
    {
        var cover = game.Stage("children: [{extends: ui/screens/transition}]").Child("Transition");
        Screen.Resize(width, height);
        Play(cover, "In");
        Assert.Equal(0, OpenPoints(width, height));

        Play(cover, "Out");
        Assert.Equal(Grid * Grid, OpenPoints(width, height));
    }

    private const int Grid = 9;

    private void Play(SceneObject cover, string group)
    {
        TweenGroup.ProcessTweenGroup(TweenGroup.GetTweenDatas(cover, group)!);
        game.Run(0.5f);
    }

    private int OpenPoints(int width, int height)
    {
        using var picture = game.Capture(width, height);
        var open = 0;
        for (var i = 0; i < Grid; i++)
        {
            for (var j = 0; j < Grid; j++)
            {
                // Integer steps from 0 to the last pixel put samples on the edges and corners too:
                // at width 1280 they fall at x 0, 159, 319 and so on up to 1279.
                if (picture.GetPixel(i * (width - 1) / (Grid - 1), j * (height - 1) / (Grid - 1)) == SKColors.Black)
                    open++;
            }
        }

        return open;
    }
}
