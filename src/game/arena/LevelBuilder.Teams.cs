/*
 * Chooses which entries of a level become fighters, on which team and with which equipment, and
 * hands each to InstantiateCharacterPrefab. PlaceFighters does team one and then team two, and
 * PlaceTeamOne branches into bonus, customization, co-op and plain levels. The random equip
 * indexes are shared static state, generated for a wardrobe just before its fighters are placed,
 * so the generate and place calls must stay in their order. LiveTeamOneGeneration is a separate
 * way in, which replaces the preview fighter without building a level.
 */
namespace GlassJaw;

// Which of a level's fighters are placed, and whose cosmetics each wears.
public sealed partial class LevelBuilder
{
    private const int PlayerOneWardrobe = 0;
    private const int PlayerTwoWardrobe = 1;
    private const int OpponentWardrobe = 2;

    /// <summary>Rebuilds the shop's preview fighter: for player 1, player 2, or 3 for the opponent.</summary>
    public static void LiveTeamOneGeneration(bool useSelectedInsteadOfEquipped, int player)
    {
        Utils.DestroyAllChildrenOfTransform(ArenaCharactersRoot);
        Loaded.Clear();
        GC.Collect();
        PlacePreviewFighter(GameManager.i.customizationLevel, GameManager.FSMTransitionTo.None, player, createPrefab: false,
            useSelectedInsteadOfEquipped, allowCustoimzation: player != 3);
        // Enemies and impasses are linked only once the new fighter has been placed, as in a full
        // build.
        Loaded.SetControllersHaveEnemies();
        Loaded.SetControllersHaveImpasses();
    }

    private static void PlaceFighters(LevelData level, GameManager.FSMTransitionTo transitionTo, bool createTeamOnePrefab, bool swapTeams)
    {
        ClearEquipRandomIndexes();
        // Swapping puts the level's second list on team 1 and its first on team 2. This path skips
        // the bonus, customization and co-op branches, and generates no random equip indexes.
        if (swapTeams)
        {
            PlaceTeam(level, level.teamTwoPrefabs, transitionTo, 1, createTeamOnePrefab, usePlayer2Equipped: false);
            PlaceTeam(level, level.teamOnePrefabs, transitionTo, 2, createPrefab: false, usePlayer2Equipped: false);
            return;
        }

        PlaceTeamOne(level, transitionTo, createTeamOnePrefab);

        // Decides both the wardrobe and the equipped set for team two. A two-player fight with the
        // opponent toggle on "bots" gives false, and so the opponent's wardrobe; a level named as
        // the main menu gives true in any mode.
        var isPlayerTwo = level.Name.ContainsIgnoringCase("main menu")
            || (GameManager.i.currentGameMode == GameManager.GameMode.TwoPlayer && !UiManager.i.IsVSSettingsToggleButtonOn("opponent", "bots"));
        // Must follow PlaceTeamOne, whose fighters are placed with their own wardrobe's indexes.
        GenerateEquipRandomIndexes(isPlayerTwo ? PlayerTwoWardrobe : OpponentWardrobe);
        PlaceTeam(level, level.teamTwoPrefabs, transitionTo, 2, createPrefab: false, isPlayerTwo);
        // Leaves no indexes behind for fighters that are placed after the level is built.
        ClearEquipRandomIndexes();
    }

    private static void PlaceTeamOne(LevelData level, GameManager.FSMTransitionTo transitionTo, bool createPrefab)
    {
        // Tested before co-op, because PlaceBonusFighters places the second co-op fighter itself.
        if (IsOnePlayer && IsBonusLevel)
        {
            PlaceBonusFighters(level, transitionTo, createPrefab);
        }
        else if (level.IsCustomization)
        {
            PlacePreviewFighter(level, transitionTo, CustomizationManager.I.currentPlayerCustomizing, createPrefab, useSelected: false, allowCustoimzation: true);
        }
        else if (IsCoop)
        {
            foreach (var (member, fighter) in level.teamOnePrefabs.Index())
                PlaceCoopFighter(level, fighter, member, transitionTo, createPrefab);
        }
        else
        {
            GenerateEquipRandomIndexes(PlayerOneWardrobe);
            PlaceTeam(level, level.teamOnePrefabs, transitionTo, 1, createPrefab, usePlayer2Equipped: false);
        }
    }

