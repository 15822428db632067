using SkiaSharp;

namespace GlassJaw.Tests;

/// <summary>What every arena promises the game, in each of its sizes.</summary>
public sealed class SceneryTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ArenaStage stage = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryArenaIsAClosedBoxThatKeepsFightersInBounds()
    {
        Assert.Equal(Enum.GetNames<ArenaData.Arena>().Order(), ArenaStage.All.Select(shown => shown.Arena.Name).Distinct().Order());
        (Vector2 Way, string Word)[] sides = [(Vector2.Left, "Left"), (Vector2.Right, "Right"), (Vector2.Down, "Floor"), (Vector2.Up, "Ceiling")];
        foreach (var (arena, size) in ArenaStage.All)
        {
            stage.Show(arena, size);
            game.Step();
            foreach (var (way, word) in sides)
            {
                Assert.True(Physics.Raycast(Vector2.Up, way, out var hit, 20, LayerMask.All), $"{arena} {size} is open at {word}");
                Assert.Contains(word, hit.Collider!.Owner.Name);
                Assert.Equal("Wall", hit.Collider.Owner.Tag);
                Assert.True(CameraManager.i!.OutOfBoundsBounds.Contains(hit.Point), $"{arena} {size}: {word} is out of bounds");
            }
        }
    }

    // The tallest view is the square window's, the widest one a little past the widest monitors: the art must reach every edge of both.
    [Theory]
    [InlineData(160, 90)]
    [InlineData(120, 120)]
    [InlineData(312, 120)]
    public void NoWindowShapeOrShakeShowsAnythingBehindTheArt(int width, int height)
    {
        Screen.Resize(width, height);
        var camera = Camera.Main!;
        var rest = camera.Owner.Position;
        var reach = camera.Owner.Require<CameraShake>().maxOffset;
        camera.BackgroundColor = new Color(1, 0, 1);
        foreach (var (arena, size) in ArenaStage.All)
        {
            camera.Owner.Position = rest;
            stage.Show(arena, size);
            game.Step();
            foreach (var corner in (Vector2[])[new(1, 1), new(-1, -1)])
            {
                camera.Owner.Position = rest + corner * reach;
                game.Step();
                using var frame = game.Capture(width, height);
                Assert.False(frame.Pixels.Contains(SKColors.Magenta), $"{arena} {size} at {width}x{height} has a gap when shaken to {corner}");
            }
        }
    }

    // What only tall and wide windows show is left unrasterised, and so costs nothing, only while the usual 16:9 view never reaches it.
    [Fact]
    public void TheUsualViewNeverReachesThePiecesForTallAndWideWindows()
    {
        var view = Camera.Main!;
        var reach = view.Owner.Require<CameraShake>().maxOffset;
        foreach (var (arena, size) in ArenaStage.All)
        {
            var scenery = stage.Show(arena, size);
            game.Step();
            var seen = view.OrthographicBounds() with { Extents = view.OrthographicBounds().Extents + new Vector2(reach) };
            var pieces = scenery.GetAllInChildren<SpriteRenderer>().Where(piece => piece.Sprite is { WarmsUp: false }).ToList();
            Assert.NotEmpty(pieces);
            foreach (var piece in pieces)
                Assert.False(piece.Bounds.Intersects(seen), $"{arena} {size}: {piece.Owner.Name} of {piece.Owner.Parent?.Name} is in the usual view");
        }
    }

    // In a window still scenery is copied from pictures, one at the back and one in front of what moves, such as the city's
    // searchlights. Drawn so, every arena must look as if each of its layers were drawn in turn.
    [Fact]
    public void EveryArenaLooksTheSameWhenItsStillSceneryComesFromPictures()
    {
        const int width = 320, height = 180;
        Screen.Resize(width, height);
        using var fromPictures = new SKBitmap(width, height);
        using var canvas = new SKCanvas(fromPictures);
        foreach (var (arena, size) in ArenaStage.All)
        {
            stage.Show(arena, size);
            Backdrop.Enable(true);
            for (var frame = 0; frame < 25; frame++)
            {
                game.Step();
                FrameRenderer.Draw(canvas);
            }

            var pictures = Backdrop.PicturesShown;
            Backdrop.Enable(false);
            using var direct = game.Capture(width, height);
            Assert.True(pictures > 0, $"{arena} {size} has no still scenery");
            var worst = fromPictures.Pixels.Zip(direct.Pixels, (a, b) => Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).Max();
            // Layers of half-seen edges composed ahead round a little differently from the same layers drawn in turn.
            Assert.True(worst <= 2, $"{arena} {size} drawn from {pictures} pictures differs by {worst} in a channel");
        }
    }

    [Fact]
    public void AMenuPictureIsFilledByTheDrawingsThatItShows()
    {
        Camera.Main!.BackgroundColor = new Color(1, 0, 1);
        var picture = new SceneObject("Picture") { Position = Camera.Main.Owner.Position }.Add(new SpriteRenderer { Size = new Vector2(16, 9) });
        foreach (var arena in Content.LoadAll<ArenaData>("arenas/"))
        {
            picture.Sprite = arena.arenaSprite;
            using var frame = game.Capture(160, 90);
            Assert.False(frame.Pixels.Contains(SKColors.Magenta), $"{arena}'s picture has a gap");
        }
    }
}
