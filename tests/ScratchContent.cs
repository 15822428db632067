/*
 * Builds a temporary content folder, starts a GameDriver on it and deletes it on disposal. Both
 * ways in lead to the private constructor, which differs only in how much of the project's content
 * it copies.
 */
using System.Text;

namespace GlassJaw.Tests;

/// <summary>An engine over a content folder that holds the game's settings and the files given.</summary>
public sealed class ScratchContent : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glassjaw-content-").FullName;

    public ScratchContent(params (string Path, string Text)[] files)
        : this("settings", files)
    {
    }

    private ScratchContent(string copiedFolder, (string Path, string Text)[] files)
    {
        var source = Path.Combine(GameDriver.ProjectFolder, "content");
        // Paths are taken relative to content, not to the copied folder, so a settings file keeps
        // its settings/ prefix.
        var copied = Directory.GetFiles(Path.Combine(source, copiedFolder), "*", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(source, file), File.ReadAllBytes(file)));
        // The given files come last, so one with the same path as a copied file replaces it.
        foreach (var (path, bytes) in copied.Concat(files.Select(file => (file.Path, Encoding.UTF8.GetBytes(file.Text)))))
        {
            var file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }

        ContentTypes.Register(typeof(ScratchContent).Assembly);
        Game = new GameDriver(contentFolder: folder);
    }

    public GameDriver Game { get; }

    /// <summary>With all of the game's content beside the files.</summary>
    public static ScratchContent OverTheGame(params (string Path, string Text)[] files) => new("", files);

    public void Dispose()
    {
        // The game goes first, while its content folder still exists.
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
