namespace GlassJaw;

/// <summary>Shows a sprite, fades it out and removes its object.</summary>
public sealed class SpriteFade : Component
{
    public void SetupFade(float duration, Sprite sprite)
    {
        var renderer = Owner.Require<SpriteRenderer>();
        renderer.Sprite = sprite;
        Tween.To(this, () => renderer.Color.A, alpha => renderer.Color = renderer.Color.WithAlpha(alpha), 0, duration).OnComplete(Owner.Destroy);
    }
}
