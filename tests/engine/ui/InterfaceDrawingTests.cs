/*
 * Stages small interface trees written as YAML and checks what reaches the screen. The shape tests
 * compare single pixels of a captured picture. The other two draw through FrameRenderer onto
 * surfaces of their own, one to measure allocation and one to compare whole images. The text test
 * also drives the static SettledText switch and counters, so its steps depend on the order in
 * which frames are drawn.
 */
using SkiaSharp;

namespace GlassJaw.Tests;

public sealed class InterfaceDrawingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // Each case is a white shape 400 across, and what it leaves at a point inside it and at one that is cut away.
    [Theory]
    [InlineData("Image: {fill: Clockwise, fillAmount: 0.25}", 100, 100, -100, 100)]
    [InlineData("Image: {fill: FromBottom, fillAmount: 0.25}", 0, -150, 0, -50)]
    [InlineData("Mask: {}, children: [{name: B, Rect: {size: 800}, Image: {}}]", 190, 190, 220, 0)]
    [InlineData("Mask: {showImage: false}, Box: {radius: 200}, children: [{name: B, Image: {}}]", 0, 190, 190, 190)]
    [InlineData("Mask: {showImage: false}, Image: {sprite: ui/art/ring}, children: [{name: B, Image: {}}]", 0, 175, 0, 0)]
    [InlineData("Image: {}, CanvasGroup: {}, children: [{name: B, Rect: {at: [400, 0], size: 99}, CanvasGroup: {alpha: 0}, Image: {}}]", 0, 0, 400, 0)]
    public void FillsMasksAndGroupsDecideWhatIsSeen(string components, int seenX, int seenY, int cutX, int cutY)
    {
        // The components are spliced in beside Rect, so a case can give A several components and
        // its own children list.
        game.Stage($"children: [{{name: A, Rect: {{size: 400}}, {components}}}]");
        using var picture = game.Capture(1600, 900);

        // Interface positions start at the centre with y upwards, pixels at the top left with y
        // downwards, so (0, -150) is read at pixel (800, 600). For FromBottom at 0.25 the filled
        // strip runs from -200 to -100: -150 lies inside it and -50 above it.
        Assert.Equal((SKColors.White, SKColors.Black), (picture.GetPixel(800 + seenX, 450 - seenY), picture.GetPixel(800 + cutX, 450 - cutY)));
    }

    // A 16:9 picture in a square: fitted, it leaves bands above and below; covering, it fills them and goes no wider.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ACoveringImageFillsItsRectangleAndNoMore(bool cover, bool bandFilled)
    {
        // ToString gives "True", so it is lowered to match the spelling that YAML uses.
        game.Stage($"children: [{{name: A, Rect: {{size: 400}}, Image: {{sprite: ui/art/backdrop, cover: {cover.ToString().ToLowerInvariant()}}}}}]");
        using var picture = game.Capture(1600, 900);

        // Fitted into 400 across, a 16:9 picture is 225 high and ends 112.5 from the centre, so
        // the point 190 up lies in the band. The point 210 to the right is just past the edge at
        // 200 and must stay black in both cases.
        Assert.Equal((bandFilled, false), (picture.GetPixel(800, 450 - 190) != SKColors.Black, picture.GetPixel(800 + 210, 450) != SKColors.Black));
    }

    [Fact]
    public void AStillScreenIsLaidOutAndDrawnWithoutAllocating()
    {
        game.Stage("""
            children:
              - {name: Dialog, extends: ui/widgets/panels#dialog, with: {title: menus/PLAY}}
              - {name: List, extends: ui/widgets/panels#scroll, children: [{name: Content, children: [{name: Play, extends: ui/widgets/buttons#green}]}]}
              - {name: Gold, extends: ui/widgets/labels#gold}
              - {name: Timer, Rect: {size: 300}, Box: {fill: Clockwise, fillAmount: 0.3}, Mask: {}, Text: {value: "3 <sprite index=1>", outline: 3}}
            """);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        // These first five frames take the one-time costs, such as first layout and code being
        // compiled, so that the second run measures a settled screen.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        // The counter covers this thread alone. The second reading is taken before Assert.Equal is
        // entered, so the assertion's own allocations do not count.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // It is called directly and not turned into a delegate, so the helper adds no allocation
        // of its own between the two readings.
        void Frames()
        {
            for (var i = 0; i < 5; i++)
            {
                game.Step();
                FrameRenderer.Draw(canvas);
            }
        }
    }

    [Fact]
    public void SettledOutlinedTextIsCopiedFromAPictureThatFollowsEveryChange()
    {
        var text = game.Stage("children: [{name: T, Rect: {size: [700, 200]}, Text: {value: YOU WIN!, size: 120, outline: 8, shadow: 6, align: [0, 1]}}]").Require<Text>("T");
        // The switch is static. AssertLooksDirectlyDrawn turns it off for a moment and relies on
        // leaving it on again.
        SettledText.Enabled = true;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        // Drawn directly while it changes and from the picture once it rests, but always as if drawn directly. Fading is always direct.
        var changes = new (Action Change, bool Copied)[]
        {
            (() => { }, true),
            (() => text.Value = "LOSE", true),
            (() => text.Owner.LocalPosition += new Vector2(0.5f, 3), true),
            (() => text.Alpha = 0.5f, false),
        };
        foreach (var (change, copied) in changes)
        {
            change();
            // Copies is a running total, so each change is judged by the difference over its own
            // four frames.
            var before = SettledText.Copies;
            for (var frame = 0; frame < 4; frame++)
            {
                game.Step();
                FrameRenderer.Draw(surface.Canvas);
                AssertLooksDirectlyDrawn();
            }

            // Two of the four frames come from the picture, which leaves two for the text to
            // settle after its change. At half opacity none do.
            Assert.Equal(copied ? 2 : 0, SettledText.Copies - before);
        }

        // A screen that has gone lets its pictures go.
        text.Alpha = 1;
        // Alpha is back at 1 because faded text is drawn directly and would leave no picture to
        // keep. Drawing alone, without stepping the game, is enough to settle it.
        for (var frame = 0; frame < 4; frame++)
            FrameRenderer.Draw(surface.Canvas);
        Assert.Equal(1, SettledText.Kept);
        text.Owner.Active = false;
        // Pictures are let go by the drawing of frames that no longer show them, so 130 frames
        // must be enough for the count to fall to 0.
        for (var frame = 0; frame < 130; frame++)
            FrameRenderer.Draw(surface.Canvas);
        Assert.Equal(0, SettledText.Kept);

        void AssertLooksDirectlyDrawn()
        {
            // The switch is off just for the reference drawing and on again before the assertion,
            // so a mismatch does not leave it off.
            SettledText.Enabled = false;
            using var direct = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            FrameRenderer.Draw(direct.Canvas);
            SettledText.Enabled = true;
            using var expected = direct.PeekPixels();
            using var drawn = surface.PeekPixels();
            // The comparison is exact, byte for byte, and works because both surfaces have the
            // same image info. The main surface is reused from frame to frame while the reference
            // is new, so leftovers of an earlier frame would fail here too.
            Assert.True(drawn.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()), "the copy differs from the text");
        }
    }
}
