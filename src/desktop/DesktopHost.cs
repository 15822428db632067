using System.Runtime.InteropServices;
using GlassJaw.Local;

namespace GlassJaw.Desktop;

/// <summary>Runs the game in a window until the window is closed or the process is asked to end.</summary>
internal sealed class DesktopHost(LaunchOptions options)
{
    private volatile bool signalled;

    /// <summary>GLASSJAW_HOME, or else the system's usual place for a user's application data.</summary>
    private static string DataFolder => Environment.GetEnvironmentVariable("GLASSJAW_HOME") is { Length: > 0 } home
        ? Path.GetFullPath(home)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "GlassJaw");

    public void Run()
    {
        Log.Written += Console.WriteLine;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);

        FrameRenderer.Preheat();
        using var window = new GameWindow(Game.Title, allowGl: !options.Software);
        Game.Boot(new Host
        {
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            DataFolder = DataFolder,
            Seed = Random.Shared.NextInt64(),
            Clock = static () => DateTimeOffset.Now,
            IsDevelopment = options.Development,
            Services = LocalServices.Create(BuildSettings.Load(AppContext.BaseDirectory), DataFolder, new Browser()),
        });

        try
        {
            Play(window);
        }
        finally
        {
            // This is where the game saves, so it runs however the loop ends.
            GameLoop.Stop();
        }
    }

    private void Play(GameWindow window)
    {
        var events = new EventPump(window, options.Trace);
        var pacer = new FramePacer();
        var times = options.Trace ? new FrameTimes(window.SurfaceName) : null;

        // The sound device can be slow to open, so the first frame goes before it.
        PlayFrame();
        using var audio = AudioDevice.Open();
        while (!events.QuitRequested && !signalled)
            PlayFrame();
        times?.Report();

        void PlayFrame()
        {
            var delta = pacer.WaitForNextFrame(window.RefreshRate);
            events.Pump();
            GameLoop.Step(delta);
            window.Draw();
            times?.Add(pacer.SinceFrameStart);
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal ends the process the hard way, in case the game is stuck.
        context.Cancel = !signalled;
        signalled = true;
    }
}
