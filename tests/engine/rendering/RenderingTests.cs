/*
 * Checks drawing by its output: small SVG files become scratch content, a test builds a scene from
 * them, and colours at chosen world points are compared with a captured picture. Show adds a
 * sprite and AssertColors captures and compares, so a change to either reaches many tests. The
 * tests of caching and allocation call FrameRenderer.Draw on a bitmap of their own. xUnit makes a
 * new instance for each test case, so the content and camera fields are not shared, but Backdrop,
 * SpriteTextures, Time and Screen are reached through static members.
 */
using SkiaSharp;

namespace GlassJaw.Tests;

public sealed class RenderingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The expected points below depend on these shapes. A hundred SVG units make one world unit,
    /// and SVG's y runs down while the world's runs up, so "square" is 1 by 1 around the origin and
    /// "corner" reaches from (0, 0) to (2, 1).
    /// </summary>
    private readonly ScratchContent content = new(
        ("square.svg", Svg("-50 -50 100 100", """<rect x="-50" y="-50" width="100" height="100" fill="#fff"/>""")),
        ("corner.svg", Svg("0 -100 200 100", """<rect y="-100" width="200" height="100" fill="#fff"/>""")),
        ("frame.svg", Svg("-50 -50 100 100\" data-border=\"30 30 30 30", """<path d="M-50-50h100v100h-100z" fill="#f00"/><path d="M-25-25h50v50h-50z" fill="#00f"/>""")),
        ("flat.svg", "<svg\nviewBox=\"0 0 10\"/>"),
        ("sky.svg", Svg("-800 -450 1600 900", """<rect x="-800" y="-450" width="1600" height="900" fill="#4af"/>""")),
        ("hill.svg", Svg("-800 -450 1600 900", """<circle cx="0" cy="450" r="500" fill="#2a4" fill-opacity="0.8"/>""")),
        ("sheets/two-tone-1.svg", Svg("0 0 200 100", """
            <svg id="a" viewBox="-50 -50 100 100"><circle r="50" fill="#f00"/></svg>
            <svg id="b" x="100" viewBox="-50 -50 100 100"><circle r="50" fill="#0f0"/></svg>
            """)));

    /// <summary>
    /// Field initialisers run in textual order, so the content and its game exist before this
    /// object is made. Keep it below the content field.
    /// </summary>
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    public void Dispose() => content.Dispose();

    [Fact]
    public void ASpriteIsDrawnWhereItsBoundsSayHoweverItIsTurnedAndFlipped()
    {
        var sprite = Show("corner", Green);
        AssertColors((new(1.9f, 0.9f), Green), (new(1, -0.1f), Color.Black), (new(-0.1f, 0.5f), Color.Black));

        (sprite.FlipX, sprite.Owner.Rotation, sprite.Owner.Position) = (true, 90, new Vector2(3, 0));
        // The flip turns x 0..2 into -2..0, the quarter turn takes (x, y) to (-y, x), and the move
        // adds 3 to x. The sprite then covers x 2..3 and y -2..0, which the bounds must match as
        // well.
        AssertColors((new(2.1f, -1.9f), Green), (new(2.5f, 0.1f), Color.Black));
        Assert.True(Vector2.Distance(sprite.Bounds.Min, new(2, -2)) + Vector2.Distance(sprite.Bounds.Max, new(3, 0)) < 1e-4f);
    }

    [Fact]
    public void LayersOutrankOrdersAndAGroupTakesOnePlace()
    {
        // Red has order 2 against the group's 1, so it must win although a sprite inside the group
        // has order 99: orders in a group count only among its members.
        var front = Show("square", Red, order: 2);
        var group = new SceneObject("Group").Add(new SortingGroup { SortingOrder = 1 });
        Show("square", Green, order: -50, group.Owner);
        Show("square", Blue, order: 99, group.Owner).SortingLayer = SortingLayer.Outline;
        AssertColors((Vector2.Zero, Red));

        // With equal orders the group, made later, is expected on top. Green then shows over blue
        // despite -50 against 99, because the Outline layer lies beneath the default one and
        // layers are compared before orders.
        group.SortingOrder = front.SortingOrder;
        AssertColors((Vector2.Zero, Green));
    }

    [Fact]
    public void AMaskCutsOnlyTheSpriteThatNamesIt()
    {
        Show("square", Blue);
        // The scale of -1 mirrors "corner" to x -2..0 and y 0..1, so the test also covers a mask
        // whose transform is flipped.
        var mask = new SceneObject("Mask") { LocalScale = new Vector2(-1, 1) }.Add(new SpriteMask { Sprite = Content.Load<Sprite>("corner") });
        Show("square", Red).Mask = mask;

        // The mask and the red square share x -0.5..0 and y 0..0.5. Elsewhere in the square the
        // unmasked blue shows, and (-1, 0.3) lies in the mask but outside both squares, so black
        // there proves the mask itself is not drawn.
        AssertColors((new(-0.3f, 0.3f), Red), (new(0.3f, 0.3f), Blue), (new(-0.3f, -0.3f), Blue), (new(-1, 0.3f), Color.Black));
    }

    [Fact]
    public void ABorderKeepsItsWidthWhenTheSpriteIsStretched()
    {
        Show("frame", Color.White).Size = new Vector2(8, 4);

        // The red rim is 25 units wide, inside the 30 unit border, so it must stay 0.25 wide: red
        // from 3.75 to 4 across and from 1.75 to 2 down. Plain stretching would make it 2 wide and
        // turn (3.6, 0) red.
        AssertColors((new(3.9f, 0), Red), (new(3.6f, 0), Blue), (new(0, -1.9f), Red), (new(0, -1.6f), Blue), (new(4.1f, 0), Color.Black));
    }

    [Fact]
    public void SheetsArcsAndHueShiftsShowTheirColours()
    {
        var frame = Show("square", Color.White);
        // The name "TwoTone1" has to find sheets/two-tone-1.svg, and "b" is the id of the nested
        // svg with the green circle. A hue shift of 120 degrees takes green to blue, so blue at
        // the centre proves both the frame and the effect.
        frame.Sprite = SpriteSheet.Load("TwoTone1")["b"];
        frame.Owner.Add(new HsvEffect { HueShift = 120 });
        new SceneObject("Arc").Add(new Disc { Radius = 2, Thickness = 0.5f, AngleStart = 45, AngleEnd = 135, Color = Red });

        // The arc spans 45 to 135 degrees, a quarter turn around straight up. That puts (0, 2) on
        // it, (0, -2) in the gap and (0, 1.5) inside the ring.
        AssertColors((Vector2.Zero, Blue), (new(0, 2), Red), (new(0, -2), Color.Black), (new(0, 1.5f), Color.Black));
    }

    [Fact]
    public void StillSceneryIsDrawnFromPicturesAndLooksAsIfEachLayerWereDrawn()
    {
        Backdrop.Enable(true);
        var sky = Show("sky", Color.White, order: -100);
        // The cloud lies between sky and hill in order. While it overlaps the hill, one picture
        // cannot hold both without putting the cloud on the wrong side, hence the two pictures in
        // the first step.
        var cloud = Show("square", Red.WithAlpha(0.5f), order: -99);
        var hill = Show("hill", Color.White, order: -90);
        Show("square", Blue, order: 0).Owner.Position = new Vector2(3, -2);
        using var drawn = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(drawn);

        // The cloud drifts behind the hill, which then has a picture in front of the cloud's, then out of its way. Then the hill
        // and then the whole view move, and stop again.
        var steps = new (Action Change, int Pictures)[]
        {
            (() => cloud.Owner.Position = new Vector2(0, -2), 2),
            (() => cloud.Owner.Position = new Vector2(-6, 3.5f), 1),
            (() => hill.Owner.Position += new Vector2(0.5f, 0), 1),
            (() => camera.Owner.Position += new Vector2(0.3f, 0.2f), 1),
        };
        // At (-6, 3.5) the cloud is 10 units from the centre of the hill's circle at (0, -4.5),
        // whose radius is 5. It is clear of the circle though still within the hill's viewBox, and
        // one picture is expected again.
        foreach (var (change, pictures) in steps)
        {
            change();
            // The first three frames after a change must already match, whatever state the
            // pictures are in. Comparing switches Backdrop off and on, so the 22 frames after that
            // run undisturbed before the pictures are counted.
            for (var frame = 0; frame < 25; frame++)
            {
                FrameRenderer.Draw(canvas);
                if (frame < 3)
                    AssertSame(drawn, Directly());
            }

            Assert.Equal((true, true, true, pictures), (Backdrop.Drawn, Backdrop.Shows(sky), Backdrop.Shows(hill), Backdrop.PicturesShown));
            AssertSame(drawn, Directly());
        }

        // Draws the same scene with Backdrop off to get the reference, then turns it on again for
        // the frames that follow. The caller owns the returned bitmap, and AssertSame disposes of
        // it.
        static SKBitmap Directly()
        {
            Backdrop.Enable(false);
            var bitmap = new SKBitmap(Screen.Width, Screen.Height);
            using var canvas = new SKCanvas(bitmap);
            FrameRenderer.Draw(canvas);
            Backdrop.Enable(true);
            return bitmap;
        }

        // Compares raw bytes with no tolerance, so a rounding difference of one in a single
        // channel fails the test.
        static void AssertSame(SKBitmap drawn, SKBitmap expected)
        {
            using (expected)
                Assert.True(drawn.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()), "the picture differs from the layers");
        }
    }

    [Fact]
    public void StillSceneryOffTheScreenIsNeitherComposedNorRasterised()
    {
        Backdrop.Enable(true);
        Show("sky", Color.White, order: -100);
        using var drawn = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(drawn);
        for (var frame = 0; frame < 25; frame++)
            FrameRenderer.Draw(canvas);
        // Read after the sky has had its 25 frames, so its texture is already counted and any
        // later growth must come from the hill.
        var bytes = SpriteTextures.Bytes;

        var far = Show("hill", Color.White, order: -90);
        // The hill is 16 units wide, so from here it spans x 32 to 48, far from the camera at the
        // origin.
        far.Owner.Position = new Vector2(40, 0);
        for (var frame = 0; frame < 25; frame++)
            FrameRenderer.Draw(canvas);

        Assert.Equal((true, false, bytes), (Backdrop.Drawn, Backdrop.Shows(far), SpriteTextures.Bytes));
    }

    [Fact]
    public void BrokenArtIsReportedWithItsFileAndLine()
    {
        Assert.Contains("flat.svg:1: viewBox", Assert.Throws<ContentException>(() => Content.Load<Sprite>("flat")).Message);
        Assert.Contains("no frame 'c'", Assert.Throws<ContentException>(() => Content.Load<Sprite>("sheets/two-tone-1#c")).Message);
    }

    [Fact]
    public void ATrailIsEvenlySeeThroughAndRunsOutAfterItsObjectStops()
    {
        var trail = new SceneObject("Trail").Add(new TrailRenderer { Lifetime = 0.5f, StartWidth = 1, EndWidth = 1, Color = Red.WithAlpha(0.6f) });
        // The step runs after the move in every round, so each new position is seen by a frame.
        // Twenty moves of 0.2 end at x = 4.
        for (var i = 0; i < 20; i++, content.Game.Step())
            trail.Owner.Position += new Vector2(0.2f, 0);
        // Red at 0.6 alpha over black gives 0.6. Where pieces of a trail were blended over one
        // another the result would be brighter, about 0.84 for two layers.
        AssertColors((new(1, 0), new Color(0.6f, 0, 0)), (new(2.1f, 0), new Color(0.6f, 0, 0)));

        // Running 0.6 seconds outlasts the lifetime of 0.5, so even the end at the object's own
        // position must be gone.
        content.Game.Run(0.6f);
        AssertColors((new(1, 0), Color.Black), (new(4, 0), Color.Black));
    }

    [Fact]
    public void AnEffectTakesItsLookAfterItIsMadeStandsStillInAPauseAndGoesWithItsLastParticle()
    {
        // Compared at the end to show that particles take no numbers from the shared random
        // stream, which would change what the game draws from it next.
        var gameStream = Rng.Shared.State;
        var effect = new SceneObject("Effect").Add(new ParticleSystem { Burst = 1, Arc = 0, StartSpeed = 4, StartSize = 1, DestroyWhenDone = true });
        var realTime = new SceneObject("Child", effect.Owner).Add(new ParticleSystem { Burst = 3, RealTime = true, Lifetime = 0.8f });
        (effect.StartColor, effect.Owner.Rotation) = (Green, -90);
        content.Game.Run(0.5f);
        Time.Scale = 0;
        content.Game.Run(2);

        // Half a second at speed 4 gives x = 2, and the two paused seconds add nothing. The child
        // runs in real time, so its 0.8 second lifetime is over by now.
        AssertColors((new(2, 0), Green));
        Assert.Equal(0, realTime.ParticleCount);

        Time.Scale = 1;
        content.Game.Run(0.6f);
        Assert.False(effect.IsAlive());
        Assert.Equal(gameStream, Rng.Shared.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AParticleTakesOneColourOfThePaletteOrABlendOfTwo(bool blend)
    {
        // Spread evenly over a line of radius 4, nine particles sit at x = -4, -3 and so on up to
        // 4. With no speed they stay there, so one pixel can be read for each.
        var shades = new SceneObject("Shades").Add(new ParticleSystem
        {
            Burst = 9,
            Shape = EmitterShape.Line,
            Radius = 4,
            SpreadEvenly = true,
            StartSpeed = 0,
            StartSize = 0.4f,
            Lifetime = 5,
            Palette = [Red, Blue],
            BlendPalette = blend,
        });
        content.Game.Step();

        using var picture = content.Game.Capture();
        var colours = Enumerable.Range(-4, 9).Select(x => camera.WorldToScreenPoint(new Vector2(x, 0))).Select(at => picture.GetPixel((int)at.X, (int)at.Y)).ToList();
        Assert.Equal(9, shades.ParticleCount);
        Assert.All(colours, colour => Assert.Equal(0, colour.Green));

        // A blend within a 500th of either end rounds to that colour alone, so one in a few hundred looks picked.
        var blended = colours.Count(colour => colour.Red > 0 && colour.Blue > 0);
        Assert.True(blend ? blended >= 7 : blended == 0, $"{blended} of 9 are blends");
    }

    [Fact]
    public void DrawingAllocatesNothingOnceEverythingHasBeenSeen()
    {
        // The scene mixes a mask, a group, an effect, a disc, a line and particles, so that the
        // drawing path of each is part of the measurement.
        Show("square", Red).Mask = new SceneObject("Mask").Add(new SpriteMask { Sprite = Content.Load<Sprite>("corner") });
        Show("frame", Green, 1, new SceneObject("Group").Add<SortingGroup>().Owner).Owner.Add<HsvEffect>();
        var shapes = new SceneObject("Shapes");
        shapes.Add(new Disc { AngleEnd = 90 });
        shapes.Add(new LineRenderer { Positions = [new(0, 0), new(1, 1), new(2, 0)], EndColor = Color.Clear });
        shapes.Add(new ParticleSystem { Burst = 20, Sprite = Content.Load<Sprite>("square") });
        content.Game.Step();
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        // This first draw may allocate, for instance to fill caches. The second draw repeats the
        // same scene and is the one measured, on this thread alone.
        FrameRenderer.Draw(canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameRenderer.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TexturesThatAreNoLongerShownMakeRoom()
    {
        Show("corner", Red);
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas);
        // Path and vector are the same in all 100 calls, so passing the budget depends on every
        // new SvgSource getting a texture of its own.
        for (var i = 0; i < 100; i++)
            SpriteTextures.Get(new SvgSource(Content.FullPath("corner.svg"), null), new Vector2(8));
        Assert.True(SpriteTextures.Bytes > SpriteTextures.Budget);

        FrameRenderer.Draw(canvas);
        FrameRenderer.Draw(canvas);
        // The lower limit of 1 matters: the texture still on show has to survive while the others
        // go, and the colour check afterwards confirms it can be drawn.
        Assert.InRange(SpriteTextures.Bytes, 1, SpriteTextures.Budget);
        AssertColors((new(1, 0.5f), Red));
    }

    /// <summary>
    /// The viewBox goes in unescaped. The frame art relies on this to close the quote early and add
    /// a data-border attribute, leaving the last quote to the template.
    /// </summary>
    private static string Svg(string viewBox, string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""";

    /// <summary>
    /// The name serves both as the content path and as the object's name, and the sprite must be in
    /// the scratch content.
    /// </summary>
    private static SpriteRenderer Show(string sprite, Color color, int order = 0, SceneObject? parent = null) =>
        new SceneObject(sprite, parent).Add(new SpriteRenderer { Sprite = Content.Load<Sprite>(sprite), Color = color, SortingOrder = order });

    /// <summary>
    /// Captures once and reads every point from that picture. Colours must match exactly, so points
    /// belong well inside a shape, away from smoothed edges. The point is part of the compared pair
    /// so that a failure says where it happened.
    /// </summary>
    private void AssertColors(params (Vector2 At, Color Color)[] expected)
    {
        using var picture = content.Game.Capture();
        foreach (var (at, color) in expected)
        {
            var pixel = camera.WorldToScreenPoint(at);
            Assert.Equal((at, new SKColor(color.ToArgb())), (at, picture.GetPixel((int)pixel.X, (int)pixel.Y)));
        }
    }
}
