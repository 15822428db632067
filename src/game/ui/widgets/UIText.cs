/*
 * The authored colours are read once, at creation, and every shift starts from those kept values,
 * so shifts do not add up from one arena to the next.
 */
namespace GlassJaw;

/// <summary>Turns a text's hue, and its outline's, to suit the arena each time it is shown.</summary>
public sealed class UIText : Component
{
    private float initialH, initialS, initialV;
    private float initialOutlineH, initialOutlineS, initialOutlineV;
    private Color initialColor, initialOutlineColor;
    private Text? richTextLabel;

    /// <summary>Shifts the authored colours back by that many degrees.</summary>
    public void DoHueShift(float hueShift)
    {
        if (richTextLabel is not { } text)
            return;

        // Keeps the alpha the text has now, but a fully transparent text comes back opaque.
        text.Color = Shifted(initialH, initialS, initialV).WithAlpha(text.Alpha != 0 ? text.Alpha : 1);
        if (text.Outline != 0)
            text.OutlineColor = Shifted(initialOutlineH, initialOutlineS, initialOutlineV);

        // Hue runs from 0 to 1 and the shift is in degrees: hue 0.1 shifted by 90 gives 0.1 - 0.25
        // = -0.15, which wraps to 0.85.
        Color Shifted(float hue, float saturation, float value) => Color.FromHsv(Maths.Repeat(hue - hueShift / 360, 1), saturation, value);
    }

    protected override void OnCreate()
    {
        richTextLabel = Owner.Require<Text>();
        (initialColor, initialOutlineColor) = (richTextLabel.Color, richTextLabel.OutlineColor);
        (initialH, initialS, initialV) = initialColor.ToHsv();
        (initialOutlineH, initialOutlineS, initialOutlineV) = initialOutlineColor.ToHsv();
    }

    protected override void OnEnable() => DoHueShift(LoadedLevelManager.i?.arenaData?.uIHueShift ?? 0);
}
