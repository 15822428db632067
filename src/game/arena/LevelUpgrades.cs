/*
 * Decides which upgrades suit a loadout and writes the chosen ones into a copy of it. Availability
 * and application both go through CanTake, which maps an upgrade to its CanUpgradeTo rule, so what
 * is offered and what is applied follow the same tests. Apply sets the fields without checking and
 * relies on CanTake having passed. A new upgrade needs a case in both switches: CanTake refuses
 * what it doesn't know, and Apply silently ignores it.
 */
namespace GlassJaw;

/// <summary>The extra gear that a player can buy for one campaign level: who can take it, and what it does to a loadout.</summary>
public static class LevelUpgrades
{
    public enum Upgrades
    {
        Helmet_oneHit,
        Helmet_twoHit,
        Shield_wood,
        Shield_metal,
        LeftHandWeapon_glove,
        LeftHandWeapon_bat,
        RightHandWeapon_throwingKnife,
        RightHandWeapon_gun,
    }

    /// <summary>
    /// One fighter who can take the upgrade is enough, and fighters without a loadout are passed
    /// over. The test uses the level's authored loadouts, not upgrades already chosen.
    /// </summary>
    public static bool IsLevelUpgradeAvailable(LevelData levelData, Upgrade upgradeData) =>
        levelData.teamOnePrefabs.Exists(fighter => fighter.characterData is { } loadout && CanTake(levelData, loadout, upgradeData.type));

    /// <summary>Gives a changed copy of the loadout. Each choice is tested with the earlier ones already applied.</summary>
    public static CharacterData ApplyLevelUpgrades(LevelData levelData, CharacterPrefabData characterPrefabData, Dictionary<Upgrades, bool> levelUpgrades)
    {
        // The copy keeps the level's own data unchanged when Apply writes. The entry must have a
        // loadout.
        var loadout = Copier.Copy(characterPrefabData.characterData!);
        // The result can depend on the order of the entries. With bat before glove, the glove is
        // refused because the left hand is full; with glove before bat, the bat replaces the
        // glove. Both end with the bat, but a bat before a knife keeps the bat, and a knife before
        // a bat keeps the knife.
        foreach (var (upgrade, chosen) in levelUpgrades)
        {
            if (chosen && CanTake(levelData, loadout, upgrade))
                Apply(loadout, upgrade);
        }

        return loadout;
    }

    /// <summary>
    /// Needs a bare head, so it can't downgrade a two-hit helmet.
    /// </summary>
    public static bool CanUpgradeToHelmetOneHit(CharacterData loadout) => loadout.helmet == CharacterData.Helmet.none;

    /// <summary>
    /// A one-hit helmet may be replaced by this one.
    /// </summary>
    public static bool CanUpgradeToHelmetTwoHit(CharacterData loadout) => loadout.helmet != CharacterData.Helmet.twoHit;

    /// <summary>
    /// Needs an empty shield slot, so wood can't replace metal.
    /// </summary>
    public static bool CanUpgradeToShieldWood(CharacterData loadout) => HasFreeHands(loadout) && loadout.shield == CharacterData.Shield.none;

    /// <summary>
    /// Wood may be traded up to metal.
    /// </summary>
    public static bool CanUpgradeToShieldMetal(CharacterData loadout) => HasFreeHands(loadout) && loadout.shield != CharacterData.Shield.metal;

    /// <summary>
    /// A bat also counts as a full left hand, so a glove never replaces one.
    /// </summary>
    public static bool CanUpgradeToLeftHandWeaponGlove(CharacterData loadout) => HasFreeHands(loadout) && loadout.leftHandWeapon == CharacterData.LeftHandWeapon.none;

    /// <summary>
    /// The right hand must be empty, but a glove doesn't stand in the way, as the bat overwrites
    /// it.
    /// </summary>
    public static bool CanUpgradeToLeftHandWeaponBat(CharacterData loadout) =>
        HasFreeHands(loadout) && loadout is { rightHandWeapon: CharacterData.RightHandWeapon.none, leftHandWeapon: not CharacterData.LeftHandWeapon.bat };

