/*
 * Turns an arena's levels into short pieces of text: number, mode, size, ice, springs, spikes,
 * connector and fighters. The pieces do not depend on one another and can be asked for in any
 * order. Arena objects are recognised by their lower-cased prefab name through LastCode, and
 * fighters are described by LoadoutWords.
 */
namespace GlassJaw;

// Short codes that describe a level, for whoever names level files. The game reads only their tags back.
public sealed partial class ArenaData
{
    /// <summary>
    /// Positions count from 0, so 1 is what the warnings call Level 2. Tags follow the position,
    /// not the level's content.
    /// </summary>
    private const int IceLevel = 1;
    private const int MidBossLevel = 3;
    private const int TeamFightLevel = 5;
    private const int BossLevel = 7;

    private static readonly string[] CampaignOrder = ["ruins", "clifftop", "city", "forest", "dunes", "watch tower"];

    // Level files are renamed by hand.
    public void RenameLevelFile() { }

    public void RenameAllLevelFiles() { }

    /// <summary>
    /// Takes every earlier arena to have as many levels as this one. With 8 levels, index 3 in
    /// "city" gives 2 * 8 + 3 + 1, so "20)". An arena missing from the order is numbered like the
    /// first.
    /// </summary>
    public string GetLevelNumber(int levelIndex)
    {
        var arenasBefore = Math.Max(Array.IndexOf(CampaignOrder, arenaName.ToLowerInvariant()), 0);
        return $"{arenasBefore * levels.Count + levelIndex + 1})";
    }

    public string GetLevelMode(int levelIndex, LevelData level, bool excludeLevelMode)
    {
        var hasIce = level.HasArenaObject("ice");
        var hasTeam = level.teamOnePrefabs.Count > 1;
        if (levelIndex == IceLevel && !hasIce)
            Log.Info("WARNING: Level 2 does not contain ice");
        if (levelIndex == TeamFightLevel && !hasTeam)
            Log.Info("WARNING: Level 6 is not a team fight");

        var tag = levelIndex switch
        {
            IceLevel => "[I]",
            MidBossLevel => "[M]",
            TeamFightLevel => "[T]",
            BossLevel => "[B]",
            _ => "",
        };
        // Only the first match shows: slow time hides ice, and ice hides a team fight. Ice or a
        // team goes unmarked where the tag already says it, and a level without a tag shows no
        // mark at all.
        var mark = level.timeMode == LevelData.TimeMode.slow ? "(S)"
            : hasIce && levelIndex != IceLevel ? "(I)"
            : hasTeam && levelIndex != TeamFightLevel ? "(T)"
            : "";
        return tag == "" || excludeLevelMode ? "" : tag + mark;
    }

    public string GetArenaSizeString(LevelData level) => level.arenaSize switch
    {
        ArenaSizes.Small => " S",
        ArenaSizes.Large => " L",
        _ => "",
    };

    public string GetIceString(LevelData level) => LastCode(level.arenaObjects, (name, entry) => name switch
    {
        "ice flat" => " if",
        "ice slopped" => entry.changeSides ? " ir" : " il",
        _ => null,
    });

    public string GetArenaSpringString(int team, LevelData level) => LastCode(ObjectsOfSide(team, level), (name, _) => name switch
    {
        "spring board" => "su",
        "spring board side" => "ss",
        _ => null,
    });

    public string GetArenaSpikeString(int team, LevelData level) => LastCode(ObjectsOfSide(team, level), (name, _) => name == "spikes" ? "sp" : null);

    /// <summary>
    /// Only the first fighter of each team is looked at. An empty team gives the single dot.
    /// </summary>
    public string GetConnector(LevelData level)
    {
        return IsTiedToOpponent(level.teamOnePrefabs) && IsTiedToOpponent(level.teamTwoPrefabs) ? "..." : ".";

        static bool IsTiedToOpponent(List<CharacterPrefabData> team) =>
            team is [{ chainType: CharacterData.ChainType.opponent, characterData.chainNeck: not CharacterData.ChainNeck.none }, ..];
    }

