namespace GlassJaw.Playtest;

/// <summary>A player as people are: sees the enemy's moves late, misjudges distance, and knows only some of the game.</summary>
/// <param name="Misjudgement">The most by which a strike is begun too near or too far, as a share of its reach.</param>
/// <param name="Dither">The longest pause between two ideas.</param>
/// <param name="Savvy">How often the answer fits what was seen, from 0 to 1.</param>
/// <param name="Mashing">How often a flurry of taps takes the place of an idea, from 0 to 1.</param>
public sealed record Person(string Name, float Misjudgement, float Dither, float Savvy, float Mashing) : Player(Name)
{
    private const float ReactionTime = 0.3f;
    private const float StrikeTime = 0.2f;

    // A strike from farther off than this is a shot, and takes longer to arrive.
    private const float BeyondArmsReach = 4.5f;

    private Queue<(double At, string? Move)> sights = [];
    private string? seen;

    public static Person Masher { get; } = new("masher", Misjudgement: 0.4f, Dither: 0.4f, Savvy: 0, Mashing: 0.85f);
    public static Person Beginner { get; } = new("beginner", Misjudgement: 0.4f, Dither: 0.8f, Savvy: 0.15f, Mashing: 0.15f);
    public static Person Regular { get; } = new("regular", Misjudgement: 0.12f, Dither: 0.4f, Savvy: 0.85f, Mashing: 0);

    /// <summary>Knows one move: holds offence, walks in and lets go.</summary>
    public static Person Puncher { get; } = new("puncher", Misjudgement: 0.2f, Dither: 0.5f, Savvy: 0, Mashing: 0);

    public static IReadOnlyList<Person> All { get; } = [Masher, Beginner, Regular, Puncher];

    // Steady movement can be foreseen, so it is not seen late. The practised allow for an enemy who is coming on.
    private float GapAtImpact => Gap + MathF.Min(Enemy.root.Velocity.X, 0) * StrikeTime * Savvy;
    private bool SeesAnAttackComing => seen is MoveStates.OffenseDown or MoveStates.OffenseDoubleDown && Gap < ReachOf(Enemy) + 2;
    private bool SeesAStrike => seen is MoveStates.OffenseUp or MoveStates.OffenseDoubleDownHold;
    private bool SeesACharge => seen is MoveStates.DefenseDoubleDownCharge;

    protected override IEnumerable<Press> Presses()
    {
        sights = []; // a new queue, not a cleared one: the partner in co-op is a copy of this person, and must not share his eyes
        seen = null;
        while (true)
        {
            var thinks = Roll(Savvy);
            yield return Rest(Rng.Shared.Range(0.1f, Dither), _ => thinks && SeesAnAttackComing);
            foreach (var press in Roll(Mashing) ? Mash() : thinks ? Answer() : WalkInAndStrike())
                yield return press;
        }
    }

    protected override void Look()
    {
        sights.Enqueue((Time.Now, Enemy.Animator?.StateName));
        while (sights.Peek().At <= Time.Now - ReactionTime)
            seen = sights.Dequeue().Move;
    }

    private static bool Roll(float chance) => Rng.Shared.Value() < chance;

    private static float ReachOf(ControllerBase fighter) =>
        fighter is HumanidController humanid ? humanid.GetStrikeData((int)humanid.strikes[0]).strikeMaxAttackRange : 0;

    private static IEnumerable<Press> Mash()
    {
        for (var taps = Rng.Shared.Range(3, 8); taps > 0; taps--)
        {
            var seconds = Rng.Shared.Range(Tap, 0.25f);
            yield return Roll(0.85f) ? Offense(seconds) : Defense(seconds);
            yield return Rest(Rng.Shared.Range(Tap, 0.2f));
        }
    }

    private IEnumerable<Press> Answer() =>
        SeesAnAttackComing ? BlockAndHitBack()
        : SeesACharge && Enemy.hasThrowingKnifeInHand ? [Defense(0.8f)]
        : Self.hasThrowingKnifeInHand ? Charge(_ => true)
        : seen is MoveStates.BothDown || (seen is MoveStates.DefenseDown && Roll(0.3f)) ? Charge(_ => Gap < ReachOf(Self))
        : Roll(0.3f) ? [Defense(Rng.Shared.Range(0.3f, 0.7f))]
        : WalkInAndStrike();

    private IEnumerable<Press> WalkInAndStrike()
    {
        var from = ReachOf(Self) * (1 + Rng.Shared.Range(-Misjudgement, Misjudgement));
        yield return Offense(Tap);
        if (GapAtImpact > from)
            yield return Offense(2.5f, _ => GapAtImpact <= from);
        yield return Rest(0.3f);
    }

    private IEnumerable<Press> BlockAndHitBack()
    {
        yield return Defense(1.2f, _ => SeesAStrike || SeesACharge);
        if (SeesAStrike)
            yield return Defense(Rng.Shared.Range(0, 0.15f) + (Gap > BeyondArmsReach ? 0.25f : 0));
        foreach (var press in WalkInAndStrike())
            yield return press;
    }

    // The arm breaker, or the throw of a knife.
    private static Press[] Charge(Func<Player, bool> until) => [Defense(Tap), Rest(Tap), Defense(0.7f), Defense(2, until), Rest(0.45f)];
}
