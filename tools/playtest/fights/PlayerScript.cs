/*
 * Goes round a fixed list of presses for ever; the enemy matters only where a step's condition
 * ends its hold early.
 */
namespace GlassJaw.Playtest;

/// <summary>A player who knows one move and repeats it. The game is too easy if that is enough.</summary>
public sealed record PlayerScript(string Name, params Player.Press[] Steps) : Player(Name)
{
    /// <summary>
    /// Must stand above All: static initialisers run from top to bottom, and All would otherwise
    /// hold a null in its place.
    /// </summary>
    public static PlayerScript Idle { get; } = new("does nothing", Rest(1));

    public static IReadOnlyList<PlayerScript> All { get; } =
    [
        new("only punches", Offense(2, player => player.Gap <= 2), Rest(0.45f)),
        new("only punches from afar", Offense(2, player => player.Gap <= 2.7f), Rest(0.45f)),
        new("mashes offence", Offense(0.1f), Rest(0.1f)),
        new("only head-butts", Offense(Tap), Rest(Tap), Offense(0.6f), Rest(0.5f)),
        new("only breaks arms", Defense(Tap), Rest(Tap), Defense(0.9f), Rest(0.6f)),
        new("only blocks", Defense(1)),
        new("only does the splits", new Press(true, true, 1)),
        Idle,
    ];

    protected override IEnumerable<Press> Presses()
    {
        // Steps must not be empty, or the remainder divides by zero. With two steps, index 5 gives
        // the second.
        for (var index = 0; ; index++)
            yield return Steps[index % Steps.Length];
    }
}
