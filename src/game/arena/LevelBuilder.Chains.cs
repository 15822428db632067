namespace GlassJaw;

// Tying fighters to walls, to the ceiling and to each other, once everything stands.
public sealed partial class LevelBuilder
{
    private const string DoomedChainPointName = "Destroy";

    public static void GenerateCharacterChains(CharacterPrefabData characterPrefabData, HumanidController humanidController)
    {
        if (characterPrefabData.characterData is not { HasChain: true } loadout)
            return;

        // Ice would bury a ring at the foot of the wall.
        var onFloor = loadout.chainLeg != CharacterData.ChainLeg.none && !Loaded.ice.IsAlive();
        var partner = humanidController.chainType switch
        {
            CharacterData.ChainType.wall => Loaded.GetWallChainPoint(humanidController.team, onFloor),
            CharacterData.ChainType.team => GetTeamChainPoint(humanidController),
            CharacterData.ChainType.opponent => GetOpponentChainPoint(humanidController),
            CharacterData.ChainType.teamOne => GetTeamOneChainPoint(humanidController),
            _ => null,
        };
        if (partner != null)
            humanidController.Owner.GetInChildren<ChainPoint>()!.GenerateChain(partner);
    }

    public static void GenerateBonusControllerChains(ControllerBase controller)
    {
        if (controller.Owner.GetInChildren<ChainPoint>() is { } point && Loaded.GetCeilingChainPoint() is { } ring)
            point.GenerateChain(ring);
    }

    /// <summary>The next team-mate. When co-op players have two fighters each, it is the same player's other fighter.</summary>
    public static ChainPoint? GetTeamChainPoint(HumanidController fighter)
    {
        var step = fighter.team == 1 && IsCoop && Loaded.teamOneControllers.Count > 2 ? 2 : 1;
        return ChainPointOf(fighter.team, fighter.teamMemberIndex + step);
    }

    /// <summary>Everyone hangs on the team-mate in front, and the two in front hang on each other.</summary>
    public static ChainPoint? GetOpponentChainPoint(HumanidController fighter) =>
        fighter.teamMemberIndex > 0 ? ChainPointOf(fighter.team, fighter.teamMemberIndex - 1)
        : fighter.team == 1 ? ChainPointOf(2, 0)
        : null;

    /// <summary>Ties a team together in pairs.</summary>
    public static ChainPoint? GetTeamOneChainPoint(HumanidController fighter) =>
        fighter.teamMemberIndex is 0 or 2 ? ChainPointOf(fighter.team, fighter.teamMemberIndex + 1) : null;

    /// <summary>Pairs loose points: by the same id, or else by the other team's same letter, or else by the next letter.</summary>
    public static void GenerateChains(ChainPoint[] chainPoints, bool usePrimarySettings)
    {
        foreach (var point in chainPoints.Where(point => CanStartChain(point) && (!usePrimarySettings || point.isPrimarySettings)))
        {
            var id = point.chainPairId;
            if (!JoinAll(point, id) && !JoinAll(point, ChainPoint.SwapChainPairIDSide(id)) && point.useSubsequentChainPairId)
                JoinAll(point, ChainPoint.GetSubsequentChainPairID(id));
        }

        bool JoinAll(ChainPoint point, ChainPoint.ChainPairID id)
        {
            var joined = false;
            foreach (var other in chainPoints.Where(other => other != point && other.chainPairId == id && CanStartChain(point)))
            {
                point.GenerateChain(other);
                joined = true;
            }

            return joined;
        }
    }

    private static bool CanStartChain(ChainPoint point) =>
        point.clonedTeamMemberIndex == -1 && point.Owner.Name != DoomedChainPointName && (!point.chainGenerated || point.allowDoubleAttachment);

    private static ChainPoint? ChainPointOf(int team, int teamMemberIndex) =>
        Loaded.GetTeamMemberHumanidController(team, teamMemberIndex)?.Owner.GetInChildren<ChainPoint>();

    private static void GenerateLevelChains(LevelData level)
    {
        foreach (var (entry, controller) in level.teamOnePrefabs.Zip(Loaded.teamOneControllers))
        {
            if (controller is HumanidController fighter)
                GenerateCharacterChains(entry, fighter);
        }

        foreach (var (entry, controller) in level.teamTwoPrefabs.Zip(Loaded.teamTwoControllers))
        {
            if (controller is HumanidController fighter)
                GenerateCharacterChains(entry, fighter);
            else
                GenerateBonusControllerChains(controller);
        }
    }
}
