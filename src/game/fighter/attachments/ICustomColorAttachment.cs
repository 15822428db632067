namespace GlassJaw;

/// <summary>An attachment that can be tinted when the body is built.</summary>
public interface ICustomColorAttachment
{
    void CustomizeColor(Color color);
}
