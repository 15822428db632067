using SDL;
using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>
/// Held for as long as the game runs on a data folder. Two copies on one folder would each write back what they read at their start,
/// and the one closed last would undo the other's progress. The system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream? file;

    private InstanceLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy holds the folder.</summary>
    public static InstanceLock? TryTake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // A folder that cannot hold the lock cannot hold the save either, and the game plays on without one, as it always has.
            Console.Error.WriteLine($"warning: cannot lock {path}: {failure.Message}");
            return new(null);
        }
    }

    /// <summary>Waits until the player has read it. Without a display the message goes to the console alone.</summary>
    public static unsafe void TellAlreadyRunning(string dataFolder)
    {
        var message = $"{Game.Title} is already running.";
        Console.Error.WriteLine($"{Game.Title}: already running on {dataFolder}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Game.Title, message, null);
    }

    public void Dispose() => file?.Dispose();
}
