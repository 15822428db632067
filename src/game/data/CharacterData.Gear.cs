/*
 * Translates the choices in a loadout into attachments, extra hand bones and joint limits on a
 * fighter's generator. ApplyChangesToBase runs the whole sequence: most gear first, then the fight
 * style, then the neck and leg chains, the belt and the headband. The Add methods find a bone by
 * name, or make a hand, and pass it to Attach, which builds the attachment. Nothing here checks
 * for earlier gear, so a second run on the same generator would add it all again.
 */
namespace GlassJaw;

// Turning a loadout into edits of a fighter's generator, before the body is built.
public sealed partial class CharacterData
{
    private static CharacterCreationManager Parts => CharacterCreationManager.I;

    /// <summary>
    /// The flag is set along with the value, so that the bone is marked as having its own spring.
    /// </summary>
    public static void SetCustomSpring(GeneratorHumanid generator, int index, float spring) =>
        (generator.boneSpecs[index].customSpring, generator.boneSpecs[index].spring) = (true, spring);

    public static void SetCustomDamper(GeneratorHumanid generator, int index, float damper) =>
        (generator.boneSpecs[index].customDamper, generator.boneSpecs[index].damper) = (true, damper);

    /// <summary>
    /// Replaces whatever limits the bone had and switches them on; min is expected to be the lower
    /// one, but this isn't checked.
    /// </summary>
    public static void SetLimitMinMax(GeneratorHumanid generator, int index, float min, float max)
    {
        var bone = generator.boneSpecs[index];
        (bone.useLimits, bone.limitMin, bone.limitMax) = (true, min, max);
    }

    /// <summary>Gear that is added before the fight style grows with a boss's bones; gear that is added after it does not.</summary>
    public void ApplyChangesToBase(GeneratorHumanid generator, int team)
    {
        if (helmet != Helmet.none)
            AddHelmet(generator);
        if (visionImpaired == VisionImpaired.blindfold)
            AddBlindfold(generator);
        if (leftHandWeapon == LeftHandWeapon.bat)
            AddBat(generator, fightStyle);
        if (leftHandWeapon == LeftHandWeapon.glove)
            AddGlove(generator);
        if (shield != Shield.none)
            AddShield(generator);
        if (rightHandWeapon == RightHandWeapon.gun)
            AddGun(generator, fightStyle);
        if (rightHandWeapon == RightHandWeapon.throwingKnife)
            AddThrowingKnife(generator);
        // A single knife needs no pouch: the one in the hand is all there is.
        if (rightHandWeapon == RightHandWeapon.throwingKnife && throwingKnifeAmount != ThrowingKnifeAmount.one)
            AddThrowingKnifePouch(generator);

        // This line divides the gear. What is moved below it no longer grows with a boss and must
        // be fitted by hand, as the collar and headband are; what is moved above it would be
        // enlarged on top of any fitting of its own.
        ApplyFightStyle(generator, team);

        if (chainNeck != ChainNeck.none)
            AddChainNeck(generator, chainNeck);
        if (chainLeg == ChainLeg.backwards)
            AddChainLeg(generator);
        if (belt == Belt.black)
            GeneratorHumanid.AddBelt(generator);
        if (headband == Headband.black)
            AddHeadband(generator);
    }

    private static BoneSpecs Bone(GeneratorHumanid generator, string name) => GeneratorHumanid.GetBoneSpecs(generator, name);

    /// <summary>
    /// Offsets are relative to the bone, and the default side is both. The attachment returned is
    /// the very one in the bone's list, so callers can still set its scale, sorting or number after
    /// it has been added.
    /// </summary>
    private static Attachment Attach(BoneSpecs bone, Template? template, Sides side = Sides.Both, float x = 0, float y = 0, bool parented = true)
    {
        var attachment = new Attachment
        {
            prefab = template!,
            symetricSide = side,
            xOffset = x,
            yOffset = y,
            parentedAttachment = parented,
            matchBoneRotation = false,
        };
        bone.attachments.Add(attachment);
        return attachment;
    }

    /// <summary>
    /// Adds a hand at the far end of the forearm, on one side only. A fighter with both bat and gun
    /// gets two specs named Hand, so use the returned one to attach a weapon: a search by name
    /// can't tell them apart. Continuous collision keeps a fast swing from passing through a target
    /// between two physics steps.
    /// </summary>
    private static BoneSpecs AddHand(GeneratorHumanid generator, Sides side)
    {
        var hand = new BoneSpecs
        {
            name = "Hand",
            boneParent = "Forearm",
            limbParent = "Forearm",
            symetrical = true,
            symetricType = side,
            percentAlongPosition = 1,
            collisionDetectionMode = CollisionDetection.ContinuousDynamic,
        };
        generator.boneSpecs.Add(hand);
        return hand;
    }

    /// <summary>
    /// Attach takes no scale, so it is set on the result.
    /// </summary>
    private static void AddBlindfold(GeneratorHumanid generator) =>
        Attach(Bone(generator, "Head"), Parts.attachmentBlindfold, x: -0.05f, y: 0.02f, parented: false).scale = new Vector2(0.925f);

