namespace GlassJaw.Engine;

/// <summary>Short ways to an object's rectangle and to tweens of interface properties. The component is the tween's owner.</summary>
public static class InterfaceExtensions
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle. One that fills the parent is added if there is none.</summary>
        public Rect Rect => Engine.Rect.Of(target);
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color end, float seconds) => Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

        public Tween TweenAlpha(float end, float seconds) => Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);
    }

    extension(Image image)
    {
        public Tween TweenFill(float end, float seconds) => Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);
    }

    extension(CanvasGroup group)
    {
        public Tween TweenAlpha(float end, float seconds) => Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, seconds);
    }
}
