/*
 * Works in two stages. The static Add methods append attachment records to the Head or Torso
 * specification, so they must run before the body is built, and those specifications must already
 * exist. Later buildAttachment turns one record into a scene object on a finished limb, colours it
 * and sets its sorting or knife count. A template that carries an AttachementBase also goes
 * through SetUpRider, which tells it how to follow the limb.
 */
namespace GlassJaw;

// Adding attachments to the specifications before the build, and building them.
public sealed partial class GeneratorHumanid
{
    public static void AddHelmet(GeneratorHumanid generatorHumanid) => AddToHead(generatorHumanid, CharacterCreationManager.I.attachmentHelmet);

    public static void AddTwoHitHelmet(GeneratorHumanid generatorHumanid) => AddToHead(generatorHumanid, CharacterCreationManager.I.attachmentTwoHitHelmet);

    /// <summary>The widest torso that the belt goes round as it is drawn.</summary>
    private const float BeltWaist = 0.29f;

    public static void AddBelt(GeneratorHumanid generatorHumanid) => AddBelt(generatorHumanid, false, default);

    /// <summary>
    /// The belt grows with the default bone width but never shrinks below its drawn size: a width
    /// of 0.58 gives a scale of 2, while 0.2 gives 1. It is not parented, so SetUpRider gives it
    /// the torso to follow.
    /// </summary>
    public static void AddBelt(GeneratorHumanid generatorHumanid, bool customizeColor, Color customColor) =>
        GetBoneSpecs(generatorHumanid, "Torso").attachments.Add(new Attachment
        {
            prefab = CharacterCreationManager.I.attachmentBlackBelt,
            xOffset = 0.025f,
            yOffset = -0.35f,
            scale = new Vector2(MathF.Max(1, generatorHumanid.defaultBoneWidth / BeltWaist)),
            parentedAttachment = false,
            matchBoneRotation = false,
            customizeColor = customizeColor,
            customColor = customColor,
        });

    /// <summary>Puts a face item on the head, at the size of the eyes.</summary>
    public static void AddFaceCustomization(GeneratorHumanid generatorHumanid, int equippedIndex)
    {
        // The index is not checked here, so it must lie within faceEquippables.
        var item = CustomizationManager.I.faceEquippables[equippedIndex];
        if (item.attachmentPrefab == null)
            return;

        // The head must already have an attachment whose template is named "Eyes", because First
        // throws when there is no match. Records without a template are passed over.
        var eyes = GetBoneSpecs(generatorHumanid, "Head").attachments.First(attachment => attachment.prefab?.Name == "Eyes");
        // This is the same object that now sits in the head's list, so the changes below reach the
        // build.
        var face = AddToHead(generatorHumanid, item.attachmentPrefab);
        face.scale = new Vector2(eyes.scale.X);
        // Items with this flag need an ICustomColorAttachment on their template, since
        // buildAttachment asks for one when it applies the fighter's colour.
        face.matchPlayerColor = item.colorShopIcon;
    }

    private static Attachment AddToHead(GeneratorHumanid generatorHumanid, Template? prefab)
    {
        var attachment = new Attachment { prefab = prefab, matchBoneRotation = false };
        GetBoneSpecs(generatorHumanid, "Head").attachments.Add(attachment);
        return attachment;
    }

    /// <summary>
    /// Needs the limb to exist, and for a sorting group also to have been drawn, because the group
    /// goes on its "Sprite" child. Draw creates no such child for a limb without an entry in the
    /// sprite set.
    /// </summary>
    private void buildAttachment(BoneSpecs spec, int index, bool flip)
    {
        var attachment = spec.attachments[index];
        var limb = Limb(spec, flip);
        // The offset is added in world axes and is not turned with the limb, nor mirrored for a
        // left one.
        var copy = Scene.Instantiate(
            attachment.prefab ?? throw new InvalidOperationException($"attachment {index} of '{limb.Path}' has no template"),
            limb.Position + new Vector2(attachment.xOffset, attachment.yOffset),
            attachment.matchBoneRotation ? limb.Rotation : attachment.rotation);
        copy.LocalScale *= attachment.scale;
        copy.SetParent(attachment.parentedAttachment ? limb : Owner);
        if (copy.Get<AttachementBase>() is { } rider)
            SetUpRider(rider, attachment, spec, limb);

        if (attachment.giveLimbSpriteSortingGroup)
            limb.Child("Sprite").Add(new SortingGroup { SortingOrder = attachment.sortingGroupOrderInLayer });
        if (attachment.customizeColor)
            copy.Require<ICustomColorAttachment>().CustomizeColor(attachment.customColor);
        // Comes after the custom colour, so the fighter's colour wins when both flags are set.
        if (attachment.matchPlayerColor)
            copy.Require<ICustomColorAttachment>().CustomizeColor(color);
        // The pouch is recognised by part of its name, so renaming the template would leave its
        // knife count unset.
        if (copy.Name.Contains("ThrowingKnifePouch", StringComparison.Ordinal))
            copy.Require<ThrowingKnifePouch>().knifeCount = attachment.intVar;
    }

    private static void SetUpRider(AttachementBase rider, Attachment attachment, BoneSpecs spec, SceneObject limb)
    {
        rider.parentedAttachment = attachment.parentedAttachment;
        rider.matchBoneRotation = attachment.matchBoneRotation;
        if (!attachment.matchBoneRotation)
            rider.initialParentBoneRotation = spec.initialRotation;
        // A parented attachment is carried along as the limb's child and needs no target to
        // follow.
        if (attachment.parentedAttachment)
            return;

        // Swapped on purpose: the offset is read along the limb's axes, and the limb stands upright.
        rider.parentTransform = limb;
        // The belt's offset of (0.025, -0.35) becomes (-0.35, 0.025): 0.35 from the torso's middle
        // back towards its joint.
        rider.parentTransformOffset = new Vector2(attachment.yOffset, attachment.xOffset);
    }
}
