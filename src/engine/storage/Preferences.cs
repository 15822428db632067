namespace GlassJaw.Engine;

/// <summary>A few whole numbers that outlive a run but are no part of the player's progress.</summary>
public static class Preferences
{
    private static SaveFile? file;

    static Preferences() => Statics.OnReset(() => file = null);

    private static SaveFile Store => file ??= new SaveFile(Platform.DataFolder, "Preferences");

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Load(key, fallback);

    public static void SetInt(string key, int value) => Store.Save(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <summary>Nothing reaches the disk without this.</summary>
    public static void Save() => Store.Write();
}
