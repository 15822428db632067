namespace GlassJaw.Engine;

/// <summary>Sets how much the camera on its object sees.</summary>
public sealed class CameraRig : Component
{
    private Tween? resizing;

    public Camera GameCamera => Owner.Require<Camera>();

    /// <summary>Takes the camera to that orthographic size, at once or over some real seconds.</summary>
    public void UpdateScreenSize(float size, float seconds = 0, Ease ease = Ease.InOutQuad)
    {
        resizing?.Kill();
        var camera = GameCamera;
        camera.RestingSize = size;
        if (seconds > 0)
            resizing = Tween.Between(this, camera.OrthographicSize, size, seconds, value => camera.OrthographicSize = value).Eased(ease);
        else
            camera.OrthographicSize = size;
    }
}
