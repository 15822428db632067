/*
 * Reshapes a generator filled from the brawler's template into one fight style, in place.
 * ApplyFightStyle picks a setup by fightStyle; the two boss setups share FitMoves, ScaleDampers
 * and Reproportion, then put in their own strike areas and see to the blindfold last. Much of this
 * multiplies values that are already there, so a setup must run once on a fresh generator: a
 * second run would scale it again.
 */
namespace GlassJaw;

// The fight styles. Each is the brawler's template with other moves, another mind and other proportions.
public sealed partial class CharacterData
{
    private const int MidBossFace = 1;

    public void SetBrawl(GeneratorHumanid generator) => BrawlVisionImpairmentChange(generator);

    /// <summary>A boss wears its own face as an enemy, unless the shop is showing it or the player wants enemies dressed at random.</summary>
    private static bool WearsOwnLook(int team, EquippableType type) =>
        team != 1 && !LoadedLevelManager.I.levelData.IsCustomization && !GameSettings.IsEquipRandom[2][type];

    /// <summary>
    /// Changes animator, strikes and movement forces together, since the clips start strikes by
    /// slot and forces by name. The two speed limits are multiplied, not set, so a factor of 1
    /// keeps the template's.
    /// </summary>
    private static HumanidController FitMoves(GeneratorHumanid generator, AnimatorController? animator, StrikeDataSet? strikes, MovementForcesData? forces, float speedFactor)
    {
        generator.Owner.Require<Animator>().Controller = animator;
        var fighter = generator.Owner.Require<HumanidController>();
        (fighter.strikeDataSet, fighter.movementForcesData) = (strikes, forces!);
        fighter.maxMoveDefenseVelocity *= speedFactor;
        fighter.maxMoveOffenseVelocity *= speedFactor;
        return fighter;
    }

    /// <summary>
    /// Bones without a custom damper keep their own value; only the default changes for them.
    /// MathF.Round sends a half to the even number, so 7 times 1.5 is 10.5 and becomes 10.
    /// </summary>
    private static void ScaleDampers(GeneratorHumanid generator, float factor)
    {
        generator.defaultDamper = MathF.Round(generator.defaultDamper * factor);
        foreach (var bone in generator.boneSpecs.Where(bone => bone.customDamper))
            bone.damper = MathF.Round(bone.damper * factor);
    }

    /// <summary>
    /// Resizes every bone but the root, with the attachments and strike areas it has at this
    /// moment. Whatever is added later keeps its own size.
    /// </summary>
    private static void Reproportion(GeneratorHumanid generator, float boneWidth, float headPercentAlongBone, Func<string, float> lengthFactorOf)
    {
        // Must be taken before the old width is overwritten, and that width must not be zero:
        // going from 0.2 to 0.3 gives 1.5.
        var widthFactor = boneWidth / generator.defaultBoneWidth;
        generator.defaultBoneWidth = boneWidth;
        Bone(generator, "Head").percentAlongPosition = headPercentAlongBone;
        foreach (var bone in generator.boneSpecs.Where(bone => bone.name != "Root"))
        {
            var factor = lengthFactorOf(bone.name);
            bone.length *= factor;
            foreach (var attachment in bone.attachments)
                attachment.scale *= factor;
            foreach (var area in bone.strikeAreas)
            {
                area.strikeAreaRadius *= factor;
                area.strikeAreaRectHalfExtents *= new Vector2(factor, widthFactor);
            }
        }
    }

    /// <summary>
    /// A style outside these cases changes nothing. The team matters only to the bosses, which may
    /// wear their own look.
    /// </summary>
    private void ApplyFightStyle(GeneratorHumanid generator, int team)
    {
        switch (fightStyle)
        {
            case FightStyle.brawl:
                BrawlVisionImpairmentChange(generator);
                break;
            case FightStyle.cuffed:
                ChangeToCuffed(generator);
                break;
            case FightStyle.bossBrawl:
                SetupBossBrawl(generator, team);
                break;
            case FightStyle.midBoss:
                SetupMidBoss(generator, team);
                break;
        }
    }

    /// <summary>
    /// Without a blindfold the behaviour tree stays as it was. Both bosses come through here too,
    /// so a blindfolded boss gets the brawler's blind tree.
    /// </summary>
    private void BrawlVisionImpairmentChange(GeneratorHumanid generator)
    {
        if (visionImpaired == VisionImpaired.blindfold)
            generator.Owner.Require<BehaviourTreeOwner>().tree = Parts.behaviourBrawlBlind;
    }

