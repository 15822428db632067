namespace GlassJaw.Playtest;

/// <summary>A temporary data folder for the real executable.</summary>
public sealed class PlayerHome : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("glassjaw-home-").FullName;

    public SaveFile Save => new(Folder, GameManager.SaveFileName);

    /// <summary>It grows in every frame and is saved on the way out, so it tells one save from the next.</summary>
    public float PlayTime => Save.Load("timePlayedSinceReviewRequest", 0f);

    /// <summary>Writes the save of a player with some progress. Returns where the title screen has its Play button, in a window of that size.</summary>
    public Vector2 SkipTutorial(int levelsBeaten = 2, int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        using var game = new GameDriver(dataFolder: Folder).BootToTitle(levelsBeaten, gold: 120);
        if ((width, height) != (Screen.Width, Screen.Height))
        {
            Screen.Resize(width, height, Screen.Dpi);
            game.Step();
        }
        var button = game.Ui(GameDriver.ClassicPlayButton);
        return Interface.ToPixels(GameDriver.MiddleOf(button));
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
