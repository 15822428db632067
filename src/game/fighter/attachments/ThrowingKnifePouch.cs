namespace GlassJaw;

/// <summary>The spare knives on a fighter's leg, and the number that shows how many are left.</summary>
public sealed class ThrowingKnifePouch : AttachementBase, IBoneAttachment
{
    private const int MostCounted = 4;

    /// <summary>A pouch with more than four never runs out.</summary>
    public int knifeCount = 1;

    public Sprite? one, two, three, four;

    private int? initialKnifeCount;

    /// <summary>Where spare knives rest. Its first child is the one that shows.</summary>
    public SceneObject Knives => Owner.Child("Knives");

    private SpriteRenderer countSprite => Owner.Require<SpriteRenderer>("Count");

    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        var isLeft = facingSide == HumanidController.FacingSide.Left;
        Owner.Child(0).Require<SpriteRenderer>().FlipY = Owner.Child(1).Require<SpriteRenderer>().FlipY = isLeft;
        Owner.Layer = LayerOf(facingSide);
        if (!isLeft)
            return;

        Owner.NegateLocalY();
        Owner.Child(0).NegateLocalX();
    }

    public void RemoveKnife()
    {
        if (knifeCount > MostCounted)
            return;

        knifeCount--;
        SetCountSprite();
        Knives.Child(0).Active = knifeCount > 0;
    }

    public void Reset()
    {
        knifeCount = initialKnifeCount ??= knifeCount;
        SetCountSprite();
        Knives.Child(0).Active = true;
    }

    public void SetCountSprite() => countSprite.Sprite = knifeCount switch { 0 => null, 1 => one, 2 => two, 3 => three, _ => four };

    protected override void OnFirstFrame() => Reset();
}
