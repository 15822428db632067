/*
 * Applies CharacterData to a newly instantiated brawler and checks what ApplyChangesToBase does to
 * its bones, attachments, behaviour tree and eyes. The second argument is the fighter's team.
 * Changes are made on the generator itself, so the tests read the starting lengths and counts
 * first and compare against them.
 */
namespace GlassJaw.Tests;

public sealed class LoadoutTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().BootToTitle();
    /// <summary>
    /// Field initializers run in the order they are written, so the driver has booted the game
    /// before the brawler is made. Keep this field below the driver.
    /// </summary>
    private readonly GeneratorHumanid generator = Scene.Instantiate(Content.Load<Template>("fighters/brawler")).Require<GeneratorHumanid>();

    private static CharacterCreationManager Parts => CharacterCreationManager.I;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WeaponsBringTheirOwnHandsAndSpareKnivesAPouch()
    {
        var legAttachments = Bone("Leg").attachments.Count;
        new CharacterData { leftHandWeapon = CharacterData.LeftHandWeapon.bat, rightHandWeapon = CharacterData.RightHandWeapon.gun }.ApplyChangesToBase(generator, 1);
        // Both hands are added at the end of the bone list, the left before the right.
        Assert.Equal([("Hand", Sides.Left), ("Hand", Sides.Right)], generator.boneSpecs.TakeLast(2).Select(bone => (bone.name, bone.symetricType)));

        var knives = new CharacterData { rightHandWeapon = CharacterData.RightHandWeapon.throwingKnife };
        knives.ApplyChangesToBase(generator, 1);
        // With throwingKnifeAmount left at its default the leg gains nothing, so the pouch depends
        // on the amount and not on the weapon alone.
        Assert.Equal(legAttachments, Bone("Leg").attachments.Count);

        knives.throwingKnifeAmount = CharacterData.ThrowingKnifeAmount.ten;
        knives.ApplyChangesToBase(generator, 1);
        // Ten knives give the pouch, the last attachment on the leg, an intVar of 5.
        Assert.Equal(5, Bone("Leg").attachments[^1].intVar);
    }

    [Fact]
    public void ABossGrowsWithItsHelmetButNotItsCollarOrTheTemplate()
    {
        (Parts.bossBrawlHeadLengthMulti, Parts.bossBrawlBoneLengthMulti) = (2, 3);
        // These are the unscaled lengths, since the multipliers take effect when the loadout is
        // applied.
        var (head, torso) = (Bone("Head").length, Bone("Torso").length);

        new CharacterData { fightStyle = CharacterData.FightStyle.bossBrawl, helmet = CharacterData.Helmet.oneHit, chainNeck = CharacterData.ChainNeck.forwards }
            .ApplyChangesToBase(generator, 2);

        Assert.Equal((head * 2, torso * 3), (Bone("Head").length, Bone("Torso").length));
        // The helmet takes the head's multiplier of 2. The neck chain, checked next, hangs on a
        // torso three times as long and still has a scale of 1.35.
        Assert.Equal(new Vector2(2), Bone("Head").attachments[^1].scale);
        Assert.Equal(1.35f, Bone("Torso").attachments[^1].scale.X, 0.0001f);
        Assert.Equal(0.1f, Bone("Torso").attachments[^1].xOffset, 0.0001f);
        // The template is read again to show that scaling the instance did not reach the bones it
        // was made from.
        Assert.Equal(head, GeneratorHumanid.GetBoneSpecs(Content.Load<Template>("fighters/brawler").Root.Require<GeneratorHumanid>(), "Head").length);
    }

    /// <summary>
    /// Cuffs choose the handcuff trees and a blindfold the blind ones, each without regard to the
    /// other. A midBoss shares the brawler's trees.
    /// </summary>
    [Theory]
    [InlineData(CharacterData.FightStyle.brawl, CharacterData.VisionImpaired.none, "brawler-full")]
    [InlineData(CharacterData.FightStyle.brawl, CharacterData.VisionImpaired.blindfold, "brawler-blind")]
    [InlineData(CharacterData.FightStyle.midBoss, CharacterData.VisionImpaired.blindfold, "brawler-blind")]
    [InlineData(CharacterData.FightStyle.cuffed, CharacterData.VisionImpaired.none, "handcuff-full")]
    [InlineData(CharacterData.FightStyle.cuffed, CharacterData.VisionImpaired.blindfold, "handcuff-blind")]
    public void CuffsAndBlindfoldsChangeTheMind(CharacterData.FightStyle style, CharacterData.VisionImpaired eyes, string mind)
    {
        new CharacterData { fightStyle = style, visionImpaired = eyes }.ApplyChangesToBase(generator, 1);

        // Compares by reference, so the fighter must hold the very tree that Content.Load returns.
        Assert.Same(Content.Load<BehaviourTree>("ai/trees#" + mind), generator.Owner.Require<BehaviourTreeOwner>().tree);
    }

    /// <summary>
    /// The last three rows each change one thing from the second: the team, the level's name, or
    /// the random setting. Each change alone is enough to keep the boss's look off. A null eye type
    /// means that the eyes stay as they were.
    /// </summary>
    [Theory]
    [InlineData(CharacterData.FightStyle.bossBrawl, 2, "Level", false, Eyes.EyeType.closed, false)]
    [InlineData(CharacterData.FightStyle.midBoss, 2, "Level", false, Eyes.EyeType.angry, true)]
    [InlineData(CharacterData.FightStyle.midBoss, 1, "Level", false, null, false)]
    [InlineData(CharacterData.FightStyle.midBoss, 2, "[Customization] Preview", false, null, false)]
    [InlineData(CharacterData.FightStyle.midBoss, 2, "Level", true, null, false)]
    public void ABossWearsItsOwnLookOnlyAsAnEnemyThatIsNotDressedAtRandom(
        CharacterData.FightStyle style, int team, string levelName, bool random, Eyes.EyeType? eyes, bool face)
    {
        LoadedLevelManager.I.levelData = new LevelData { Name = levelName };
        // Written in each row, true or false, so that no row depends on a setting left by another.
        GameSettings.IsEquipRandom[2][EquippableType.eyes] = GameSettings.IsEquipRandom[2][EquippableType.face] = random;
        var fighter = generator.Owner.Require<HumanidController>();
        var (eyesBefore, headAttachments) = (fighter.eyeType, Bone("Head").attachments.Count);

        new CharacterData { fightStyle = style }.ApplyChangesToBase(generator, team);

        Assert.Equal(eyes ?? eyesBefore, fighter.eyeType);
        Assert.Equal(headAttachments + (face ? 1 : 0), Bone("Head").attachments.Count);
    }

    private BoneSpecs Bone(string name) => GeneratorHumanid.GetBoneSpecs(generator, name);
}
