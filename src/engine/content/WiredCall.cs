namespace GlassJaw.Engine;

/// <summary>A <see cref="MethodCall"/> and the object that it is made from. Copying a tree points it at the copy.</summary>
public sealed class WiredCall
{
    public SceneObject? from;
    public MethodCall call = null!;
}
