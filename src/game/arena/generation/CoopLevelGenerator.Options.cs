/*
 * Decides which difficulty options a co-op level can still take, and carries them out. SpendBudget
 * draws an option, asks CanDifficultyOptionBeUsed, takes the cost returned by
 * ApplyDifficultyOption off the budget, and asks again to see whether the option may stay in the
 * draw. Enemy options move equipment up a step and player options move it down, through Reequip;
 * the count and wall options change the level itself. The level is altered in place, so Generate
 * hands over a copy.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw;

// The tests look at the first fighter of a side; the changes are made to all of that side.
public static partial class CoopLevelGenerator
{
    /// <summary>
    /// This rests on the declaration order of the enum: an enemy option added after enemyTether
    /// would be taken for one that weakens the players.
    /// </summary>
    public static bool IsIncreaseOption(CoopDifficultyOptions option) => option <= CoopDifficultyOptions.enemyTether;

    /// <summary>
    /// The increase flag picks the side that is tested and has to agree with IsIncreaseOption for
    /// the same option. The isTeamFight flag only chooses which limit on the number of enemies
    /// applies.
    /// </summary>
    public static bool CanDifficultyOptionBeUsed(float budget, CoopDifficultyOptions coopDifficultyOption, LevelData level, bool isTeamFight, bool increase)
    {
        // A cost equal to what is left still fits: with a budget of 3, an option of 3 passes and
        // brings it to 0, which ends the spending.
        if (!rules.coopDifficultyOptionsIsEnabled[coopDifficultyOption] || rules.coopDifficultyOptionsValues[coopDifficultyOption] > budget)
            return false;

        // Both sides need at least one fighter by now, since the first is read without a check.
        var fighter = level.TeamPrefabs(increase ? enemy : player)[0];
        var loadout = fighter.characterData!;
        var cuffed = loadout.fightStyle == FightStyle.cuffed;
        var blind = loadout.visionImpaired == VisionImpaired.blindfold;
        // Each test asks whether there is still a step to take and whether it suits the rest of
        // the fight. Left and right hands limit each other: the left is refused while both hands
        // are armed, and a bat in the left blocks the right. Spikes go behind the players only if
        // their wall has no spikes or spring, the arena is not small and their first fighter is
        // not chained to a wall. A tether makes a fighter weaker, so the enemy option needs a
        // chain to take off and the player option needs a fighter without one.
        return coopDifficultyOption switch
        {
            CoopDifficultyOptions.enemyCount => level.teamTwoPrefabs.Count <= (isTeamFight ? rules.maxTeamFightEnemyCount : rules.maxEnemyCount),
            CoopDifficultyOptions.enemyHelmet => loadout.helmet != Helmet.twoHit && !blind && !level.HasArenaObject("ice") && level.teamTwoPrefabs.Count <= 2,
            CoopDifficultyOptions.enemyLeftHand => loadout.leftHandWeapon != LeftHandWeapon.bat && !cuffed
                && (loadout.leftHandWeapon == LeftHandWeapon.none || loadout.rightHandWeapon == RightHandWeapon.none),
            CoopDifficultyOptions.enemyRightHand => loadout.rightHandWeapon != RightHandWeapon.gun && !cuffed
                && loadout.leftHandWeapon != LeftHandWeapon.bat && !level.HasArenaObject("Slopped"),
            CoopDifficultyOptions.enemyShield => loadout.shield != CharacterData.Shield.metal && !cuffed && !level.HasArenaObject("ice"),
            CoopDifficultyOptions.enemyEnvironment => level.arenaSize != ArenaData.ArenaSizes.Small && !HasWallHazard(level, Sides.Left)
                && level.teamOnePrefabs[0].chainType != ChainType.wall,
            CoopDifficultyOptions.enemyTether => loadout.HasChain && !blind && fighter.chainType != ChainType.opponent,
            CoopDifficultyOptions.playerHelmet => loadout.helmet != Helmet.none,
            CoopDifficultyOptions.playerLeftHand => loadout.leftHandWeapon != LeftHandWeapon.none,
            CoopDifficultyOptions.playerRightHand => loadout.rightHandWeapon != RightHandWeapon.none,
            CoopDifficultyOptions.playerShield => loadout.shield != CharacterData.Shield.none,
            CoopDifficultyOptions.playerEnvironment => DoesArenaObjectsContain(level.arenaObjects, "Spikes", Sides.Right),
            CoopDifficultyOptions.playerTether => !loadout.HasChain,
            _ => throw new ArgumentOutOfRangeException(nameof(coopDifficultyOption)),
        };
    }

    /// <summary>Changes the level and returns what that cost.</summary>
    public static float ApplyDifficultyOption(CoopDifficultyOptions coopDifficultyOption, LevelData level, bool isTeamFight, bool increase)
    {
        // Nothing is tested again here, so callers ask CanDifficultyOptionBeUsed first.
        switch (coopDifficultyOption)
        {
            case CoopDifficultyOptions.enemyCount:
                // The size is the wanted total, not the number to add, so two enemies become
                // three. The new one is a clone of the first and shares whatever equipment earlier
                // options gave it.
                CreateAndPositionTeam(enemy, level.teamTwoPrefabs.Count + 1, level, isTeamFight: false);
                break;
            case CoopDifficultyOptions.enemyEnvironment:
                LevelsManager.I.AddWallsToGeneratedLevel("spikes", level, Sides.Left);
                break;
            case CoopDifficultyOptions.playerEnvironment:
                // Only the last match goes, so an arena with two sets of spikes behind the enemies
                // can have this option applied twice.
                RemoveArenaObjectsContaining(level.arenaObjects, "Spikes", Sides.Right);
                break;
            default:
                foreach (var fighter in level.TeamPrefabs(increase ? enemy : player))
                    Reequip(fighter, coopDifficultyOption, increase ? 1 : -1);
                break;
        }

        var cost = rules.coopDifficultyOptionsValues[coopDifficultyOption];
        Log.Info(FormattableString.Invariant($"Applied: {coopDifficultyOption} - Value: {cost}"));
        return cost;
    }

    // Helmets, shields and left-hand weapons are each declared from the weakest to the strongest.
    private static void Reequip(CharacterPrefabData fighter, CoopDifficultyOptions coopDifficultyOption, int step)
    {
        // The fighter gets its own copy before anything changes. If several fighters held one
        // loadout, stepping it in place for each of them would move all of them several steps at
        // once.
        var loadout = fighter.characterData = Copier.Copy(fighter.characterData!);
        switch (coopDifficultyOption)
        {
            case CoopDifficultyOptions.enemyHelmet or CoopDifficultyOptions.playerHelmet:
                // Only the first fighter was tested, so others on the side may already be at the
                // end of the scale. The clamp leaves them there: a second enemy with a twoHit
                // helmet keeps it while the first goes up from none.
                loadout.helmet = (Helmet)Math.Clamp((int)loadout.helmet + step, 0, (int)Helmet.twoHit);
                break;
            case CoopDifficultyOptions.enemyLeftHand or CoopDifficultyOptions.playerLeftHand:
                loadout.leftHandWeapon = (LeftHandWeapon)Math.Clamp((int)loadout.leftHandWeapon + step, 0, (int)LeftHandWeapon.bat);
                break;
            case CoopDifficultyOptions.enemyShield or CoopDifficultyOptions.playerShield:
                loadout.shield = (CharacterData.Shield)Math.Clamp((int)loadout.shield + step, 0, (int)CharacterData.Shield.metal);
                break;
            case CoopDifficultyOptions.enemyRightHand:
                StrengthenRightHand(loadout);
                break;
            case CoopDifficultyOptions.playerRightHand:
                WeakenRightHand(loadout);
                break;
            // The chain is described in two places, the neck and leg on the loadout and its type
            // on the fighter, so both are cleared together.
            case CoopDifficultyOptions.enemyTether:
                (loadout.chainNeck, loadout.chainLeg, fighter.chainType) = (ChainNeck.none, ChainLeg.none, ChainType.none);
                break;
            case CoopDifficultyOptions.playerTether:
                (loadout.chainNeck, fighter.chainType) = (ChainNeck.backwards, ChainType.team);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(coopDifficultyOption));
        }
    }

    /// <summary>
    /// Climbs from an empty hand to a throwing knife, then three knives, then the gun. The first
    /// step leaves throwingKnifeAmount as it was, so a fighter whose amount is already three goes
    /// from there straight to the gun.
    /// </summary>
    private static void StrengthenRightHand(CharacterData loadout)
    {
        if (loadout.rightHandWeapon == RightHandWeapon.none)
            loadout.rightHandWeapon = RightHandWeapon.throwingKnife;
        else if (loadout is { rightHandWeapon: RightHandWeapon.throwingKnife, throwingKnifeAmount: ThrowingKnifeAmount.one })
            loadout.throwingKnifeAmount = ThrowingKnifeAmount.three;
        else
            loadout.rightHandWeapon = RightHandWeapon.gun;
    }

    /// <summary>
    /// Goes down the same ladder: a gun becomes three knives, the next step leaves one, and a third
    /// empties the hand. The amount is set along with the knife, because a fighter with a gun may
    /// carry any value there. An empty hand stays empty, which matters for team-mates who were not
    /// tested.
    /// </summary>
    private static void WeakenRightHand(CharacterData loadout)
    {
        if (loadout.rightHandWeapon == RightHandWeapon.gun)
            (loadout.rightHandWeapon, loadout.throwingKnifeAmount) = (RightHandWeapon.throwingKnife, ThrowingKnifeAmount.three);
        else if (loadout is { rightHandWeapon: RightHandWeapon.throwingKnife, throwingKnifeAmount: not ThrowingKnifeAmount.one })
            loadout.throwingKnifeAmount = ThrowingKnifeAmount.one;
        else
            loadout.rightHandWeapon = RightHandWeapon.none;
    }
}
