namespace GlassJaw;

/// <summary>A bat in the left hand.</summary>
public sealed class Bat : AttachementBase // TODO
{
    public Template hitMetalObjectEffect = null!;
    public Color hitObjectEffectColor;

    public void Hit(Collider collider, float volume) => Audio.Play("Metal Bat Impact", volume);
}
