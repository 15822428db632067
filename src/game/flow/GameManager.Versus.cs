/*
 * Builds a random versus level from the options that are switched on. vSSettings holds a flag for
 * each row and option; CreateInitialVSSettings fills its gaps from the screen's rows, and
 * GetRandomAvailableOptions draws from it. BuildingVSLevel keeps a fixed order because later draws
 * depend on earlier ones: arena size, loadout, floor and walls, then fighters. Right-hand weapons
 * and trios can move the level out of a small arena on the way.
 */
namespace GlassJaw;

public sealed partial class GameManager
{
    private const string ArenaSizeRow = "arena size";

    /// <summary>
    /// One fallback for each row, used when a draw finds nothing. The values also decide which
    /// options start switched on, so each must be spelt exactly like the option's name on the
    /// screen.
    /// </summary>
    private static readonly Dictionary<string, string> DefaultOptions = new()
    {
        ["arenas"] = "ruins",
        [ArenaSizeRow] = "medium",
        ["headwear"] = "none",
        ["shield"] = "noshield",
        ["glove"] = "noglove",
        ["right hand"] = "norighthand",
        ["fight style"] = "brawl",
        ["floor"] = "nofloor",
        ["walls"] = "nowalls",
        ["fighters"] = "1v1",
        ["opponent"] = "human",
    };

    private static readonly float[] PairPlaces = [0.4f, 0.6f], TrioPlaces = [0.3f, 0.5f, 0.7f];

    /// <summary>The rules of the versus screen: options that need others, and options that exclude others.</summary>
    public Dictionary<string, string> dependantOptions = [], vsExclusiveOptions = [];

    /// <summary>By row and option: whether the option may be drawn.</summary>
    [Transient] public Dictionary<string, Dictionary<string, bool>> vSSettings = [];

    /// <summary>
    /// Looks at the option's name alone, so a name listed in DefaultOptions counts as a default in
    /// whichever row it appears.
    /// </summary>
    public static bool IsDefaultSetting(string optionName) => optionName == "normal" || DefaultOptions.ContainsValue(optionName);

    /// <summary>Adds the options that the versus screen shows and the save file lacks.</summary>
    public void CreateInitialVSSettings()
    {
        var added = false;
        foreach (var row in UiManager.i.Owner.Child(UiManager.VersusRows).Children)
        {
            foreach (var option in row.Child("Row Options").Children)
            {
                if (!option.Active)
                    continue;
                vSSettings.TryAdd(row.Name, []);
                // TryAdd leaves a saved choice alone and returns true only for a new option. The
                // |= calls it even when added is already true; a short-circuiting || would stop
                // after the first new option.
                added |= vSSettings[row.Name].TryAdd(option.Name, IsDefaultSetting(option.Name));
            }
        }

        if (!added)
            return;
        Log.Info("New VS Settings created");
        SaveVSSettings();
    }

    /// <summary>One of the row's options that are on. A save file that leaves none gives the row's default.</summary>
    public string GetRandomAvailableOptions(string rowKey, params string[]? excludedStrings)
    {
        // A row without settings counts as empty, and a null exclusion list excludes nothing. With
        // only "small" on and excluded, no option is left and the arena size row gives "medium".
        var options = vSSettings.GetValueOrDefault(rowKey, [])
            .Where(option => option.Value && excludedStrings?.Contains(option.Key) != true)
            .Select(option => option.Key).ToList();
        return options.Count > 0 ? Rng.Shared.Pick(options) : DefaultOptions[rowKey];
    }

