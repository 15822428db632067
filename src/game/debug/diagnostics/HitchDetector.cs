/*
 * Compares each frame's length with 50 ms and logs the longer ones with the number of tweens, in
 * development builds only.
 */
namespace GlassJaw;

/// <summary>Logs every frame that took too long.</summary>
public sealed class HitchDetector : DevelopmentComponent
{
    public const float HitchThreshold = 0.05f;

    protected override void OnUpdate()
    {
        if (Time.FrameLength <= HitchThreshold)
            return;
        Log.Info(FormattableString.Invariant($"[HITCH] {Time.FrameLength * 1000:F1}ms - Frame {Time.Frame}"));
        Log.Info($"Tweens playing: {Tweens.Count}");
    }
}
