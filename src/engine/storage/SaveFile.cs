using System.Text.Json;

namespace GlassJaw.Engine;

/// <summary>
/// Typed values by key, held in memory and written on request as one JSON object. A kill at any moment leaves the old file or the
/// new one, a file that cannot be read is set aside, and keys that nobody asks for are written back as they were.
/// </summary>
[Transient]
public sealed class SaveFile
{
    private readonly Disk disk;
    private readonly string stem, path, backupPath;
    private readonly OrderedDictionary<string, JsonElement> values;

    // Nothing is written while one of these is still in the way, since that would overwrite it.
    private readonly List<string> unreadable = [];

    /// <summary>Reads <c>name.json</c> in the folder, or else its backup, or else starts empty.</summary>
    public SaveFile(string folder, string name, Disk? disk = null)
    {
        this.disk = disk ?? new Disk();
        stem = Path.Combine(folder, name);
        (path, backupPath) = (stem + ".json", stem + ".backup.json");
        values = TryRead(path) ?? TryRead(backupPath) ?? [];
        Attempt("set aside", SetAsideUnreadable);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored value; or the fallback when there is none, when it has another type, or when it is not valid.</summary>
    public T Load<T>(string key, T fallback, Func<T, bool>? isValid = null)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;
        if (SavedValues.Read(stored, typeof(T)) is T value && (isValid?.Invoke(value) ?? true))
            return value;

        Log.Warning($"the saved '{key}' cannot be used and takes its default");
        return fallback;
    }

    /// <summary>Takes a copy of the value as it is now. It reaches the disk with the next <see cref="Write"/>.</summary>
    public void Save<T>(string key, T value) => values[key] = JsonSerializer.SerializeToElement(value, SavedValues.Format);

    public void Delete(string key) => values.Remove(key);

    /// <summary>False, with a line in the log, when the disk refuses. Nothing is lost then, and the caller may try again.</summary>
    public bool Write() => Attempt("write", () =>
    {
        SetAsideUnreadable();
        var temporaryPath = stem + ".tmp";
        disk.Write(temporaryPath, JsonSerializer.SerializeToUtf8Bytes(values, SavedValues.Format));
        if (File.Exists(path))
            disk.Rename(path, backupPath);

        // The commit point. Up to here a reader finds the old values, in the file or in the backup.
        disk.Rename(temporaryPath, path);
    });

    private OrderedDictionary<string, JsonElement>? TryRead(string file)
    {
        try
        {
            return disk.Read(file) is { } bytes ? SavedValues.Parse(bytes) : null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is JsonException)
        {
            Log.Warning($"cannot read {file}: {exception.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    private void SetAsideUnreadable()
    {
        while (unreadable is [var file, ..])
        {
            var number = 1;
            while (File.Exists($"{stem}.unreadable-{number}.json"))
                number++;
            if (File.Exists(file))
                disk.Rename(file, $"{stem}.unreadable-{number}.json");
            unreadable.RemoveAt(0);
        }
    }

    private bool Attempt(string verb, Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"cannot {verb} {path}: {exception.Message}");
            return false;
        }
    }
}
