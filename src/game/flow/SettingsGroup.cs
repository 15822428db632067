namespace GlassJaw;

/// <summary>Simple settings that are loaded, saved and reset together, each with its key, its default and the values it may have.</summary>
internal sealed class SettingsGroup
{
    private readonly List<(Action<SaveFile> Load, Action<SaveFile> Save, Action Reset)> settings = [];

    /// <summary>Adds a setting whose value lives in <paramref name="store"/>.</summary>
    public SettingsGroup Add<T>(Dictionary<string, T> store, string key, T fallback, Func<T, bool>? isValid = null)
    {
        settings.Add((file => store[key] = file.Load(key, fallback, isValid), file => file.Save(key, store[key]), () => store[key] = fallback));
        return this;
    }

    public SettingsGroup Load(SaveFile file)
    {
        settings.ForEach(setting => setting.Load(file));
        return this;
    }

    public void Save(SaveFile file) => settings.ForEach(setting => setting.Save(file));

    public void Reset() => settings.ForEach(setting => setting.Reset());
}
