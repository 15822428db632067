/*
 * Turns one level entry into a body standing in the arena and enters it in the loaded level's
 * lists. InstantiateCharacterPrefab drives the whole path: it works out the spawn point, makes the
 * body, turns it round if its prefab faces the wrong way for its team, registers it, hands out
 * keys, starts the controller and applies the entry's overrides last. Entries with character data
 * are also dressed and generated, while those without are placed as their prefab stands. Order
 * matters, because registering stores the body's position and counts the fighters placed so far.
 */
namespace GlassJaw;

// Placing one fighter, dummy or bonus target.
public sealed partial class LevelBuilder
{
    private const int startCharacterSortingOrder = 1;
    private const float BossSpawnLift = 0.3f;
    private const float MidBossSpawnLift = 0.25f;
    private const float ShortChainSegment = 0.3f;

    public static void InstantiateCharacterPrefab(LevelData levelData, CharacterPrefabData characterPrefabData, int teamMemberIndex,
        GameManager.FSMTransitionTo transitionTo, int team, bool createPrefab = false, bool useSelectedInsteadOfEquipped = false,
        bool usePlayer2Equipped = false, bool flipSpawnX = false, bool allowCustoimzation = true)
    {
        var entry = characterPrefabData;
        // Character data wins over a plain prefab. One of the two must be set, since the template
        // is read on the next line.
        var template = (entry.characterData != null ? entry.characterData.basePrefab : entry.prefab)!;
        // Team one faces right and team two faces left; a prefab that starts the other way has to
        // be turned.
        var changesSides = (team, template.Root.Require<ControllerBase>().startFacing) is (2, HumanidController.FacingSide.Right) or (1, HumanidController.FacingSide.Left);
        // Without flipSpawnX the flag is true when the fighter keeps its side and false when it
        // changes; flipSpawnX reverses that.
        var spawn = Utils.FacingDependentVector(LeftSideSpawnPoint(entry, template), changesSides == flipSpawnX);
        if (createPrefab && changesSides)
            Log.Info("Warning: You just tried to create a prefab of character that needed to swap side. This was prevented");

        SceneObject body;
        if (entry.characterData == null)
        {
            body = Scene.Instantiate(template, spawn, 0, ArenaCharactersRoot);
        }
        else
        {
            body = Scene.Instantiate(template, ArenaCharactersRoot);
            // Only team one is upgraded, and only when equip data exists. Everyone else wears the
            // entry's own character data unchanged.
            var upgraded = team == 1 && ShouldUseLevelUpgrades(transitionTo) && Loaded.HasEquipData();
            var loadout = upgraded ? LevelUpgrades.ApplyLevelUpgrades(levelData, entry, Loaded.GetEquipData()) : entry.characterData;
            ApplyCharacterDataAndGenerate(body.Require<GeneratorHumanid>(), loadout, team, teamMemberIndex, useSelectedInsteadOfEquipped, usePlayer2Equipped, allowCustoimzation);
            // Must come before Register, which stores this position as the spawn position.
            body.Position = spawn;
        }

        var controller = body.Require<ControllerBase>();
        if (changesSides)
            ChangeSides(controller, team);
        Register(controller, team, teamMemberIndex);
        // Follows ChangeSides, which also writes keys, so that the co-op keys are the ones that
        // stay.
        if (IsCoop && transitionTo != GameManager.FSMTransitionTo.Tutorial && !Platform.IsMobile && body.Get<PlayerInput>() is { } input)
            AssignCoopKeys(input, team, teamMemberIndex);
        if (entry.doOverrideColor && controller is HumanidController fighter)
            Recolor(fighter, entry);

        controller.InitController();
        if (entry.characterData != null)
        {
            // Starts the animator afresh, on the body that has just been made.
            body.Active = false;
            body.Active = true;
        }

        // Comes last, so no earlier step here can replace what the entry asks for.
        ApplyOverrides(controller, entry);
    }

