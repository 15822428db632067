namespace GlassJaw;

/// <summary>Makes scenery look distant: it follows a share of the camera's motion, and grows less than the fighters in a zoom.</summary>
public sealed class ParallaxLayer : Component
{
    private const float SmallestMoveSquared = 1e-10f;

    private float speedX;
    public float speedY;
    private Camera mainCamera = null!;
    private Vector2 previousCameraPosition;
    private bool previousMoveParallax;
    private ParallaxOption? options;
    private float cameraDefaultOrthoSize;
    private Vector2 originalScale;
    private bool scaleNeedsUpdating;

    protected override void OnFirstFrame()
    {
        mainCamera = Camera.Main!;
        options = mainCamera.Owner.Get<ParallaxOption>();
        previousCameraPosition = mainCamera.ViewPosition;
        CameraManager.i ??= mainCamera.Owner.Require<CameraManager>();
        speedX = CameraManager.i.GetParallaxSpeed(Owner.Layer);
        cameraDefaultOrthoSize = mainCamera.OrthographicSize;
        originalScale = Owner.LocalScale;
    }

    protected override void OnUpdate()
    {
        FollowCamera();
        FollowZoom();
    }

    private void FollowCamera()
    {
        var cameraPosition = mainCamera.ViewPosition;
        var moveParallax = options is { moveParallax: true };
        if (moveParallax && !previousMoveParallax)
            previousCameraPosition = cameraPosition;
        previousMoveParallax = moveParallax;

        var move = cameraPosition - previousCameraPosition;
        if (move.LengthSquared() < SmallestMoveSquared)
            return;
        Owner.Position += move * new Vector2(speedX, speedY);
        previousCameraPosition = cameraPosition;
    }

    private void FollowZoom()
    {
        var size = mainCamera.OrthographicSize;
        var resting = RestingSize;
        var zoomed = size != resting;
        if (zoomed || scaleNeedsUpdating)
            Owner.LocalScale = originalScale * (1 - speedX * Maths.Clamp01(1 - size / resting));
        scaleNeedsUpdating = zoomed;
    }

    // The level's size, which a window of another shape changes: measured against the size at the first frame alone, a window
    // made wider would look like a zoom, and the scenery would shrink away from the edges.
    private float RestingSize => CameraManager.i.levelOrthoSize > 0 ? CameraManager.i.levelOrthoSize : cameraDefaultOrthoSize;
}
