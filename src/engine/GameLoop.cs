namespace GlassJaw.Engine;

/// <summary>Starts the engine, runs its frames and stops it. Hosts call this; the game never does.</summary>
public static class GameLoop
{
    // Poses, strikes and their timers move once a frame. Much longer frames would change what beats what, so they are run as two.
    private const float LongestWholeFrame = 1 / 45f;

    public static void Start(Host host)
    {
        Platform.Host = host;
        Content.Open(host.ContentFolder);
        Rng.Shared.Seed(host.Seed);
        Rng.Cosmetic.Seed(~host.Seed);
    }

    /// <summary>Runs the game for the real time since the last picture. The host draws afterwards.</summary>
    public static void Step(float realDelta)
    {
        var length = Maths.Clamp(realDelta, 0, Time.LongestFrame);
        var frames = length > LongestWholeFrame ? 2 : 1;
        for (var frame = 0; frame < frames; frame++)
        {
            Time.BeginFrame(length / frames, measured: frame == 0 ? realDelta : 0);
            RunFrame();
        }
    }

    /// <summary>Lets the game save, destroys the scene and clears all static state.</summary>
    public static void Stop()
    {
        Scene.Broadcast(static component => component.OnQuit());
        Scene.Clear();
        Statics.Reset();
        Time.Reset();
    }

    /// <summary>One frame, in the order that everything else relies on.</summary>
    private static void RunFrame()
    {
        Scene.RunFirstFrames();
        Input.BeginFrame();
        Pointers.Route();

        while (Time.TakePhysicsStep())
        {
            Scene.PhysicsSteps.Run();
            Physics.Step();
        }

        Physics.Interpolate();
        Scene.RunFirstFrames();
        Scene.Updates.Run();
        Routines.Resume(atFrameEnd: false);
        Tweens.Update();

        Scene.RunFirstFrames();
        Scene.Animations.Run();
        Scene.AfterAnimations.Run();

        Scene.DestroyDoomed();
        Routines.Resume(atFrameEnd: true);
        Interface.LayOut();
    }
}
