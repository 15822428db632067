using static GlassJaw.MoveStates;

namespace GlassJaw.Playtest;

/// <summary>
/// What a person can read in the computer: how soon it answers a move that it has seen, and how long it shows its own attacks
/// before they fly. The hero is the person; the rival is the computer, with the temper's own tree. Each row also prints its figures.
/// </summary>
public sealed class OpponentMoves : MoveSuite
{
    // A limb that has moved this far about the hips since the press is a move that a person can see.
    private const float Showing = 0.08f;

    // The least reaction and wind-up that each temper promises. A head butt's dash is its wind-up, and takes about 0.16 s whoever
    // makes it, so the gentler tempers show their longer wind-ups in their punches: see the figures.
    private static readonly (string Mind, float Reaction, float WindUp)[] Tempers =
    [
        ("brawler-master", 0.17f, 0.15f),
        ("brawler-champion", 0.17f, 0.15f),
        ("brawler-fierce", 0.17f, 0.15f),
        ("handcuff-fierce", 0.17f, 0.15f),
        ("brawler-full", 0.19f, 0.15f),
        ("brawler-steady", 0.22f, 0.15f),
        ("brawler-guarded", 0.22f, 0.15f),
        ("brawler-easy", 0.25f, 0.15f),
        ("brawler-gentle", 0.3f, 0.15f),
        ("brawler-timid", 0.3f, 0.15f),
    ];

    // A double press begins with a punch that the dash calls off: it is the dash's wind-up, or the head butt's. The second press
    // comes well within this.
    private const double LongestFirstPress = 0.35;

    // A punch from farther off than this hits nothing, and is no attack: a dash that was not finished leaves one behind.
    private const float Reach = 3.2f;

    private static readonly string[] Preparations = [OffenseDown, OffenseDoubleDown, DefenseDoubleDown, DefenseDoubleDownHold, DefenseDoubleDownCharge];
    private static readonly string[] Strikes = [OffenseUp, OffenseDoubleDownHold, DefenseDoubleDownChargeRelease];

    private static readonly Dictionary<string, List<float>> Figures = [];

    public override IEnumerable<Exchange> Exchanges =>
    [
        .. Tempers.Select(temper => new Exchange($"the {temper.Mind} computer answers a punch {temper.Reaction} s after it shows, or later", 3.2f, 3.8f,
            (ring, distance) => Holds($"reaction of {temper.Mind}", ring, distance > 3.79f, Reaction(ring, temper.Mind), temper.Reaction))),
        .. Tempers.Select(temper => new Exchange($"the {temper.Mind} computer winds up each attack for {temper.WindUp} s or more", 2, 5,
            (ring, distance) => Holds($"wind-up of {temper.Mind}", ring, distance > 4.99f, WindUp(ring, temper.Mind), temper.WindUp))),
        .. ((string[])["brawler-master", "brawler-champion"]).Select(mind => new Exchange($"a head butt from 5.5 away is no free knockout against the {mind} computer",
            5.3f, 5.7f, (ring, distance) => SurvivesHeadButt(ring, mind, distance > 5.69f))),
    ];

    public override IEnumerable<Showcase> Showcases => [];

    /// <summary>Seconds from the first frame in which a walking punch shows to the computer's guard going up; none if it never answers.</summary>
    private static float? Reaction(Ring ring, string mind)
    {
        HandOver(ring, mind);
        var (ai, tree) = (ring.Rival.Fighter.Owner.Require<AiInput>(), ring.Rival.Fighter.Owner.Require<BehaviourTreeOwner>());

        // A moment in which it is doing nothing, so that what it does next is an answer.
        var quiet = 0f;
        if (!ring.Game.TryRunUntil(() => (quiet = ai.offenseDown || ai.defenseDown || !ring.Rival.IsIn("None") ? 0 : quiet + Time.Delta) > 0.2f, 6))
            return null;

        var hips = ring.Hero.Position;
        var pose = ring.Hero.Limbs.Select(limb => limb.Owner.Position - hips).ToList();
        float? shown = null, answered = null;
        var (guarded, voided) = (false, false);
        void Watch()
        {
            var now = (float)Time.Now;
            var showing = shown == null && ring.Hero.Limbs.Select(limb => limb.Owner.Position - ring.Hero.Position).Zip(pose).Any(pair => (pair.First - pair.Second).Length() > Showing);
            if (showing)
                shown = now;

            // Only a guard that goes up after the move shows, as an answer, counts. A step back begun by chance voids the try.
            if (shown == null || answered != null || voided || ai.defenseDown == guarded)
                return;
            guarded = ai.defenseDown;
            if (guarded && !showing && IsAnswering(tree.Running))
                answered = now;
            else
                voided = true;
        }

        // As most people punch: walk in winding up, and let go in reach.
        ring.Game.Stepped += Watch;
        ring.Hero.Hold(offense: true);
        ring.Game.TryRunUntil(() => answered != null || voided || ring.Gap <= 2.2f, 0.8f);
        ring.Hero.Release();
        ring.Game.TryRunUntil(() => answered != null || voided || ring.Rival.IsOut || ring.Hero.IsOut, 1);
        ring.Game.Stepped -= Watch;
        return answered - shown;
    }

