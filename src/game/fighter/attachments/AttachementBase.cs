namespace GlassJaw;

/// <summary>Something that rides on a limb: as its child, or by following it after animation.</summary>
public class AttachementBase : Component
{
    /// <summary>The limb to follow, when the attachment is not its child.</summary>
    public SceneObject? parentTransform;

    public Vector2 parentTransformOffset;
    public bool matchBoneRotation = true;

    /// <summary>The limb's angle when it was built; an attachment that does not match its rotation was upright then.</summary>
    public float initialParentBoneRotation;

    public bool parentedAttachment;

    protected override void OnAfterAnimation()
    {
        if (parentedAttachment || parentTransform == null)
            return;

        var offset = matchBoneRotation || initialParentBoneRotation < 0 ? parentTransformOffset : parentTransformOffset.WithY(-parentTransformOffset.Y);
        Owner.Position = parentTransform.Position + offset.Rotated(parentTransform.Rotation);
        Owner.Rotation = parentTransform.Rotation - (matchBoneRotation ? 0 : initialParentBoneRotation);
    }

    /// <summary>The layer of the team that starts facing that way.</summary>
    protected static int LayerOf(HumanidController.FacingSide side) => Layers.Find(side == HumanidController.FacingSide.Right ? "Physics 1" : "Physics 2");
}
