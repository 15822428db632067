/*
 * Builds on Tween.To with getters and setters over LocalScale, so the starting scale is read once
 * any delay has passed, not at the call.
 */
namespace GlassJaw.Engine;

/// <summary>Tweens of an object's scale. The object is their owner.</summary>
public static class ScaleTweens
{
    extension(SceneObject target)
    {
        public Tween TweenScale(Vector2 end, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

        public Tween TweenScale(float end, float seconds) => target.TweenScale(new Vector2(end), seconds);

        // Rereads the whole scale at each step and replaces X alone, so a TweenScaleY can run
        // beside it.
        public Tween TweenScaleX(float end, float seconds) =>
            Tween.To(target, () => target.LocalScale.X, value => target.LocalScale = target.LocalScale.WithX(value), end, seconds);

        public Tween TweenScaleY(float end, float seconds) =>
            Tween.To(target, () => target.LocalScale.Y, value => target.LocalScale = target.LocalScale.WithY(value), end, seconds);
    }
}
