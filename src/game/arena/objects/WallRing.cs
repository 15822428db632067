namespace GlassJaw;

/// <summary>A ring that chains are fastened to, drawn for the left wall. Its second child is where they hang.</summary>
public sealed class WallRing : Component, IArenaObject
{
    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        if (facingSide == HumanidController.FacingSide.Right)
            return;

        Owner.Require<SpriteRenderer>("Sprite").FlipX = true;
        var point = Owner.Child(1).Require<ChainPoint>();
        point.Owner.LocalPosition = point.Owner.LocalPosition.WithX(-MathF.Abs(point.Owner.LocalPosition.X));
        point.chainPairId = ChainPoint.SwapChainPairIDSide(point.chainPairId);
    }

    public void Initialize(HumanidController.FacingSide facingSide) { }
}
