/*
 * Gives the debug components one shared palette, with each channel running from 0 to 1.
 */
namespace GlassJaw;

/// <summary>The colours of the debug drawing.</summary>
internal static class DebugColors
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Orange = new(1, 0.46078432f, 0.007843138f);
    /// <summary>
    /// The fractions are bytes over 255: 235 / 255 is about 0.9216 and 4 / 255 about 0.0157.
    /// </summary>
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
}
