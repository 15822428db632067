namespace GlassJaw;

/// <summary>A belt; without a template, no belt.</summary>
public sealed class ColorAttachmentEquippable : ColorEquippable
{
    public Template? attachmentPrefab;
}