    /// <summary>A knife needs what a bat needs, and room to fly level.</summary>
    public static bool CanUpgradeToRightHandWeaponThrowingKnife(LevelData levelData, CharacterData loadout) =>
        CanUpgradeToLeftHandWeaponBat(loadout) && levelData.arenaSize != ArenaData.ArenaSizes.Small && !levelData.HasArenaObject("ice slopped");

    /// <summary>
    /// Looser than the knife's rule: a knife or a bat in hand doesn't prevent it, and Apply sorts
    /// out the hands.
    /// </summary>
    public static bool CanUpgradeToRightHandWeaponGun(LevelData levelData, CharacterData loadout) =>
        HasFreeHands(loadout) && loadout.rightHandWeapon != CharacterData.RightHandWeapon.gun;

    /// <summary>
    /// Cuffs rule out shields and weapons; the helmet rules don't ask.
    /// </summary>
    private static bool HasFreeHands(CharacterData loadout) => loadout.fightStyle != CharacterData.FightStyle.cuffed;

    private static bool CanTake(LevelData level, CharacterData loadout, Upgrades upgrade) => upgrade switch
    {
        Upgrades.Helmet_oneHit => CanUpgradeToHelmetOneHit(loadout),
        Upgrades.Helmet_twoHit => CanUpgradeToHelmetTwoHit(loadout),
        Upgrades.Shield_wood => CanUpgradeToShieldWood(loadout),
        Upgrades.Shield_metal => CanUpgradeToShieldMetal(loadout),
        Upgrades.LeftHandWeapon_glove => CanUpgradeToLeftHandWeaponGlove(loadout),
        Upgrades.LeftHandWeapon_bat => CanUpgradeToLeftHandWeaponBat(loadout),
        Upgrades.RightHandWeapon_throwingKnife => CanUpgradeToRightHandWeaponThrowingKnife(level, loadout),
        Upgrades.RightHandWeapon_gun => CanUpgradeToRightHandWeaponGun(level, loadout),
        _ => false,
    };

    /// <summary>
    /// Changes the loadout it is given, so callers must pass a copy.
    /// </summary>
    private static void Apply(CharacterData loadout, Upgrades upgrade)
    {
        switch (upgrade)
        {
            case Upgrades.Helmet_oneHit:
                loadout.helmet = CharacterData.Helmet.oneHit;
                break;
            case Upgrades.Helmet_twoHit:
                loadout.helmet = CharacterData.Helmet.twoHit;
                break;
            case Upgrades.Shield_wood:
                loadout.shield = CharacterData.Shield.wood;
                break;
            case Upgrades.Shield_metal:
                loadout.shield = CharacterData.Shield.metal;
                break;
            case Upgrades.LeftHandWeapon_glove:
                loadout.leftHandWeapon = CharacterData.LeftHandWeapon.glove;
                break;
            case Upgrades.LeftHandWeapon_bat:
                loadout.leftHandWeapon = CharacterData.LeftHandWeapon.bat;
                break;
            // The left hand needs no change, because CanTake has already refused the knife to
            // anyone holding a bat.
            case Upgrades.RightHandWeapon_throwingKnife:
                loadout.rightHandWeapon = CharacterData.RightHandWeapon.throwingKnife;
                break;
            // Overwrites a throwing knife, and is the one case that may alter both hands.
            case Upgrades.RightHandWeapon_gun:
                loadout.rightHandWeapon = CharacterData.RightHandWeapon.gun;

                // A bat takes both hands.
                if (loadout.leftHandWeapon == CharacterData.LeftHandWeapon.bat)
                    loadout.leftHandWeapon = CharacterData.LeftHandWeapon.glove;
                break;
        }
    }
}
