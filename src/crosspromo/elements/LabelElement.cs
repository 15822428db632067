/*
 * Shows a wrapping text, and paints a style onto its letters instead of onto a box.
 */
namespace Quillmoor.CrossPromo;

/// <summary>An element that shows a text, and lets presses through.</summary>
public sealed class LabelElement : Element
{
    private readonly Text label;

    public LabelElement(string name, params string[] classes)
        : base(name, classes)
    {
        IgnoresPointer = true;
        label = Object.Add(new Text { Wrap = true });
    }

    public string Text
    {
        get => label.Value;
        set => label.Value = value;
    }

    /// <summary>
    /// The base isn't called, so a picture has no effect here. Unstyled text is white, centred and
    /// of size 24.
    /// </summary>
    private protected override void Paint(Style style) =>
        (label.Color, label.Size, label.Outline, label.Align) = (style.color ?? Color.White, style.fontSize ?? 24, style.outline ?? 0, style.align ?? Anchor.Center);
}