    public static bool ShouldUseLevelUpgrades(GameManager.FSMTransitionTo transitionTo) =>
        !IsBonusLevel && transitionTo == GameManager.FSMTransitionTo.RoundSetup && IsOnePlayer;

    /// <summary>
    /// Narrows ShouldUseLevelUpgrades to team one at the Easier difficulty, outside the editor's
    /// create mode.
    /// </summary>
    public static bool EqupimentUpgradeNeeded(int team, GameManager.FSMTransitionTo transitionTo) =>
        !Utils.IsEditorCreateMode && ShouldUseLevelUpgrades(transitionTo) && team == 1 && AiManager.i.GlobalAiDifficulty == AiManager.AiDifficulties.Easier;

    private static Vector2 LeftSideSpawnPoint(CharacterPrefabData entry, Template template)
    {
        var authored = template.Root.LocalPosition;
        var wall = Loaded.GetWallEdge(LoadedLevelManager.Wall.left, 0);
        var buffer = LevelsManager.I.characterSpawnBuffer;
        // Percent stays a buffer away from both the middle and the wall. With the wall at -10 and
        // a buffer of 1, 50% gives -5, 5% is pushed out to -1 and 100% is pulled in to -9.
        // MidpointOffset is held off the wall only, so -20 becomes -9.
        var x = entry.positionTypeX switch
        {
            CharacterPrefabData.CharacterPositionTypeX.Percent => MathF.Max(MathF.Min(wall * entry.percentAmount, -buffer), wall + buffer),
            CharacterPrefabData.CharacterPositionTypeX.MidpointOffset => MathF.Max(entry.midpointOffsetAmount, wall + buffer),
            _ => entry.overridePositionX ? entry.positionX : authored.X,
        };
        var lift = entry.characterData?.fightStyle switch
        {
            CharacterData.FightStyle.bossBrawl => BossSpawnLift,
            CharacterData.FightStyle.midBoss => MidBossSpawnLift,
            _ => 0,
        };
        // The lift is added to the prefab's height only; an overridden height is used exactly as
        // given.
        return new Vector2(x, entry.overridePositionY ? entry.positionY : authored.Y + lift);
    }

    private static void ChangeSides(ControllerBase controller, int team)
    {
        var body = controller.Owner;
        controller.startFacing = controller.startFacing == HumanidController.FacingSide.Right ? HumanidController.FacingSide.Left : HumanidController.FacingSide.Right;
        body.Tag = team == 1 ? "Player1" : "Player2";
        // Reads startFacing after it has been reversed above, so attachments are set up for the
        // new side.
        foreach (var attachment in body.GetAllInChildren<IBoneAttachment>())
            attachment.SetupFacing(controller.startFacing);

        body.Find("Head/Sprite")?.Get<SpriteRenderer>()?.FlipX = team != 1;
        if (controller is DummyController)
            body.Find("Torso/Sprite")?.Get<SpriteRenderer>()?.FlipX = team != 1;
        if (controller is HumanidController)
            ChangeFighterSides(body, team);
    }

    private static void ChangeFighterSides(SceneObject body, int team)
    {
        var game = GameManager.i;
        if (body.Get<PlayerInput>() is { } input)
            (input.offenseKey, input.defenseKey) = team == 1 ? (game.teamOneOffenseKey, game.teamOneDefenseKey) : (game.teamTwoOffenseKey, game.teamTwoDefenseKey);
        // Points are paired by id and side, so a fighter that changes sides needs the opposite id
        // to find its partner in GenerateChains.
        foreach (var point in body.GetAllInChildren<ChainPoint>())
            point.chainPairId = ChainPoint.SwapChainPairIDSide(point.chainPairId);

        body.Layer = Layers.Find($"Physics {team}");
        foreach (var limb in body.Children)
        {
            // Limbs on other kinds of layer keep theirs; only the physics ones move to the team's
            // layer.
            if (Layers.NameOf(limb.Layer).Contains("Physics", StringComparison.Ordinal))
                limb.Layer = body.Layer;
            // Mirroring a joint swaps and negates its limits: -30 to 90 becomes -90 to 30. The
            // tuple reads both old values before it writes either.
            if (limb.Get<HingeJoint>() is { UseLimits: true } joint)
                (joint.LowerLimit, joint.UpperLimit) = (-joint.UpperLimit, -joint.LowerLimit);
        }
    }

