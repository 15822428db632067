namespace GlassJaw;

/// <summary>Where a host starts Glass Jaw. From then on it calls <see cref="GameLoop"/>.</summary>
public static class Game
{
    public const string Title = "Glass Jaw";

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
}
