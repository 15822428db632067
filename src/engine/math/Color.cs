/*
 * Holds colour arithmetic and the conversions between float channels, HSV, packed bytes and
 * content text. Channels are stored as given, so they may leave 0 to 1; ToByte clamps them when
 * ToArgb or ToHex packs the colour. Read accepts a list itself and leaves text to TryParse, which
 * reports failure instead of throwing.
 */
using System.Globalization;

namespace GlassJaw.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied. Content writes "#rrggbb", "#rrggbbaa" or [r, g, b, a].</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>What boxes and letters are outlined in, unless they say otherwise.</summary>
    public static readonly Color Ink = new(0x23 / 255f, 0x1a / 255f, 0x2e / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => WithAlpha(A * opacity);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Each offset shifts the same ramp round the hue circle. At hue 0, k is 5, 3 and 1: red
        // keeps the full value, while green and blue drop to value * (1 - saturation), which makes
        // pure red at full saturation.
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            var k = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and the divisions by range below would fail. Black leaves here too,
        // before the division by max.
        if (range == 0)
            return (0, 0, max);

        // The sector runs from -1 to 5, so Repeat must wrap the negative part: (1, 0, 0.5) gives
        // -0.5, which becomes a hue of about 0.917.
        var sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Repeat(sector / 6, 1), range / max, max);
    }

    /// <summary>Packed as 0xAARRGGBB.</summary>
    public uint ToArgb() => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    /// <summary>"RRGGBB", without the alpha.</summary>
    public string ToHex() => (ToArgb() & 0xffffff).ToString("X6", CultureInfo.InvariantCulture);

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Makes both forms eight digits with alpha last: "#ff0000" becomes 0xff0000ff.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Read(ContentNode node, ContentReader reader)
    {
        if (node.IsScalar && TryParse(node.Text, out var color))
            return color;
        if (node.IsList && reader.Read<float[]>(node) is { Length: 3 or 4 } c)
            return new Color(c[0], c[1], c[2], c.Length == 4 ? c[3] : 1);
        throw node.Error("expected a colour: \"#rrggbb\" in quotes, or [r, g, b, a]");
    }

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast cuts off the fraction: 0.5 gives 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
