namespace GlassJaw;

/// <summary>Shows the training dummy seeing stars for as long as a hit has left it immune.</summary>
public sealed class DummyFace : Component
{
    public HitController body = null!;
    public SceneObject cheerful = null!, dazed = null!;

    protected override void OnAfterAnimation() => (cheerful.Active, dazed.Active) = (body.canBeHit, !body.canBeHit);
}