    /// <summary>
    /// Picks between its own two trees and does not call BrawlVisionImpairmentChange, which would
    /// give a blindfolded fighter the brawler's mind.
    /// </summary>
    private void ChangeToCuffed(GeneratorHumanid generator)
    {
        var forearm = GeneratorHumanid.GetBoneSpecsIndex(generator, "Forearm");
        Attach(generator.boneSpecs[forearm], Parts.attachementHandcuffs, x: -0.02f);
        SetCustomSpring(generator, forearm, 5);
        SetLimitMinMax(generator, forearm, -15, 15);

        var arm = GeneratorHumanid.GetBoneSpecsIndex(generator, "Arm");
        SetCustomSpring(generator, arm, 5);
        SetCustomDamper(generator, arm, 10);
        SetLimitMinMax(generator, arm, 30, 60);

        var body = generator.Owner;
        body.Require<Animator>().Controller = Parts.animatorControllerHandcuff;
        // The spread builds a new collection, so changing this fighter's slots leaves the shared
        // table alone. The slots have to suit the clips of the animator set just before.
        body.Require<HumanidController>().strikes = [.. StrikeTables.Cuffed];
        body.Require<BehaviourTreeOwner>().tree = visionImpaired == VisionImpaired.blindfold ? Parts.behaviourHandcuffBlind : Parts.behaviourHandcuff;
    }

    private void SetupBossBrawl(GeneratorHumanid generator, int team)
    {
        var fighter = FitMoves(generator, Parts.animatorControllerBossBrawl, Parts.bossBrawlStrikeDataSet, Parts.bossBrawlMovementForcesData, Parts.bossBrawlMovementForcesMulti);
        fighter.humanidType = ControllerBase.HumanidType.boss;
        if (WearsOwnLook(team, EquippableType.eyes))
            fighter.eyeType = Eyes.EyeType.closed;

        ScaleDampers(generator, Parts.bossBrawlAngularDriveDampnerMulti);
        Reproportion(generator, Parts.bossBrawlDefaultBoneWidth, Parts.bossBrawlHeadPercentAlongBone, bone => bone switch
        {
            "Head" => Parts.bossBrawlHeadLengthMulti,
            "Arm" or "Forearm" => Parts.bossBrawlArmBoneLengthMulti,
            _ => Parts.bossBrawlBoneLengthMulti,
        });

        // Comes after Reproportion, so that these areas keep the sizes written in Parts. Index 0
        // is replaced, so the template's forearm must already have a strike area, or this throws.
        var forearmAreas = Bone(generator, "Forearm").strikeAreas;
        forearmAreas[0] = Parts.bossBrawlOriginalForearmStrikeAreaSettings.Clone();
        forearmAreas.Add(Parts.bossBrawlForearmStrikeAreaSettings.Clone());
        Bone(generator, "Leg").strikeAreas.Add(Parts.bossBrawlLegStrikeAreaSettings.Clone());
        BrawlVisionImpairmentChange(generator);
    }

    private void SetupMidBoss(GeneratorHumanid generator, int team)
    {
        var fighter = FitMoves(generator, Parts.animatorControllerMidBoss, Parts.midBossStrikeDataSet, Parts.midBossMovementForcesData, Parts.midBossMovementForcesMulti);
        fighter.humanidType = ControllerBase.HumanidType.midboss;
        fighter.preventPassBuffer = Parts.midBossPreventPassBuffer;
        fighter.preventPassForce = Parts.midBossPreventPassForce;
        fighter.preventPassCurve = Parts.midBossPreventPassCurve;
        // Eyes and face are asked about separately because each has its own random switch: one can
        // be the boss's own while the other is not.
        if (WearsOwnLook(team, EquippableType.eyes))
            fighter.eyeType = Eyes.EyeType.angry;
        if (WearsOwnLook(team, EquippableType.face))
            GeneratorHumanid.AddFaceCustomization(generator, MidBossFace);

        ScaleDampers(generator, Parts.midBossAngularDriveDampnerMulti);
        // Bones without a case keep their length, yet their strike rectangles still take the new
        // width.
        Reproportion(generator, Parts.midBossDefaultBoneWidth, Parts.midBossHeadPercentAlongBone, bone => bone switch
        {
            "Head" => Parts.midBossHeadLengthMulti,
            "Torso" => Parts.midBossTorsoLengthMulti,
            "Arm" or "Forearm" => Parts.midBossArmLengthMulti,
            "Leg" or "Shin" => Parts.midBossLegLengthMulti,
            _ => 1,
        });

        Bone(generator, "Forearm").strikeAreas[0] = Parts.midBossOriginalForearmStrikeAreaSettings.Clone();
        Bone(generator, "Shin").strikeAreas.Add(Parts.midBossShinStrikeAreaSettings.Clone());
        BrawlVisionImpairmentChange(generator);
    }
}
