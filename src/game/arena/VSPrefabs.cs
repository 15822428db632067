namespace GlassJaw;

/// <summary>A fighter template, with the choice of loadout that selects it.</summary>
public sealed class VSPrefabs
{
    public Template? prefab;
    public CharacterData? characterData;
    public VSPrefabOptions prefabOptions = new();

    public static bool HasController(SceneObject sceneObject) => CharacterData.HasController(sceneObject);

    public Template? GetPrefab() => characterData != null ? characterData.basePrefab : prefab;
}
