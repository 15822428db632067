namespace GlassJaw;

/// <summary>A face mark with colours of its own, which makes room for large eyes.</summary>
public sealed class NonColoredFaceAttachment : AttachementBase, IBoneAttachment
{
    public FaceAttachment.FaceAttachmentTypes faceAttachmentType;

    /// <summary>A version for eyes that the usual one would not fit.</summary>
    public Sprite? altSprite;

    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        if (facingSide == HumanidController.FacingSide.Left)
            Owner.Mirror();
    }

    public void SetupForEyeType()
    {
        if (faceAttachmentType is FaceAttachment.FaceAttachmentTypes.heartTat or FaceAttachment.FaceAttachmentTypes.bandaid
            && Owner.GetInParents<HumanidController>()?.eyeType is Eyes.EyeType.kids or Eyes.EyeType.love or Eyes.EyeType.alien)
            Owner.Require<SpriteRenderer>("Sprite").Sprite = altSprite;
    }

    protected override void OnFirstFrame() => SetupForEyeType();
}
