/*
 * Seeds the shared random source, draws symmetry, arena and options in a fixed order, and writes
 * them into a copy of the template level. A LevelDraft holds the options while the shuffled
 * exclusion pairs are resolved one by one; only then are they read and made into loadouts. The
 * template needs a fighter in both teams, as entry 0 of each list is written to.
 */
namespace GlassJaw;

/// <summary>Makes a one-on-one level from a seed. Everyone must get the same daily level, so the order of the draws may never change.</summary>
public sealed class LevelGenerator : Component
{
    public static GeneratedLevelData GenerateRandomLevel(LevelGenerationRules rules) => GenerateRandomLevel(Rng.Shared.Range(0, int.MaxValue), rules);

    public static GeneratedLevelData GenerateRandomLevel(int seed, LevelGenerationRules rules)
    {
        var level = Copier.Copy(LevelsManager.I.generatedLevelData);
        Rng.Shared.Seed(seed);
        var symmetric = Utils.PercentChanceTo(rules.symetricChance);
        level.arena = CreateWeightedListFromData(rules.arenaWeights).Pick();

        var draft = new LevelDraft(rules);
        // A copy of the list, so that the shuffle leaves the order in the rules asset alone.
        var exclusions = rules.levelExculsions.exclusions.ToList();
        exclusions.Shuffle();
        foreach (var pair in exclusions)
            draft.Resolve(pair);

        level.arenaSize = draft.ArenaSize;
        var teamOne = level.teamOnePrefabs[0].characterData = MakeLoadout(draft.OptionsOf(1));
        // In a symmetric level both fighters hold the same loadout object, so a change to one
        // shows on the other. The draft has drawn team two's options either way.
        level.teamTwoPrefabs[0].characterData = symmetric ? teamOne : MakeLoadout(draft.OptionsOf(2));
        return level;
    }

    public static WeightedList<T> CreateWeightedListFromData<T>(SerializedDictionary<T, float> weights) where T : notnull
    {
        var list = new WeightedList<T>();
        foreach (var (item, weight) in weights)
            list.Add(item, weight);
        return list;
    }

    private static CharacterData MakeLoadout(VSPrefabOptions options)
    {
        var loadout = new CharacterData();
        LevelsManager.I.SetVsCharacterData(options, loadout);
        return loadout;
    }
}
