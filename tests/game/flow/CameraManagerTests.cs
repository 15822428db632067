/*
 * Checks how CameraManager picks its view size, where it draws the edge of the world, and how
 * zooms and shakes play over that. The manager is instantiated from its template without a fight,
 * and the tests set a view, change the window or the time scale, and read the orthographic size,
 * which is half the height of the view. Time.Scale is set to 0 where an effect has to be seen
 * during a freeze.
 */
namespace GlassJaw.Tests;

public sealed class CameraManagerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CameraManager manager = Scene.Instantiate(Content.Load<Template>("managers/camera-manager")).Require<CameraManager>();

    private float Size => manager.mainCamera.OrthographicSize;

    public void Dispose() => game.Dispose();

    // A narrow arena keeps the default view; a wide one is shown whole. A square window sees more sky, a wide one more of the sides.
    [Theory]
    [InlineData(1280, 720, 10, 4.5f)]
    [InlineData(1280, 720, 20, 5.625f)]
    [InlineData(800, 600, 10, 4.5f)]
    [InlineData(800, 600, 20, 7.5f)]
    [InlineData(1080, 1080, 20, 10)]
    [InlineData(2560, 1080, 20, 4.5f)]
    public void TheViewFollowsTheWindowsShapeAndTheWorldEndsOneUnitPastIt(int width, int height, float arenaWidth, float size)
    {
        Screen.Resize(width, height);
        manager.SetContentFitter(arenaWidth);

        // The size is the larger of 4.5 and half the arena's width times height / width. An arena
        // of 20 needs 10 * 720 / 1280 = 5.625 at 16:9, but only about 4.2 at 2560 x 1080, so there
        // 4.5 holds.
        var halfWidth = size * width / height;
        Assert.Equal(size, Size, 0.001f);
        Assert.Equal(new Bounds(manager.mainCamera.Owner.Position, new Vector2(halfWidth, size)), manager.mainCamera.OrthographicBounds());
        foreach (var (x, y, outside) in new[] { (halfWidth + 0.9f, 0f, false), (halfWidth + 1.1f, 0f, true), (0f, size + 0.9f, false), (0f, -size - 1.1f, true) })
            Assert.Equal(outside, manager.IsTransformOutOfBounds(new SceneObject("Probe") { Position = new Vector2(x, y) }));
    }

    [Fact]
    public void AResizedWindowRefitsTheArena()
    {
        manager.SetContentFitter(20);
        Screen.Resize(800, 600);
        Assert.Equal(7.5f, Size, 0.001f);
        // The probe at 6.725 lay outside the 5.625 + 1 of the first view and is inside the 7.5 + 1
        // of this one, so the bounds have to move with the size.
        Assert.True(manager.IsTransformOutOfBounds(new SceneObject("Past the old edge") { Position = new Vector2(0, 5.625f + 1.1f) }) == false);

        Screen.Resize(2560, 1080);
        Assert.Equal(4.5f, Size, 0.001f);
        Assert.False(manager.IsTransformOutOfBounds(new SceneObject("Far side") { Position = new Vector2(4.5f * 2560 / 1080 + 0.9f, 0) }));
    }

    // A close-up frames as much across in a narrower window as at 16:9, and comes no closer in a wider one; a resize refits it.
    [Theory]
    [InlineData(1280, 720, 3.3f)]
    [InlineData(1080, 1080, 3.3f * 16 / 9)]
    [InlineData(800, 600, 3.3f * 16 / 9 * 600 / 800)]
    [InlineData(2560, 1080, 3.3f)]
    public void ACloseUpKeepsWhatItFramesInThePictureAtEveryShape(int width, int height, float size)
    {
        // Set before the resize, so the new size must come from refitting the close-up. At 800 x
        // 600 that is 3.3 * 16 / 9 * 0.75 = 4.4.
        manager.SetCloseUp(3.3f);
        Screen.Resize(width, height);
        Assert.Equal(size, Size, 0.001f);
    }

    [Fact]
    public void ZoomPunchesDoNotAddUpWaitOutAFreezeAndGiveWayToANewLevel()
    {
        manager.SetLevelOrthoSize(5);
        manager.DoZoom();
        game.Step(3);
        manager.DoZoom();
        Time.Scale = 0;
        game.Run(1);
        // Two punches take the amount off once, and a second of frozen time gives nothing back.
        Assert.Equal(5 - manager.zoomOrthoAmount, Size);

        Time.Scale = 1;
        game.Run(1);
        Assert.Equal(5, Size);

        manager.DoZoom();
        manager.SetLevelOrthoSize(6);
        game.Run(1);
        // The punch in progress must not end by restoring the 5 it started from.
        Assert.Equal(6, Size);
    }

    [Fact]
    public void AShakeMovesThePictureButNotTheCameraAndEndsEvenInAPause()
    {
        var (camera, rest) = (manager.mainCamera, manager.Owner.Position);
        Time.Scale = 0;
        for (var i = 0; i < 10; i++)
            manager.DoShake("Win Shake");
        game.Step();
        // Ten shakes together still reach no further than maxOffset.
        Assert.Equal(manager.CameraShake.maxOffset, Vector2.Distance(camera.ViewPosition, rest), 0.001f);
        Assert.Equal(rest, manager.Owner.Position);

        game.Run(1);
        Assert.Equal(rest, camera.ViewPosition);

        manager.DoShake("Earthquake");
        Assert.Contains("Earthquake", Assert.Single(game.TakeErrors()));
    }
}
