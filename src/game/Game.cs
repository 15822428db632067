namespace GlassJaw;

/// <summary>Where a host starts Glass Jaw. From then on it calls <see cref="GameLoop"/>.</summary>
public static class Game
{
    public const string Title = "Glass Jaw";
    public const string MainScene = "scenes/game";

    /// <summary>Starts the engine with the game's types known to it, and an empty scene.</summary>
    public static void Prepare(Host host)
    {
        ContentTypes.Register(typeof(Game).Assembly);
        ContentTypes.Register(typeof(Quillmoor.CrossPromo.CrossPromo).Assembly);
        GameLoop.Start(host);
    }

    public static void Boot(Host host)
    {
        Prepare(host);
        Scene.Load("scenes/boot");
    }

    /// <summary>For a host that runs in real time, once the boot screen shows: gets on with what would otherwise stall later frames.</summary>
    public static void WorkAhead()
    {
        Content.LoadAhead<Template>(MainScene);
        Precompiler.Start(typeof(Game).Assembly);
    }
}
