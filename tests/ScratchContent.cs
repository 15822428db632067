namespace GlassJaw.Tests;

/// <summary>An engine over a content folder that holds the game's settings and the files given.</summary>
public sealed class ScratchContent : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glassjaw-content-").FullName;

    public ScratchContent(params (string Path, string Text)[] files)
    {
        var settings = Directory.GetFiles(Path.Combine(GameDriver.ProjectFolder, "content", "settings"))
            .Select(file => ("settings/" + Path.GetFileName(file), File.ReadAllText(file)));
        foreach (var (path, text) in settings.Concat(files))
        {
            var file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }

        ContentTypes.Register(typeof(ScratchContent).Assembly);
        Game = new GameDriver(contentFolder: folder);
    }

    public GameDriver Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
