namespace GlassJaw;

/// <summary>The white flash that boards and targets give when they are struck.</summary>
public static class Highlight
{
    /// <summary>Shows the overlay at that alpha and fades it out, in place of the flash that may still be running.</summary>
    public static Tween Flash(Tween? running, Renderer overlay, float alpha, float seconds)
    {
        running?.Kill();
        overlay.Color = overlay.Color.WithAlpha(alpha);
        return Tween.Between(overlay, alpha, 0, seconds, value => overlay.Color = overlay.Color.WithAlpha(value));
    }
}
