namespace GlassJaw;

/// <summary>The size and place of one on-screen fight button.</summary>
public sealed class ButtonSettings
{
    public float scale = 1;
    public float x;
    public float y;
}