    private static void PlaceTeam(LevelData level, List<CharacterPrefabData> fighters, GameManager.FSMTransitionTo transitionTo, int team,
        bool createPrefab, bool usePlayer2Equipped)
    {
        foreach (var (member, fighter) in fighters.Index())
            InstantiateCharacterPrefab(level, fighter, member, transitionTo, team, createPrefab, usePlayer2Equipped: usePlayer2Equipped);
    }

    private static void PlaceCoopFighter(LevelData level, CharacterPrefabData fighter, int member, GameManager.FSMTransitionTo transitionTo, bool createPrefab)
    {
        // Members 0 and 2 belong to player one, the others to player two. The indexes are
        // generated anew for each fighter, since neighbours in the list can have different owners.
        var isPlayerTwo = member is not (0 or 2);
        GenerateEquipRandomIndexes(isPlayerTwo ? PlayerTwoWardrobe : PlayerOneWardrobe);
        InstantiateCharacterPrefab(level, fighter, member, transitionTo, 1, createPrefab, usePlayer2Equipped: isPlayerTwo);
    }

    private static void PlacePreviewFighter(LevelData level, GameManager.FSMTransitionTo transitionTo, int player, bool createPrefab, bool useSelected, bool allowCustoimzation)
    {
        var isOpponent = player == 3;
        // Players 1 and 2 both use entry 0, and the opponent uses entry 2, so the level needs at
        // least three team-one entries for an opponent preview. Player 2 and the opponent both
        // stand on team 2 with the spawn X flipped.
        InstantiateCharacterPrefab(level, level.teamOnePrefabs[isOpponent ? 2 : 0], 0, transitionTo, isOpponent ? 2 : player, createPrefab, useSelected,
            usePlayer2Equipped: player == 2, flipSpawnX: player is 2 or 3, allowCustoimzation);
    }

    // Every mode shares the bonus levels: the level gives the weapons and the place, the mode gives the fighter.
    private static void PlaceBonusFighters(LevelData level, GameManager.FSMTransitionTo transitionTo, bool createPrefab)
    {
        var mode = LevelsManager.I.currentModeIndex;
        // Mirror mode has its fighter drawn at random, with its own index as the upper bound;
        // other modes use the entry at their index.
        var fighter = LevelsManager.I.modeBonusLevelCharacters[mode == LevelsManager.MirrorModeIndex ? Rng.Shared.Range(0, mode) : mode].Clone();
        // The list entry serves later bonus levels too, so the clone and the copied loadout are
        // made before weapons and position are written.
        fighter.characterData = Copier.Copy(fighter.characterData!);
        if (level.teamOnePrefabs[0].characterData is { } authored)
            TakeWeapons(fighter.characterData, authored);

        TakePosition(fighter, level.teamOnePrefabs[0]);
        InstantiateCharacterPrefab(level, fighter, 0, transitionTo, 1, createPrefab);
        if (!IsCoop)
            return;

        // The same fighter object is moved to the level's second place after the first has been
        // instantiated. A co-op bonus level therefore needs two team-one entries. Passing member 1
        // gives this fighter player two's wardrobe.
        TakePosition(fighter, level.teamOnePrefabs[1]);
        PlaceCoopFighter(level, fighter, 1, transitionTo, createPrefab);
    }

    private static void TakeWeapons(CharacterData loadout, CharacterData from)
    {
        // An unarmed level entry leaves the mode's own weapons alone. If just one hand is armed,
        // both hands are still taken: a gun with an empty left hand also removes the mode
        // fighter's glove.
        if (from is { leftHandWeapon: CharacterData.LeftHandWeapon.none, rightHandWeapon: CharacterData.RightHandWeapon.none })
            return;

        (loadout.leftHandWeapon, loadout.rightHandWeapon) = (from.leftHandWeapon, from.rightHandWeapon);
        if (from.rightHandWeapon == CharacterData.RightHandWeapon.throwingKnife)
            loadout.throwingKnifeAmount = from.throwingKnifeAmount;
    }

    /// <summary>
    /// Copies the horizontal placement fields alone; the fighter keeps whatever else its own entry
    /// says.
    /// </summary>
    private static void TakePosition(CharacterPrefabData fighter, CharacterPrefabData from)
    {
        fighter.positionTypeX = from.positionTypeX;
        fighter.overridePositionX = from.overridePositionX;
        fighter.positionX = from.positionX;
        fighter.midpointOffsetAmount = from.midpointOffsetAmount;
        fighter.percentAmount = from.percentAmount;
    }
}
