namespace GlassJaw;

/// <summary>A weapon worn on the fist, drawn from one of two angles: held out in front, or drawn back and striking.</summary>
public sealed class KnuckleDuster : AttachementBase, IBoneAttachment, IAttachmentInit
{
    private const int OverLimbsAndBelt = 5;

    public List<Sprite> anglesSprites = [];
    public int activeAngle;

    /// <summary>The scale at which its strike volume has the size that the template gives.</summary>
    public float baseScale = 1;

    private ControllerBase controller = null!;
    private SpriteRenderer sr = null!;
    private StrikeArea strikeArea = null!;

    public void Init(HumanidController.FacingSide facingSide) => Owner.Require<StrikeArea>("Strike Area").rectHalfExtents *= Owner.LocalScale.X / baseScale;

    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        var isRight = facingSide == HumanidController.FacingSide.Right;
        Owner.Layer = LayerOf(facingSide);
        Owner.Child(0).Require<SpriteRenderer>().FlipX = isRight;
        if (!isRight)
            Owner.Child(0).NegateLocalX();
    }

    public void CheckAndSetActiveAngle(int angle)
    {
        activeAngle = angle;
        sr.Sprite = anglesSprites[angle];
    }

    protected override void OnFirstFrame()
    {
        controller = Owner.GetInParents<ControllerBase>()!;
        if (Owner.Parent!.Get<SortingGroup>() == null)
            Owner.Parent.Add(new SortingGroup { SortingOrder = OverLimbsAndBelt });
        sr = Owner.Require<SpriteRenderer>("Sprite");
        strikeArea = Owner.Require<StrikeArea>("Strike Area");
        CheckAndSetActiveAngle(activeAngle);
    }

    protected override void OnUpdate()
    {
        var isInFront = Utils.FacingDependentFloat(Owner.Position.X - controller.root.Owner.Position.X, controller.team == 1) > 0;
        CheckAndSetActiveAngle(isInFront && !strikeArea.isActive && !controller.isKnockedOut ? 0 : 1);
    }
}
