/*
 * Translates option names into the enums and counts that describe a fighter or level, and supplies
 * the matching objects and prefabs. The string parsers compare exact, lower-case names and fall
 * back to a plain default, so an unknown or null name gives an ordinary fighter or level instead
 * of an exception. The instance methods work from the prefabs held here: some add walls or ice to
 * a level's arenaObjects, others fill a loadout or look one up.
 */
namespace GlassJaw;

// The parts from which versus and generated levels are put together, by the option names that the save file holds.
public sealed partial class LevelsManager
{
    public Template? baseVsPrefab;
    public List<VSPrefabs> vsPrefabs = [];
    /// <summary>
    /// These entries are shared by the generated levels that use them, so a change to one shows in
    /// all of those levels.
    /// </summary>
    public PrefabData vsPrefabSpringboard = new(), vsPrefabSpikes = new(), vsPrefabIce = new();

    /// <summary>
    /// Case matters: "Large" doesn't match "large" and gives Medium.
    /// </summary>
    public static ArenaData.ArenaSizes GetArenaSizeFromOptionString(string option) => option switch
    {
        "small" => ArenaData.ArenaSizes.Small,
        "large" => ArenaData.ArenaSizes.Large,
        _ => ArenaData.ArenaSizes.Medium,
    };

    public static LevelData.TimeMode GetTimeModeFromOptionString(string option) => option == "slowmo" ? LevelData.TimeMode.slow : LevelData.TimeMode.normal;

    public static CharacterData.Helmet GetHeadwareFromOptionString(string option) => option switch
    {
        "helmet" => CharacterData.Helmet.oneHit,
        "helmet2hit" => CharacterData.Helmet.twoHit,
        _ => CharacterData.Helmet.none,
    };

    public static CharacterData.Shield GetShieldFromOptionString(string option) => option switch
    {
        "woodshield" => CharacterData.Shield.wood,
        "metalshield" => CharacterData.Shield.metal,
        _ => CharacterData.Shield.none,
    };

    /// <summary>
    /// Bat and glove share one option because both fill the left hand, so a fighter can't be given
    /// the two together.
    /// </summary>
    public static CharacterData.LeftHandWeapon GetGloveFromOptionString(string option) => option switch
    {
        "bat" => CharacterData.LeftHandWeapon.bat,
        "boxing" => CharacterData.LeftHandWeapon.glove,
        _ => CharacterData.LeftHandWeapon.none,
    };

    public static CharacterData.RightHandWeapon GetRightHandFromOptionString(string option) => option switch
    {
        "gun" => CharacterData.RightHandWeapon.gun,
        "throwingknife" => CharacterData.RightHandWeapon.throwingKnife,
        _ => CharacterData.RightHandWeapon.none,
    };

    public static CharacterData.FightStyle GetFightStyleFromOptionString(string option) => option switch
    {
        "cuffed" => CharacterData.FightStyle.cuffed,
        "midboss" => CharacterData.FightStyle.midBoss,
        "boss" => CharacterData.FightStyle.bossBrawl,
        _ => CharacterData.FightStyle.brawl,
    };

    /// <summary>
    /// Gives the number for one side: "2v2" is 2, and an unknown name means a single fighter.
    /// </summary>
    public static int GetFightersCountFromOptionString(string option) => option switch
    {
        "2v2" => 2,
        "3v3" => 3,
        _ => 1,
    };

    /// <summary>
    /// Overwrites these fields in the object passed in, even where an option is none, and leaves
    /// its other fields as they were. Pass a loadout that may be changed.
    /// </summary>
    public void SetVsCharacterData(VSPrefabOptions options, CharacterData characterData)
    {
        characterData.basePrefab = baseVsPrefab;
        characterData.helmet = options.helmet;
        characterData.fightStyle = options.fightStyle;
        characterData.shield = options.shield;
        characterData.leftHandWeapon = options.leftHandWeapon;
        characterData.rightHandWeapon = options.rightHandWeapon;
        characterData.throwingKnifeAmount = options.throwingKnifeAmount;
    }

    public void AddWallsToGeneratedLevel(string option, LevelData level, Sides side)
    {
        var wall = option switch
        {
            "springboards" => vsPrefabSpringboard,
            "spikes" => vsPrefabSpikes,
            _ => null,
        };
        // Other names, null included, leave the walls bare.
        if (wall == null)
            return;

        // Left gets the entry as it is, Right gets the mirrored one, and any other value of side
        // gets both.
        if (side != Sides.Right)
            level.arenaObjects.Add(wall);
        if (side != Sides.Left)
        {
            // Cloned before the flag is set, or the shared entry would change sides too, along
            // with the left-hand object just added.
            var mirrored = wall.Clone();
            mirrored.changeSides = true;
            level.arenaObjects.Add(mirrored);
        }
    }

    /// <summary>
    /// Call this before AddWallsToGeneratedLevel. The builder places arenaObjects in list order,
    /// and spikes and spring boards are raised only by ice that already stands.
    /// </summary>
    public void AddFloorToGeneratedLevel(string option, LevelData level)
    {
        if (option == "ice")
            level.arenaObjects.Add(vsPrefabIce);
    }

    /// <summary>
    /// The first entry with equal options wins. Without a match, both the result and characterData
    /// are null and only a log line tells of it, so callers must check for null.
    /// </summary>
    public Template? GetPrefabWithTheseOptions(VSPrefabOptions options, out CharacterData? characterData)
    {
        var match = vsPrefabs.Find(entry => entry.prefabOptions == options);
        if (match == null)
            Log.Info("Failed to find a prefab with matching options");
        characterData = match?.characterData;
        return match?.prefab;
    }
}