    private static void AddGlove(GeneratorHumanid generator) => Attach(Bone(generator, "Forearm"), Parts.attachmentLeftHandWeaponGlove, Sides.Left, y: -0.35f);

    /// <summary>
    /// The style only selects the template here. The hand itself is added before ApplyFightStyle,
    /// so it is already among the bones when the style is applied.
    /// </summary>
    private static void AddBat(GeneratorHumanid generator, FightStyle style) => Attach(AddHand(generator, Sides.Left), style switch
    {
        FightStyle.midBoss => Parts.attachmentLeftHandWeaponBatMidboss,
        FightStyle.bossBrawl => Parts.attachmentLeftHandWeaponBatBoss,
        _ => Parts.attachmentLeftHandWeaponBat,
    }, Sides.Left);

    private static void AddGun(GeneratorHumanid generator, FightStyle style) => Attach(AddHand(generator, Sides.Right), style switch
    {
        FightStyle.midBoss => Parts.attachmentRightHandWeaponGunMidboss,
        FightStyle.bossBrawl => Parts.attachmentRightHandWeaponGunBoss,
        _ => Parts.attachmentRightHandWeaponGun,
    }, Sides.Right);

    private static void AddThrowingKnife(GeneratorHumanid generator) =>
        Attach(Bone(generator, "Forearm"), Parts.attachmentRightHandWeaponThrowingKnife, Sides.Right, 0.13f, -0.22f);

    private static void AddChainLeg(GeneratorHumanid generator) => Attach(Bone(generator, "Shin"), Parts.attachmentChainLegBackwards, Sides.Left, -0.02f, -0.15f);

    private void AddHeadband(GeneratorHumanid generator)
    {
        // It is added after a boss has been enlarged, so it is fitted by hand.
        var growth = fightStyle == FightStyle.bossBrawl ? Parts.bossBrawlHeadLengthMulti : 1;
        // Offset and scale grow together, so the band stays at the same relative height: with a
        // multiplier of 1.4 it sits at 0.21 instead of 0.15 and is 1.4 times as large. A midBoss
        // gets no growth here.
        Attach(Bone(generator, "Head"), Parts.attachmentBlackHeadband, y: 0.15f * growth, parented: false).scale *= growth;
    }

    /// <summary>
    /// Any helmet but twoHit gets the plain template, so a new kind needs its own case. The caller
    /// has already ruled out none.
    /// </summary>
    private void AddHelmet(GeneratorHumanid generator) =>
        Attach(Bone(generator, "Head"), helmet == Helmet.twoHit ? Parts.attachmentTwoHitHelmet : Parts.attachmentHelmet);

    private void AddShield(GeneratorHumanid generator)
    {
        // Likewise, whatever isn't metal becomes wood, none included, so the check in
        // ApplyChangesToBase has to stay.
        var attachment = Attach(Bone(generator, "Forearm"), shield == Shield.metal ? Parts.attachmentShieldMetal : Parts.attachmentShieldWood, Sides.Right);
        (attachment.giveLimbSpriteSortingGroup, attachment.sortingGroupOrderInLayer) = (true, 2);
    }

    /// <summary>
    /// The enum's number travels to the pouch in intVar, so renumbering ThrowingKnifeAmount changes
    /// what the pouch receives.
    /// </summary>
    private void AddThrowingKnifePouch(GeneratorHumanid generator) =>
        Attach(Bone(generator, "Leg"), Parts.attachmentRightHandWeaponThrowingKnifePouch, Sides.Left).intVar = (int)throwingKnifeAmount;

    private void AddChainNeck(GeneratorHumanid generator, ChainNeck direction)
    {
        // The collar is added after a boss has been enlarged, so it is fitted by hand.
        var (outward, upward, growth) = fightStyle switch
        {
            FightStyle.bossBrawl => (0.0275f, 0.05f, 0.35f),
            FightStyle.midBoss => (0.02f, -0.13f, 0.25f),
            _ => (0, 0, 0),
        };
        var forwards = direction == ChainNeck.forwards;
        // For a bossBrawl facing forwards this gives x = 0.0725 + 0.0275 = 0.1 and y = 0.32 + 0.05
        // = 0.37; backwards, x becomes -0.1. For a midBoss the upward part is negative, so the
        // collar drops to 0.19.
        var collar = Attach(Bone(generator, "Torso"), forwards ? Parts.attachmentChainNeckForwards : Parts.attachmentChainNeckBackwards,
            x: Utils.FacingDependentFloat(0.0725f + outward, forwards), y: 0.32f + upward);
        // Growth is added, not multiplied: from a scale of 1, a bossBrawl collar goes to 1.35 and
        // a midBoss one to 1.25, while other styles add 0.
        collar.scale += new Vector2(growth);
        // A chained neck can hardly bend, whichever way the chain runs. This follows the fight
        // style, so it overrides any head limits set there.
        SetLimitMinMax(generator, GeneratorHumanid.GetBoneSpecsIndex(generator, "Head"), -5, 5);
    }
}