    /// <summary>Draws a level from the versus options and builds it. Both sides get the same loadout.</summary>
    public void BuildingVSLevel(IEnumerable<string> uIManagerChildNames, bool childsNewActiveState, FSMTransitionTo transitionTo)
    {
        var level = Loaded.levelData = Copier.Copy(vsLevel);
        var arena = GetRandomAvailableOptions("arenas");
        // An arena name without a match gives -1, which Math.Max turns into the first arena.
        Loaded.arenaIndex = Math.Max(0, LevelsManager.i.WorldData().arenas.FindLastIndex(data => data.Name.Equals(arena, StringComparison.OrdinalIgnoreCase)));
        level.arenaSize = LevelsManager.GetArenaSizeFromOptionString(GetRandomAvailableOptions(ArenaSizeRow));

        var loadout = DrawLoadout(level);
        var hasWalls = DrawHazards(level);
        // Must follow DrawHazards, because springboards or spikes take 3v3 out of the draw. A trio
        // can still meet a small arena, which is then enlarged after its walls were settled.
        var fighters = LevelsManager.GetFightersCountFromOptionString(GetRandomAvailableOptions("fighters", hasWalls ? ["3v3"] : null));
        if (fighters == 3)
            LeaveSmallArena(level);

        // The more fighters, the fewer knives each: one to four in a duel, one or two in pairs.
        if (loadout.rightHandWeapon == CharacterData.RightHandWeapon.throwingKnife && fighters < 3)
            loadout.throwingKnifeAmount = (CharacterData.ThrowingKnifeAmount)Rng.Shared.Range(0, fighters == 1 ? 4 : 2);

        var character = new CharacterData();
        LevelsManager.i.SetVsCharacterData(loadout, character);
        FillTeam(level.teamOnePrefabs, character, fighters);
        FillTeam(level.teamTwoPrefabs, character, fighters);
        BuildingLevel(level, uIManagerChildNames, childsNewActiveState, transitionTo);
    }

    /// <summary>
    /// The team must already hold its first entry. Clones are made after that entry has its
    /// character, so they start from the equipped fighter. A duel keeps the entry's own position;
    /// pairs stand at 0.4 and 0.6, trios at 0.3, 0.5 and 0.7.
    /// </summary>
    private static void FillTeam(List<CharacterPrefabData> team, CharacterData character, int fighters)
    {
        team[0].characterData = character;
        if (fighters == 1)
            return;

        while (team.Count < fighters)
            team.Add(team[0].Clone());
        foreach (var (fighter, place) in team.Zip(fighters == 2 ? PairPlaces : TrioPlaces))
            (fighter.overridePositionX, fighter.positionTypeX, fighter.percentAmount) = (true, CharacterPrefabData.CharacterPositionTypeX.Percent, place);
    }

    private VSPrefabOptions DrawLoadout(LevelData level)
    {
        var loadout = new VSPrefabOptions
        {
            helmet = LevelsManager.GetHeadwareFromOptionString(GetRandomAvailableOptions("headwear")),
            shield = LevelsManager.GetShieldFromOptionString(GetRandomAvailableOptions("shield")),
            leftHandWeapon = LevelsManager.GetGloveFromOptionString(GetRandomAvailableOptions("glove")),
            rightHandWeapon = LevelsManager.GetRightHandFromOptionString(GetRandomAvailableOptions("right hand")),
        };

        if (loadout.rightHandWeapon != CharacterData.RightHandWeapon.none)
        {
            // Settles the size before DrawHazards looks at it, so a right-hand weapon drawn for a
            // small arena also lets walls in.
            LeaveSmallArena(level);
            if (loadout.leftHandWeapon == CharacterData.LeftHandWeapon.bat)
                loadout.rightHandWeapon = CharacterData.RightHandWeapon.none;
        }

        // Drawn last so that it overrides the items above: a cuffed fighter loses both hands'
        // weapons and the shield but keeps the helmet.
        loadout.fightStyle = LevelsManager.GetFightStyleFromOptionString(GetRandomAvailableOptions("fight style"));
        if (loadout.fightStyle == CharacterData.FightStyle.cuffed)
        {
            loadout.leftHandWeapon = CharacterData.LeftHandWeapon.none;
            loadout.rightHandWeapon = CharacterData.RightHandWeapon.none;
            loadout.shield = CharacterData.Shield.none;
        }

        return loadout;
    }

    /// <summary>True when walls were added.</summary>
    private bool DrawHazards(LevelData level)
    {
        LevelsManager.i.AddFloorToGeneratedLevel(GetRandomAvailableOptions("floor"), level);
        var walls = GetRandomAvailableOptions("walls");
        if (level.arenaSize == ArenaData.ArenaSizes.Small)
            walls = "nowalls";
        LevelsManager.i.AddWallsToGeneratedLevel(walls, level, Sides.Both);
        return walls is "springboards" or "spikes";
    }

    /// <summary>
    /// Redraws only while the arena is small, so a second call after the size has changed keeps the
    /// first result.
    /// </summary>
    private void LeaveSmallArena(LevelData level)
    {
        if (level.arenaSize == ArenaData.ArenaSizes.Small)
            level.arenaSize = LevelsManager.GetArenaSizeFromOptionString(GetRandomAvailableOptions(ArenaSizeRow, "small"));
    }
}