    private static void Register(ControllerBase controller, int team, int teamMemberIndex)
    {
        (controller.spawnPosition, controller.team, controller.teamMemberIndex) = (controller.Owner.Position, team, teamMemberIndex);
        // Any other team number gets its fields set above but joins no list and no drawing order.
        if (team is not (1 or 2))
            return;

        Loaded.Controllers(team).Add(controller);
        if (controller is HumanidController fighter)
            (team == 1 ? Loaded.teamOneKnockables : Loaded.teamTwoKnockables).Add(fighter);
        if (controller.Owner.Get<PlayerInput>() is { } input)
            ButtonsThatDrive(team, teamMemberIndex)?.Add(input);

        // Each fighter is drawn over those placed before it.
        var placed = Loaded.teamOneControllers.Count + (team == 2 ? Loaded.teamTwoControllers.Count : 0);
        // The count already includes this fighter, hence the minus one. The first of team one gets
        // 1, and the first of team two behind two of team one gets 1 + 3 - 1 = 3.
        controller.Owner.Get<SortingGroup>()?.SortingOrder = startCharacterSortingOrder + placed - 1;
    }

    /// <summary>
    /// Null means that no player's list takes these buttons, as for team two outside two-player
    /// mode. In co-op the fighters at 1 and 3 belong to team one but answer to the second player's
    /// list.
    /// </summary>
    private static List<PlayerInput>? ButtonsThatDrive(int team, int teamMemberIndex) =>
        team == 2 ? GameManager.i.currentGameMode == GameManager.GameMode.TwoPlayer ? Loaded.teamTwoPlayerInputs : null
        : IsCoop && teamMemberIndex is 1 or 3 ? Loaded.teamTwoPlayerInputs
        : Loaded.teamOnePlayerInputs;

    // The partners share a keyboard. Player one keeps the left hand's keys, as in every other fight; the partner takes team two's,
    // turned round to face right.
    private static void AssignCoopKeys(PlayerInput input, int team, int teamMemberIndex)
    {
        if (team == 2)
            (input.offenseKey, input.defenseKey) = (Key.Minus, Key.Equal);
        else if (team == 1 && teamMemberIndex is 1 or 3)
            (input.offenseKey, input.defenseKey) = (GameManager.i.teamTwoDefenseKey, GameManager.i.teamTwoOffenseKey);
    }

    private static void ApplyOverrides(ControllerBase controller, CharacterPrefabData entry)
    {
        if (entry is { overrideBehaviourTree: true, behaviourTree: { } tree })
            controller.behaviourTree = tree;
        // A chain type of none leaves the fighter's own in place. GenerateCharacterChains later
        // reads the result from the controller.
        if (entry.chainType != CharacterData.ChainType.none && controller is HumanidController fighter)
            fighter.chainType = entry.chainType;
        if (!entry.overrideChainPoint)
            return;

        foreach (var point in controller.Owner.GetAllInChildren<ChainPoint>())
        {
            point.chainPairId = entry.chainPairID;
            // Slack is added to the prefab's amount, whereas the pair id above replaces it.
            point.slackAmount += entry.adjustSlackAmount;
            if (entry.setAsShort)
                point.segmentLength = ShortChainSegment;
            // These flags can only be switched on: an entry that leaves one false keeps a true set
            // in the prefab.
            point.isPrimarySettings |= entry.setPrimary;
            point.useSubsequentChainPairId |= entry.useSubsequentChainPairId;
            point.allowDoubleAttachment |= entry.allowDoubleAttachment;
        }
    }
}
