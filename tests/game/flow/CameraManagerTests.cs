namespace GlassJaw.Tests;

public sealed class CameraManagerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CameraManager manager = Scene.Instantiate(Content.Load<Template>("managers/camera-manager")).Require<CameraManager>();

    private float Size => manager.mainCamera.OrthographicSize;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10, 4.5f)]
    [InlineData(20, 5.625f)]
    public void TheWorldEndsOneUnitPastTheFittedViewWhateverTheWindowsShape(float arenaWidth, float size)
    {
        Screen.Resize(800, 600);
        manager.SetContentFitter(arenaWidth);

        Assert.Equal(size, Size, 0.001f);
        Assert.False(manager.IsTransformOutOfBounds(new SceneObject("In") { Position = new Vector2(size * 16 / 9 + 0.9f, 0) }));
        Assert.True(manager.IsTransformOutOfBounds(new SceneObject("Out") { Position = new Vector2(size * 16 / 9 + 1.1f, 0) }));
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
        Assert.Equal(5 - manager.zoomOrthoAmount, Size);

        Time.Scale = 1;
        game.Run(1);
        Assert.Equal(5, Size);

        manager.DoZoom();
        manager.SetLevelOrthoSize(6);
        game.Run(1);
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
        Assert.Equal(manager.CameraShake.maxOffset, Vector2.Distance(camera.ViewPosition, rest), 0.001f);
        Assert.Equal(rest, manager.Owner.Position);

        game.Run(1);
        Assert.Equal(rest, camera.ViewPosition);

        manager.DoShake("Earthquake");
        Assert.Contains("Earthquake", Assert.Single(game.TakeErrors()));
    }
}
