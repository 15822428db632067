namespace GlassJaw;

public sealed class ThrowingKnifePouch : AttachementBase // TODO
{
    public int knifeCount;
}