    /// <summary>Runs of like fighters with their counts, such as "2S Gun Helmet M Bat".</summary>
    public string GetCharacterId(int team, LevelData level)
    {
        var fighters = level.TeamPrefabs(team);
        var codes = new List<string>();
        for (int first = 0, next; first < fighters.Count; first = next)
        {
            // Only neighbours form a run, and its words come from its first fighter. Every fighter
            // needs a loadout: a missing one ends the run before it, then fails as the start of
            // the next.
            var loadout = fighters[first].characterData!;
            next = first + 1;
            while (next < fighters.Count && loadout.EqualsWithNeckChainsNotDifferentiated(fighters[next].characterData))
                next++;

            // The last fighter in the list never counts as tied to a mate, whatever its chain
            // type.
            var tiedToMate = first < fighters.Count - 1 && fighters[first].chainType is CharacterData.ChainType.team or CharacterData.ChainType.teamOne;
            var count = next - first > 1 ? $"{next - first}" : "";
            codes.Add(count + string.Join(' ', LoadoutWords(loadout, tiedToMate).OfType<string>()));
        }

        return string.Join(' ', codes);
    }

    public void CheckAllLevelsUsingCharacterdata()
    {
        foreach (var level in levels)
        {
            var usesPrefab = level.teamOnePrefabs.Concat(level.teamTwoPrefabs).Any(fighter => fighter.prefab != null);
            Log.Info(usesPrefab ? "WARNING: prefab used" : "Level passed: " + level.Name);
        }
    }

    /// <summary>
    /// Team 2 has the objects with changeSides set; any other team number gets the rest.
    /// </summary>
    private static IEnumerable<PrefabData> ObjectsOfSide(int team, LevelData level) => level.arenaObjects.Where(entry => entry.changeSides == (team == 2));

    /// <summary>
    /// The last object that has a code decides. An entry without a prefab passes a null name, which
    /// codeOf must accept.
    /// </summary>
    private static string LastCode(IEnumerable<PrefabData> objects, Func<string?, PrefabData, string?> codeOf) =>
        objects.Select(entry => codeOf(entry.prefab?.Name.ToLowerInvariant(), entry)).LastOrDefault(code => code != null) ?? "";

    /// <summary>
    /// Words appear in this order, and null marks what a fighter lacks. The first is never null, so
    /// a plain brawler is "S". A tie to a mate outranks the neck chain's direction.
    /// </summary>
    private static string?[] LoadoutWords(CharacterData loadout, bool tiedToMate) =>
    [
        loadout.fightStyle switch { CharacterData.FightStyle.cuffed => "Sh", CharacterData.FightStyle.bossBrawl => "B", CharacterData.FightStyle.midBoss => "M", _ => "S" },
        loadout.rightHandWeapon switch
        {
            CharacterData.RightHandWeapon.gun => "Gun",
            CharacterData.RightHandWeapon.throwingKnife => loadout.KnifeCount > 1 ? $"TKnife{loadout.KnifeCount}" : "TKnife",
            _ => null,
        },
        loadout.leftHandWeapon switch { CharacterData.LeftHandWeapon.glove => "Glove", CharacterData.LeftHandWeapon.bat => "Bat", _ => null },
        loadout.helmet switch { CharacterData.Helmet.oneHit => "Helmet", CharacterData.Helmet.twoHit => "Helmet2Hit", _ => null },
        loadout.visionImpaired == CharacterData.VisionImpaired.blindfold ? "Blind" : null,
        loadout.shield switch { CharacterData.Shield.wood => "ShieldWood", CharacterData.Shield.metal => "ShieldMetal", _ => null },
        loadout.chainLeg == CharacterData.ChainLeg.none ? null : "ChainLeg",
        loadout.chainNeck == CharacterData.ChainNeck.none ? null : tiedToMate ? "ChainNeck8" : loadout.chainNeck == CharacterData.ChainNeck.backwards ? "ChainNeck" : "ChainNeckF",
        loadout.headband == CharacterData.Headband.none ? null : "Headband",
        loadout.belt == CharacterData.Belt.none ? null : "Belt",
    ];
}
