namespace GlassJaw;

/// <summary>How <see cref="CoopLevelGenerator"/> makes up for the second player.</summary>
public sealed class CoopLevelGenerationRules : Asset
{
    /// <summary>The budget that one level spends on options.</summary>
    public float coopLevelDifficultyChangeAmount;

    /// <summary>An enemy is added while there are at most this many, so a level can end with one more.</summary>
    public int maxEnemyCount;

    public int maxTeamFightEnemyCount;
    public CoopDifficultyOptionsFloatDictionary coopDifficultyOptionsWeights = [];

    /// <summary>What each option costs.</summary>
    public CoopDifficultyOptionsFloatDictionary coopDifficultyOptionsValues = [];

    public CoopDifficultyOptionsBoolDictionary coopDifficultyOptionsIsEnabled = [];
}
