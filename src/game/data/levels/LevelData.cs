namespace GlassJaw;

/// <summary>One fight: who stands where, and what else is in the arena. Tags in its name, such as "[B]", give its kind.</summary>
public class LevelData : Asset
{
    public enum TimeMode { normal, slow }

    public ArenaData.ArenaSizes arenaSize = ArenaData.ArenaSizes.Medium;

    /// <summary>When given, the level's title is the term "menus/" followed by this.</summary>
    public string levelName = "";

    /// <summary>A level with none counts neither towards the star totals nor towards beating a mode.</summary>
    public int maxStars = 3;

    /// <summary>The round wins that end the fight.</summary>
    public int maxScore = 5;

    public TimeMode timeMode;
    public bool noHud;

    /// <summary>An orthographic size for a closer look than the whole arena; 0 for none.</summary>
    public float closeUp;

    /// <summary>The number of the tip that is shown; 0 for none.</summary>
    public int tip;

    public List<CharacterPrefabData> teamOnePrefabs = [];
    public List<CharacterPrefabData> teamTwoPrefabs = [];
    public List<PrefabData> arenaObjects = [];

    /// <summary>The preview behind the cosmetics screen.</summary>
    public bool IsCustomization => Name.ContainsIgnoringCase("customization");

    public List<CharacterPrefabData> TeamPrefabs(int team) => team == 1 ? teamOnePrefabs : teamTwoPrefabs;

    public bool HasArenaObject(string namePart) => arenaObjects.Exists(entry => entry.IsNamedLike(namePart));
}
