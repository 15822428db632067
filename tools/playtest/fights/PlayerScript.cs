namespace GlassJaw.Playtest;

/// <summary>A player who knows one move and repeats it. The game is too easy if that is enough.</summary>
public sealed record PlayerScript(string Name, params PlayerScript.Step[] Steps)
{
    /// <summary>Holds these buttons for that long, or until the enemy is within that distance.</summary>
    public readonly record struct Step(bool Offense, bool Defense, float Seconds, float UntilWithin = 0);

    private const float Tap = 0.06f;

    public static PlayerScript Idle { get; } = new("does nothing", Rest(1));

    public static IReadOnlyList<PlayerScript> All { get; } =
    [
        new("only punches", Offense(2, untilWithin: 2), Rest(0.45f)),
        new("mashes offence", Offense(0.1f), Rest(0.1f)),
        new("only head-butts", Offense(Tap), Rest(Tap), Offense(0.6f), Rest(0.5f)),
        new("only breaks arms", Defense(Tap), Rest(Tap), Defense(0.9f), Rest(0.6f)),
        new("only blocks", Defense(1)),
        new("only does the splits", new Step(true, true, 1)),
        Idle,
    ];

    /// <summary>Presses team one's buttons: advance it once a frame.</summary>
    public IEnumerable<Step> Play()
    {
        var loaded = LoadedLevelManager.I;
        for (var index = 0; ; index = (index + 1) % Steps.Length)
        {
            var (step, end) = (Steps[index], Time.Now + Steps[index].Seconds);
            loaded.SetTeamOneOffenseDown(step.Offense);
            loaded.SetTeamOneDefenseDown(step.Defense);
            do
                yield return step;
            while (Time.Now < end && Vector2.Distance(loaded.teamOneControllers[0].root.Position, loaded.GetClosestEnemyController(1)!.root.Position) > step.UntilWithin);
        }
    }

    private static Step Offense(float seconds, float untilWithin = 0) => new(true, false, seconds, untilWithin);

    private static Step Defense(float seconds) => new(false, true, seconds);

    private static Step Rest(float seconds) => new(false, false, seconds);
}
