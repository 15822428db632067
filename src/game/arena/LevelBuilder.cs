namespace GlassJaw;

/// <summary>Turns the description of a level into scene objects, and tears the standing level down.</summary>
public sealed partial class LevelBuilder : Component
{
    public enum LevelBuildType { gameStart, normal, editor }

    public static SceneObject ArenaRoot => Scene.Find("Arena")!;
    public static SceneObject ArenaCharactersRoot => Scene.Find("Arena Characters")!;

    public static void BuildLevel(ArenaData arenaData, LevelData levelData, GameManager.FSMTransitionTo transitionTo, LevelBuildType levelBuildType,
        bool createTeamOnePrefab = false, bool swapTeams = false)
    { } // TODO

    public static void DestroyCurrentLevel() { } // TODO

    public static void LiveTeamOneGeneration(bool useSelectedInsteadOfEquipped, int player) { } // TODO

    public static SceneObject InstantiateArenaObjectPrefab(PrefabData prefabData) => Scene.Instantiate(prefabData.prefab!, ArenaRoot); // TODO
}
