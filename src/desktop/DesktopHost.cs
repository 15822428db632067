using System.Runtime.InteropServices;
using GlassJaw.Local;

namespace GlassJaw.Desktop;

/// <summary>Runs the game in a window until the window is closed or the process is asked to end.</summary>
internal sealed class DesktopHost(LaunchOptions options)
{
    private volatile bool signalled;
    private ContentException? failedLoad;
    private GameManager.GameStates? tracedState;
    private GameManager.GameSubStates tracedSubState;

    private static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>GLASSJAW_HOME, or else the system's usual place for a user's application data.</summary>
    public static string DataFolder => Environment.GetEnvironmentVariable("GLASSJAW_HOME") is { Length: > 0 } home
        ? Path.GetFullPath(home)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "GlassJaw");

    public void Run()
    {
        Log.Written += Console.WriteLine;
        Log.ContentBroken += OnBrokenContent;
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);

        NativeHeap.KeepSmall();
        FrameRenderer.Preheat();
        Content.ReadAhead(ContentFolder);
        using var window = new GameWindow(Game.Title, allowGl: !options.Software, WindowPreferences.Load(DataFolder));
        Game.Boot(new Host
        {
            ContentFolder = ContentFolder,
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
            WindowPreferences.Save(DataFolder, window.Placement);
        }
    }

    private void Play(GameWindow window)
    {
        using var events = new EventPump(window, options.Trace);
        var pacer = new FramePacer();
        var times = options.Trace ? new FrameTimes(window.SurfaceName) : null;
        events.PlayWhileResizing(() => StepAndDraw(pacer.WaitForNextFrame(window.RefreshRate)));

        // The sound device can be slow to open, so the first frame goes before it.
        PlayFrame();
        using var audio = AudioDevice.Open();
        Game.WorkAhead();
        while (!events.QuitRequested && !signalled)
        {
            audio?.Paused = events.Minimised;
            PlayFrame();
        }

        times?.Report();

        void PlayFrame()
        {
            var delta = pacer.WaitForNextFrame(window.RefreshRate);

            // Nobody should lose a fight that they cannot see. The game gets one frame to hear that it is put away, and then stands still.
            var wasMinimised = events.Minimised;
            events.Pump();
            if (!wasMinimised || !events.Minimised)
                StepAndDraw(delta);
        }

        void StepAndDraw(float delta)
        {
            GameLoop.Step(delta);
            if (failedLoad != null)
                throw failedLoad;
            TraceState();
            window.Draw();
            times?.Add(pacer.SinceFrameStart, booting: PreGameUiManager.i.IsAlive());
        }
    }

    // Later on the game can do without one asset. Behind the boot screen it would wait for ever.
    private void OnBrokenContent(ContentException problem)
    {
        if (PreGameUiManager.i.IsAlive())
            failedLoad ??= problem;
    }

    private void TraceState()
    {
        if (options.Trace && GameManager.i?.currentState is { } state && state != tracedState)
            Console.WriteLine($"state: {tracedState = state}");
        if (options.Trace && GameManager.i?.currentSubState is { } subState && subState != tracedSubState)
            Console.WriteLine($"sub-state: {tracedSubState = subState}");
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal ends the process the hard way, in case the game is stuck.
        context.Cancel = !signalled;
        signalled = true;
    }
}
