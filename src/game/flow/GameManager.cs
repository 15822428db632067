namespace GlassJaw;

/// <summary>The spine of the running game: start-up, the game states, rounds, level requests and the save file.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager i = null!;

    /// <summary>Set, perhaps from a worker thread, once the analytics service can take events.</summary>
    public static volatile bool analyticsReady;

    /// <summary>Hit, dash and gun effects are made under this.</summary>
    public SceneObject particlesParent = null!;

    public Key teamOneDefenseKey, teamOneOffenseKey, teamTwoDefenseKey, teamTwoOffenseKey;

    public float pointMassGravity;
    public float cloudsBoundry;
    public float nearCloudsVerticalRangeMin, nearCloudsSpeed;
    public float midCloudsVerticalRangeMin, midCloudsSpeed;
    public float farCloudsVerticalRangeMin, farCloudsSpeed;

    /// <summary>The first level has been asked for. Until then the per-frame work waits.</summary>
    [Transient] public bool gameInited;

    static GameManager() => Statics.OnReset(() => (i, analyticsReady) = (null!, false));

    public static GameManager NullProofI => i ??= Scene.Find("GameManager")?.Get<GameManager>()!;

    protected override void OnCreate()
    {
        if (i != null && i != this)
        {
            Owner.Destroy();
            return;
        }

        i = this; // TODO
    }
}
