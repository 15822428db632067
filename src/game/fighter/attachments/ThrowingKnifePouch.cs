namespace GlassJaw;

/// <summary>The spare knives.</summary>
public sealed class ThrowingKnifePouch : AttachementBase // TODO
{
    public int knifeCount = 1;
}
