using GlassJaw.Local;

namespace GlassJaw.Playtest;

/// <summary>The host without a window: a fixed clock, scripted input, and a failure for every error that the game logs. One at a time.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly List<string> errors = [];
    private readonly bool ownsDataFolder;
    private readonly Func<Host> newHost;

    /// <summary>Starts the engine with an empty scene. Without a data folder it uses a fresh one, and removes it afterwards.</summary>
    public GameDriver(long seed = 1, string? dataFolder = null, bool development = false, string? contentFolder = null, Services? services = null)
    {
        ownsDataFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("glassjaw-").FullName;
        newHost = () => new Host
        {
            ContentFolder = contentFolder ?? Path.Combine(ProjectFolder, "content"),
            DataFolder = DataFolder,
            Seed = seed,
            Clock = () => Date.AddSeconds(Time.RealNow),
            IsDevelopment = development,
            Services = services ?? LocalServices.Create(Build, DataFolder, Browser),
        };
        Log.Failed += errors.Add;
        Log.Written += LogLines.Add;
        Game.Prepare(newHost());
    }

    /// <summary>After each picture's worth of play.</summary>
    public event Action? Stepped;

    public static string ProjectFolder { get; } = FindProjectFolder();

    public float FrameRate { get; set; } = 60;

    /// <summary>The date and time at which the game was started.</summary>
    public DateTimeOffset Date { get; set; } = new(2027, 3, 15, 12, 0, 0, TimeSpan.Zero);

    public string DataFolder { get; }
    public List<string> LogLines { get; } = [];

    /// <summary>Boots the real game, as the window does.</summary>
    public GameDriver Boot()
    {
        Game.Boot(newHost());
        return this;
    }

    /// <summary>Closes the game and boots it again from the same data folder.</summary>
    /// <summary>As a player who quits and starts again: the window keeps its size.</summary>
    public GameDriver Restart()
    {
        var (width, height, dpi) = (Screen.Width, Screen.Height, Screen.Dpi);
        GameLoop.Stop();
        Screen.Resize(width, height, dpi);
        return Boot();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step(1 / FrameRate);
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs for that much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * FrameRate));

    public void RunUntil(string what, Func<bool> condition, float timeout = 20)
    {
        if (!TryRunUntil(condition, timeout))
            throw new PlaytestFailure($"waited {timeout} s in vain until {what}");
    }

    public bool TryRunUntil(Func<bool> condition, float timeout)
    {
        for (var end = Time.RealNow + timeout; !condition(); Step())
        {
            if (Time.RealNow >= end)
                return false;
        }

        return true;
    }

    public void Hold(Key key) => Input.Send(new InputEvent(InputEventKind.KeyDown, key));

    public void Release(Key key) => Input.Send(new InputEvent(InputEventKind.KeyUp, key));

    /// <summary>Holds a key for a moment and lets it go.</summary>
    public void Tap(Key key, float seconds = 0.05f)
    {
        Hold(key);
        Run(seconds);
        Release(key);
        Step();
    }

    /// <summary>Takes the errors logged so far, for a test that expects some.</summary>
    public List<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        GameLoop.Stop();
        Log.Failed -= errors.Add;
        Log.Written -= LogLines.Add;
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
            throw new PlaytestFailure(string.Join('\n', TakeErrors().Distinct().Take(5)));
    }

    private static string FindProjectFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "GlassJaw.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("the playtest tool must run from inside the project");
        return folder.FullName;
    }
}
