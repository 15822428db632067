using System.Text.Json;

namespace GlassJaw.Engine;

/// <summary>
/// Typed values by key, held in memory and written on request as one JSON object. A kill at any moment leaves the old file or the
/// new one, a file that cannot be parsed is set aside, and keys that nobody asks for are written back as they were.
/// </summary>
[Transient]
public sealed class SaveFile
{
    // A file that another program holds for a moment, such as a virus scanner, can usually be read a little later.
    private const int ReadAttempts = 3;
    private static readonly TimeSpan ReadRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly Disk disk;
    private readonly string stem, path, backupPath, temporaryPath;
    private readonly OrderedDictionary<string, JsonElement> values;

    // Nothing is written while one of these is still in the way, since that would overwrite it.
    private readonly List<string> unreadable = [];

    // A file that the disk would not let us read may hold good values, so this run never writes over it.
    private string? untouchable;
    private bool toldUntouchable;

    /// <summary>Reads <c>name.json</c> in the folder, or else its backup, or else starts empty.</summary>
    public SaveFile(string folder, string name, Disk? disk = null)
    {
        this.disk = disk ?? new Disk();
        stem = Path.Combine(folder, name);
        (path, backupPath) = (stem + ".json", stem + ".backup.json");

        // Each process writes a temporary file of its own, so that two of them never write into one file.
        temporaryPath = $"{stem}.{Environment.ProcessId}.tmp";
        values = TryRead(path) ?? TryRead(backupPath) ?? [];
        Attempt("set aside", SetAsideUnreadable);
        Attempt("clear the temporary files of", RemoveOrphanedTemporaryFiles);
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

    /// <summary>
    /// False, with a line in the log, when the disk refuses. Nothing is lost then, and the caller may try again. Also false when a file
    /// that the disk would not let us read is in the way.
    /// </summary>
    public bool Write() => !IsUntouchable() && Attempt("write", () =>
    {
        SetAsideUnreadable();
        disk.Write(temporaryPath, JsonSerializer.SerializeToUtf8Bytes(values, SavedValues.Format));
        if (File.Exists(path))
            disk.Rename(path, backupPath);

        // The commit point. Up to here a reader finds the old values, in the file or in the backup.
        disk.Rename(temporaryPath, path);
    });

    private OrderedDictionary<string, JsonElement>? TryRead(string file)
    {
        if (ReadPatiently(file) is not { } bytes)
            return null;

        try
        {
            return SavedValues.Parse(bytes);
        }
        catch (JsonException exception)
        {
            Log.Warning($"cannot read {file}: {exception.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    // Null when there is no such file, or when the disk keeps refusing; the file is then left as it is.
    private byte[]? ReadPatiently(string file)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return disk.Read(file);
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                if (attempt < ReadAttempts)
                {
                    Thread.Sleep(ReadRetryDelay);
                    continue;
                }

                Log.Warning($"cannot read {file}: {exception.Message}; nothing is saved until the next start, so as to keep it");
                untouchable ??= file;
                return null;
            }
        }
    }

    private bool IsUntouchable()
    {
        if (untouchable != null && !toldUntouchable)
            Log.Warning($"not writing {path}, since {untouchable} could not be read");
        toldUntouchable |= untouchable != null;
        return untouchable != null;
    }

    // What a process killed in the middle of a write left behind. A live process may be writing its own.
    private void RemoveOrphanedTemporaryFiles()
    {
        var folder = Path.GetDirectoryName(stem)!;
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, Path.GetFileName(stem) + ".*.tmp"))
        {
            var owner = Path.GetExtension(Path.GetFileNameWithoutExtension(file)).TrimStart('.');
            if (int.TryParse(owner, System.Globalization.CultureInfo.InvariantCulture, out var process) && !IsRunning(process))
                File.Delete(file);
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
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
