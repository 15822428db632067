namespace GlassJaw;

/// <summary>
/// Turns a one-player level into its co-op form: the player's fighter is doubled, and a budget is spent on making the fight
/// harder. The same level of the same mode always comes out the same.
/// </summary>
public static partial class CoopLevelGenerator
{
    private const int player = 1;
    private const int enemy = 2;

    /// <summary>The option drawn last while a level was being made harder.</summary>
    public static CoopDifficultyOptions coopDifficultyOption;

    static CoopLevelGenerator() => Statics.OnReset(() => coopDifficultyOption = default);

    public static CoopLevelGenerationRules rules => LevelsManager.I.coopLevelGenerationRules;

    public static LevelData Generate(LevelData onePlayerLevel)
    {
        var level = Copier.Copy(onePlayerLevel);
        var isBonus = LoadedLevelManager.I.levelType == LoadedLevelManager.LevelType.bonus;
        var isTeamFight = !isBonus && level.teamOnePrefabs.Count > 1;
        level.teamOnePrefabs.RemoveRange(1, level.teamOnePrefabs.Count - 1);
        CreateAndPositionTeam(player, isTeamFight ? 4 : 2, level, isTeamFight);

        var mode = LevelsManager.I.currentModeIndex;
        if (isBonus || mode == LevelsManager.MirrorModeIndex)
            return level;

        var seed = LoadedLevelManager.I.levelNumber * (mode + 1);
        Rng.Shared.Seed(seed);
        Log.Info($"Coop Seed: {seed}");
        SpendBudget(level, isTeamFight);

        if (HasWallHazard(level, Sides.Left))
            MoveSpawnPointsForward(level, player);
        if (level.teamTwoPrefabs.Count > onePlayerLevel.teamTwoPrefabs.Count && HasWallHazard(level, Sides.Right))
            MoveSpawnPointsForward(level, enemy);
        return level;
    }

    /// <summary>Grows a team to that size with copies of its first fighter, lined up behind it.</summary>
    public static void CreateAndPositionTeam(int team, int size, LevelData level, bool isTeamFight)
    {
        var fighters = level.TeamPrefabs(team);
        for (var index = fighters.Count; index < size; index++)
        {
            var added = fighters[0].Clone();
            var spacing = (team == player && isTeamFight ? 0.5f : 1) * (added.chainType == CharacterData.ChainType.wall ? 0.5f : 1);
            if (added.IsPercentPositionType)
                added.percentAmount += 0.2f * spacing * index;
            else if (added.IsMidpointOffsetPositionType)
                added.midpointOffsetAmount -= spacing * index;
            else
                (added.overridePositionX, added.positionX) = (true, fighters[^1].overridePositionX ? fighters[^1].positionX - spacing : -2 - spacing * index);
            fighters.Add(added);
        }
    }

    /// <summary>Moves a team towards the centre, away from whatever is on its wall.</summary>
    public static void MoveSpawnPointsForward(LevelData level, int team)
    {
        var fighters = level.TeamPrefabs(team);
        foreach (var fighter in fighters)
        {
            if (fighters[0].IsPercentPositionType)
                fighter.percentAmount -= 0.2f;
            else if (fighters[0].IsMidpointOffsetPositionType)
                fighter.midpointOffsetAmount += 0.5f;
            else if (fighter.overridePositionX)
                fighter.positionX += 0.5f;
        }
    }

    public static bool DoesArenaObjectsContain(List<PrefabData> arenaObjects, string name, Sides side) =>
        arenaObjects.Exists(entry => entry.IsNamedLike(name) && (side == Sides.Both || entry.IsOn(side)));

    /// <summary>Removes the last match only. Here <see cref="Sides.Both"/> counts as the left.</summary>
    public static bool RemoveArenaObjectsContaining(List<PrefabData> arenaObjects, string name, Sides side) =>
        arenaObjects.RemoveLast(entry => entry.IsNamedLike(name) && entry.IsOn(side));

    private static bool HasWallHazard(LevelData level, Sides side) =>
        DoesArenaObjectsContain(level.arenaObjects, "Spikes", side) || DoesArenaObjectsContain(level.arenaObjects, "Spring", side);

    private static void SpendBudget(LevelData level, bool isTeamFight)
    {
        var options = LevelGenerator.CreateWeightedListFromData(rules.coopDifficultyOptionsWeights);

        // Options of weight 0 are never drawn, so they would never leave the list either.
        for (var budget = rules.coopLevelDifficultyChangeAmount; budget > 0 && options.TotalWeight > 0;)
        {
            coopDifficultyOption = options.Pick();
            var increase = IsIncreaseOption(coopDifficultyOption);
            if (CanDifficultyOptionBeUsed(budget, coopDifficultyOption, level, isTeamFight, increase))
                budget -= ApplyDifficultyOption(coopDifficultyOption, level, false, increase);
            if (!CanDifficultyOptionBeUsed(budget, coopDifficultyOption, level, isTeamFight, increase))
                options.Remove(coopDifficultyOption);
        }
    }
}
