/*
 * Fits one face mark to the fighter's eyes on its first frame. The eye type comes from the
 * controller rather than from Eyes, so it doesn't matter which of the two starts first.
 * SetupForEyeType may swap the sprite, and then may move, turn or scale the mark by its type. The
 * two choices are independent, so a mark may get both, one or neither.
 */
using EyeType = GlassJaw.Eyes.EyeType;

namespace GlassJaw;

/// <summary>A face mark in the fighter's colour, which makes room for the fighter's kind of eyes.</summary>
public sealed class FaceAttachment : PlayerColoredAttachment, IBoneAttachment
{
    public FaceAttachmentTypes faceAttachmentType;

    /// <summary>A version for eyes that the usual one would not fit.</summary>
    public Sprite? altSprite;

    public enum FaceAttachmentTypes
    {
        eyeScar, stiches, zorvek, heartTat, deadMouth, bandaid, spots, stuble, facemask, warpaint, camoflage, horns, brains, paintsmile,
    }

    private SceneObject Mark => Owner.Child("Sprite");

    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        if (facingSide == HumanidController.FacingSide.Left)
            Owner.Mirror();
    }

    public void SetupForEyeType()
    {
        // Outside a fighter the eyes count as normal, which needs no other sprite and no shift.
        var eyes = Owner.GetInParents<HumanidController>()?.eyeType ?? EyeType.normal;
        if (NeedsAltSprite(eyes))
            Mark.Require<SpriteRenderer>().Sprite = altSprite;

        // Adds to the position, so a further call would move the mark again: with kids' eyes -0.07
        // would become -0.14.
        if (faceAttachmentType is FaceAttachmentTypes.eyeScar or FaceAttachmentTypes.warpaint)
            Mark.LocalPosition += Vector2.Right * ShiftOverEye(eyes);
        else if (faceAttachmentType == FaceAttachmentTypes.zorvek)
            FitZorvek(eyes);
        else if (faceAttachmentType == FaceAttachmentTypes.deadMouth && eyes == EyeType.cyclops)
            Mark.SetLocalPose(new Vector2(-0.02f, -0.042f), -10, Mark.LocalScale);
    }

    protected override void OnFirstFrame() => SetupForEyeType();

    private static float ShiftOverEye(EyeType eyes) => eyes switch
    {
        EyeType.kids or EyeType.alien => -0.07f,
        EyeType.little => -0.02f,
        EyeType.love or EyeType.cat => -0.05f,
        EyeType.cyclops => 0.17f,
        _ => 0,
    };

    private bool NeedsAltSprite(EyeType eyes) => faceAttachmentType switch
    {
        FaceAttachmentTypes.stiches => eyes is EyeType.kids or EyeType.love or EyeType.cat or EyeType.alien,
        FaceAttachmentTypes.zorvek => eyes is EyeType.kids or EyeType.cat or EyeType.alien or EyeType.cyclops,
        FaceAttachmentTypes.facemask => eyes is EyeType.cyclops or EyeType.little,
        _ => false,
    };

    private void FitZorvek(EyeType eyes)
    {
        // Each case keeps what it doesn't name: love replaces only x, while cyclops replaces
        // position and scale. Kids and cat have no case here, as their change is the other sprite
        // alone.
        var (position, scale) = (Mark.LocalPosition, Mark.LocalScale);
        (Mark.LocalPosition, Mark.LocalScale) = eyes switch
        {
            EyeType.little => (position.WithX(-0.02f), scale.WithY(1.075f)),
            EyeType.love => (position.WithX(-0.053f), scale),
            EyeType.kawaii => (position.WithX(-0.015f), scale),
            EyeType.alien => (new Vector2(-0.02f, -0.025f), scale),
            EyeType.cyclops => (new Vector2(0.185f, -0.036f), new Vector2(1.115f)),
            _ => (position, scale),
        };
    }
}
