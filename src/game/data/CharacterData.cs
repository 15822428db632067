/*
 * Describes a fighter as a set of plain choices, which other code reads to build, name and compare
 * fighters. An untouched field holds its enum's first member, so a new loadout is an unarmed
 * brawler with no armour or chains. The comparisons share one field-by-field check and differ only
 * in how they treat the neck chain.
 */
namespace GlassJaw;

/// <summary>A fighter's loadout: the template to start from, what it wears and carries, and how it fights.</summary>
public sealed partial class CharacterData : Asset, IEquatable<CharacterData>
{
    public enum Helmet { none, oneHit, twoHit }

    public enum VisionImpaired { none, blindfold }

    public enum FightStyle { brawl, cuffed, bossBrawl, midBoss }

    public enum ChainNeck { none, backwards, forwards }

    public enum ChainLeg { none, backwards }

    public enum Belt { none, black }

    public enum Headband { none, black }

    public enum Shield { none, wood, metal }

    public enum LeftHandWeapon { none, glove, bat }

    public enum RightHandWeapon { none, throwingKnife, gun }

    public enum ThrowingKnifeAmount { one, two, three, four, five, ten }

    /// <summary>What a chain is fastened to. A level says this, not the loadout.</summary>
    public enum ChainType { none, wall, team, opponent, teamOne }

    public Template? basePrefab;
    public Helmet helmet;
    public VisionImpaired visionImpaired;
    public FightStyle fightStyle;
    public ChainNeck chainNeck;
    public ChainLeg chainLeg;
    public Belt belt;
    public Headband headband;
    public Shield shield;
    public LeftHandWeapon leftHandWeapon;
    public RightHandWeapon rightHandWeapon;
    public ThrowingKnifeAmount throwingKnifeAmount;

    public bool ShowThrowingKnifeAmount => rightHandWeapon == RightHandWeapon.throwingKnife;
    public bool HasChain => chainNeck != ChainNeck.none || chainLeg != ChainLeg.none;
    /// <summary>
    /// Counts by position in the enum, so three, at 2, gives 3. Ten stands at 5 and would give 6,
    /// hence its own case.
    /// </summary>
    public int KnifeCount => throwingKnifeAmount == ThrowingKnifeAmount.ten ? 10 : (int)throwingKnifeAmount + 1;

    public static bool HasController(SceneObject sceneObject) => sceneObject.Get<ControllerBase>() != null;

    /// <summary>The right hand and the template take no part.</summary>
    public bool Equals(CharacterData? other) => other != null && EqualsApartFromNeckChain(other) && chainNeck == other.chainNeck;

    public bool EqualsWithNeckChainsNotDifferentiated(CharacterData? other) =>
        other != null && EqualsApartFromNeckChain(other) && (chainNeck == ChainNeck.none) == (other.chainNeck == ChainNeck.none);

    /// <summary>
    /// True only when one neck chain runs backwards, the other forwards, and the rest matches. One
    /// chained and one bare fighter give false, as does null.
    /// </summary>
    public bool EqualExceptNeckChainDifferent(CharacterData? other) => EqualsWithNeckChainsNotDifferentiated(other) && !Equals(other);

    /// <summary>
    /// A field counts in the comparisons only if it is listed here; the knife amount is left out
    /// along with the right hand.
    /// </summary>
    private bool EqualsApartFromNeckChain(CharacterData other) =>
        helmet == other.helmet && visionImpaired == other.visionImpaired && fightStyle == other.fightStyle && chainLeg == other.chainLeg
        && belt == other.belt && headband == other.headband && shield == other.shield && leftHandWeapon == other.leftHandWeapon;
}
