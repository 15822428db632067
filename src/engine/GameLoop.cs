namespace GlassJaw.Engine;

/// <summary>Starts the engine, runs its frames and stops it. Hosts call this; the game never does.</summary>
public static class GameLoop
{
    public static void Start(Host host)
    {
        Platform.Host = host;
        Content.Open(host.ContentFolder);
        Rng.Shared.Seed(host.Seed);
        Rng.Cosmetic.Seed(~host.Seed);
    }

    /// <summary>One frame, in the order that everything else relies on. The host draws afterwards.</summary>
    public static void Step(float realDelta)
    {
        Time.BeginFrame(realDelta);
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

    /// <summary>Lets the game save, destroys the scene and clears all static state.</summary>
    public static void Stop()
    {
        Scene.Broadcast(static component => component.OnQuit());
        Scene.Clear();
        Statics.Reset();
        Time.Reset();
    }
}
