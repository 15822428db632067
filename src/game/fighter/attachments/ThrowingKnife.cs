namespace GlassJaw;

/// <summary>A knife in the right hand.</summary>
public sealed class ThrowingKnife : AttachementBase // TODO
{
    public ThrowingKnifePouch? pouch;

    public void Throw(int stage) { }
}