    /// <summary>The time between the first frame of the computer's first attack and its blow; none if it makes none.</summary>
    private static float? WindUp(Ring ring, string mind)
    {
        HandOver(ring, mind);
        var (began, punched, last) = (Time.Now, double.NaN, "None");
        float? windUp = null, punch = null;
        void Watch()
        {
            var state = ring.Rival.Fighter.Animator!.StateName ?? "None";

            if (!double.IsNaN(punched) && Time.Now - punched >= LongestFirstPress)
                windUp ??= punch;
            if (state == last)
                return;

            var dashes = state == OffenseDoubleDown && Time.Now - punched < LongestFirstPress;
            if (Preparations.Contains(state) && !Preparations.Contains(last) && !dashes)
                began = Time.Now;
            if (state == OffenseUp)
            {
                if (ring.Gap <= Reach)
                    (punch, punched) = (Preparations.Contains(last) ? (float)(Time.Now - began) : 0, Time.Now);
            }
            else if (Strikes.Contains(state))
                windUp ??= Preparations.Contains(last) || dashes ? (float)(Time.Now - began) : 0;
            last = state;
        }

        ring.Game.Stepped += Watch;
        ring.Game.TryRunUntil(() => windUp != null || (ring.Hero.IsOut && punch != null), 8);
        ring.Game.Stepped -= Watch;
        return windUp ?? punch;
    }

    private static bool SurvivesHeadButt(Ring ring, string mind, bool farthest)
    {
        HandOver(ring, mind);
        ring.Hero.HoldDouble(offense: true);
        ring.Game.TryRunUntil(() => ring.Rival.IsOut, 1.5f);
        ring.Hero.Release();
        Record($"head butts that knock out {mind}", ring, ring.Rival.IsOut ? 1 : 0, farthest);
        return !ring.Rival.IsOut;
    }

    // The trees answer what they see under a guard that has opened. Footwork runs under none, and may step back at any moment.
    private static bool IsAnswering(BehaviourNode? node) => node is { IsRunning: true } && node switch
    {
        Guard => true,
        Composite composite => composite.children.Exists(IsAnswering),
        Decorator decorator => IsAnswering(decorator.run),
        _ => false,
    };

    private static void HandOver(Ring ring, string mind)
    {
        ring.Rival.Fighter.behaviourTree = Content.Load<BehaviourTree>("ai/trees#" + mind);
        ring.Rival.Fighter.Activate(isAi: true);
    }

    private static bool Holds(string what, Ring ring, bool farthest, float? seconds, float least)
    {
        Record(what, ring, seconds, farthest);
        return seconds is not { } measured || measured >= least - 0.001f;
    }

    // Printed after the last try at a frame rate: the farthest, with the hero on the right.
    private static void Record(string what, Ring ring, float? figure, bool farthest)
    {
        var key = FormattableString.Invariant($"{what} at {ring.Game.FrameRate}");
        var figures = Figures.TryGetValue(key, out var list) ? list : Figures[key] = [];
        if (figure is { } measured)
            figures.Add(measured);
        if (!farthest || ring.Hero.Position.X < ring.Rival.Position.X || figures.Count == 0)
            return;

        var sorted = figures.Order().ToList();
        Console.WriteLine(FormattableString.Invariant(
            $"      {key}: median {sorted[sorted.Count / 2]:0.000}, least {sorted[0]:0.000}, most {sorted[^1]:0.000}, mean {sorted.Average():0.000} over {sorted.Count} of 20"));
    }
}
