namespace GlassJaw;

/// <summary>A gun in the right hand.</summary>
public sealed class Gun : AttachementBase // TODO
{
    public Template hitMetalObjectEffect = null!;
    public Color hitObjectEffectColor;

    public void Shoot() { }

    public IEnumerable<Wait> QueueShoot() => [];

    public void AimAtEnemyHead(bool aim) { }
}
