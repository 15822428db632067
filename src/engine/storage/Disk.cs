namespace GlassJaw.Engine;

/// <summary>The few file operations that saving is made of. A test overrides them to fail or stop at any step.</summary>
public class Disk
{
    /// <summary>Whether that is the file system refusing, which play must survive, and not a mistake of ours.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Returns when the bytes are on the disk, not merely in its cache.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Happens completely or not at all, and replaces what is there.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
