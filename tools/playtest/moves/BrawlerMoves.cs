/*
 * Scripts fights between two fighters and checks which move beats which. Each exchange drives the
 * hero and the rival through their buttons, and most then hand over to a judge such as HeroWins,
 * BothStand or IsBlocked, which runs the game until the outcome is known or time is up. Holding
 * and letting go take no game time, while taps, double presses and walking in do, so the order of
 * the calls is the timing under test. The showcases play similar scripts for the camera and judge
 * nothing.
 */
namespace GlassJaw.Playtest;

/// <summary>The brawler's moves, and what beats what.</summary>
public sealed class BrawlerMoves : MoveSuite
{
    public override IEnumerable<Exchange> Exchanges =>
    [
        new("a standing punch knocks out an open fighter", 1.6f, 2.45f, (ring, _) =>
        {
            ring.Hero.Tap(offense: true);
            return HeroWins(ring);
        }),
        new("a walking punch knocks out an open fighter", 1.6f, 2.7f, (ring, distance) =>
        {
            // With the run-up the two start 3.1 to 4.2 apart, and he walks until the gap is the
            // distance under test.
            WalkInAndPunch(ring, distance);
            return HeroWins(ring);
        }) { RunUp = 1.5f },
        new("a head butt knocks out an open fighter", 1.6f, 4, (ring, _) =>
        {
            ring.Hero.HoldDouble(offense: true);
            return HeroWins(ring);
        }),
        new("a block stops a punch", 1.5f, 2.4f, (ring, distance) =>
        {
            ring.Rival.Hold(defense: true);
            WalkInAndPunch(ring, distance);
            return IsBlocked(ring);
        }) { RunUp = 0.5f },
        new("a block raised as the punch is let go stops it", 1.6f, 2.6f, (ring, distance) =>
        {
            WalkInAndPunch(ring, distance);
            ring.Game.Run(0.067f);
            ring.Rival.Hold(defense: true);
            return IsBlocked(ring);
        }) { RunUp = 1.5f },
        new("a block stops a head butt", 1.8f, 2.8f, (ring, _) =>
        {
            ring.Hero.HoldDouble(offense: true);
            // HoldDouble has already run three beats, about 0.2 seconds, so the guard goes up with
            // the head butt under way.
            ring.Rival.Hold(defense: true);
            return IsBlocked(ring);
        }),
        new("the splits duck a punch", 1.6f, 2.6f, (ring, distance) =>
        {
            WalkInAndPunch(ring, distance);
            // WalkInAndPunch ends at the moment of release, so the splits begin on the same frame
            // as the punch.
            ring.Rival.Hold(offense: true, defense: true);
            return BothStand(ring);
        }) { RunUp = 1.5f },
        new("the splits taken a tenth of a second after the punch is let go still duck it", 1.6f, 2.6f, (ring, distance) =>
        {
            WalkInAndPunch(ring, distance);
            ring.Game.Run(LateAnswer);
            ring.Rival.Hold(offense: true, defense: true);
            return BothStand(ring);
        }) { RunUp = 1.5f },
        new("with his guard broken a fighter still ducks the next punch in the splits", 1.6f, 2.6f, (ring, distance) =>
        {
            ring.Rival.Fighter.TestLimpLimbs();
            WalkInAndPunch(ring, distance);
            ring.Rival.Hold(offense: true, defense: true);
            return BothStand(ring);
        }) { RunUp = 1.5f },
        new("with his guard broken a fighter cannot block the next punch from close in", 1.6f, 2, (ring, distance) =>
        {
            ring.Rival.Fighter.TestLimpLimbs();
            WalkInAndPunch(ring, distance);
            ring.Rival.Hold(defense: true);
            return HeroWins(ring);
        }) { RunUp = 1.5f },
        new("a dash back escapes a punch", 1.9f, 2.6f, (ring, distance) =>
        {
            WalkInAndPunch(ring, distance);
            ring.Rival.HoldDouble(defense: true);
            // Let go at once, this is a dash. Held on, the same double press would charge the
            // breaker.
            ring.Rival.Release();
            return BothStand(ring);
        }) { RunUp = 1.5f },
        new("the breaker opens a block for a punch", 1.6f, 2.5f, (ring, distance) =>
        {
            Charge(ring, ring.Hero);
            ring.Rival.Hold(defense: true);
            return BreakGuard(ring, distance) && FollowUp(ring);
        }) { RunUp = 0.2f },
        new("the breaker as it is taught, let go as soon as it charges, opens a block from where fights happen", 1.6f, 2.4f, (ring, _) =>
        {
            Charge(ring, ring.Hero);
            // Charge returns as soon as the state shows, so the button comes up at the first sign
            // of it. He does not step closer either; the blow must reach from the starting
            // distance.
            ring.Hero.Release();
            ring.Rival.Hold(defense: true);
            return Breaks(ring);
        }),
        new("a breaker let go before it charges still swings, and opens a block", 1.6f, 2.4f, (ring, _) =>
        {
            ring.Hero.Tap(defense: true);
            ring.Game.Run(EarlyRelease.Gap);
            ring.Hero.Hold(defense: true);
            ring.Game.Run(EarlyRelease.Held);
            ring.Hero.Release();
            ring.Rival.Hold(defense: true);
            return Breaks(ring);
        }),
        new("a quick double tap only dashes back", 4, 4, (ring, _) =>
        {
            ring.Hero.HoldDouble(defense: true);
            ring.Hero.Release();
            // Passing means the swing never starts, so a good try waits out the whole 1.5 seconds.
            return !ring.Game.TryRunUntil(() => ring.Hero.IsIn("Defense Double Down Charge Release"), 1.5f);
        }),
        new("a block holds against the wall, until the breaker comes", 1.6f, 2.4f, (ring, distance) =>
        {
            ring.Rival.Hold(defense: true);
            // Holding the block also shuffles the rival backwards; the four seconds are there to
            // bring him to the wall.
            ring.Game.Run(4);
            ring.Hero.Hold(offense: true);
            ring.Game.TryRunUntil(() => ring.Gap <= distance, 4);
            ring.Hero.Release();
            if (!IsBlocked(ring))
                return false;

            // With no room to give, the blow may well carry on to the head.
            Charge(ring, ring.Hero);
            return (BreakGuard(ring, distance) && FollowUp(ring)) || ring.Rival.IsOut;
        }),
        new("a cornered block holds against punch after punch from close in", 1.3f, 1.9f, (ring, distance) =>
        {
            ring.Rival.Hold(defense: true);
            ring.Hero.Hold(offense: true);
            ring.Game.Run(3);
            // All stops at the first punch that is not blocked. Each of the three has to be heard
            // landing.
            return Enumerable.Range(0, 3).All(_ =>
            {
                WalkInAndPunch(ring, distance);
                return IsBlocked(ring);
            });
        }) { RunUp = 7 },
        new("a charging breaker can be punched first", 1.9f, 2.8f, (ring, distance) =>
        {
            Charge(ring, ring.Rival);
            ring.CloseTo(distance);
            ring.Hero.Tap(offense: true);
            // Tap ends with its own release, so the punch and the breaker are let go on the same
            // frame, and the punch has to arrive first.
            ring.Rival.Release();
            return HeroWins(ring);
        }) { RunUp = 0.5f },
        new("the breaker punishes a fighter who stays in the splits", 1.7f, 3, (ring, distance) =>
        {
            ring.Rival.Hold(offense: true, defense: true);
            Charge(ring, ring.Hero);
            ring.CloseTo(distance);
            ring.Hero.Release();
            return HeroWins(ring);
        }) { RunUp = 0.8f },
    ];

    public override IEnumerable<Showcase> Showcases =>
    [
        new("walk-and-punch", 5, (ring, film) =>
        {
            film(0.1f);
            ring.Hero.Hold(offense: true);
            film(0.5f);
            ring.Hero.Release();
            film(0.6f);
        }),
        new("head-butt", 5.4f, (ring, film) =>
        {
            ring.Hero.HoldDouble(offense: true);
            film(0.9f);
        }),
        new("dashes", 3.6f, (ring, film) =>
        {
            ring.Hero.HoldDouble(offense: true);
            ring.Hero.Release();
            film(0.45f);
            ring.Hero.HoldDouble(defense: true);
            ring.Hero.Release();
            film(0.45f);
        }),
        new("block", 2.6f, (ring, film) =>
        {
            WalkInAndPunch(ring, 2);
            ring.Rival.Hold(defense: true);
            film(0.9f);
        }),
        new("splits", 3, (ring, film) =>
        {
            WalkInAndPunch(ring, 2);
            ring.Rival.Hold(offense: true, defense: true);
            film(0.7f);
            ring.Rival.Release();
            film(0.5f);
        }),
        new("breaker", 1.7f, (ring, film) =>
        {
            Charge(ring, ring.Hero);
            film(0.3f);
            ring.CloseTo(2.1f);
            ring.Rival.Hold(defense: true);
            ring.CloseTo(1.9f);
            ring.Hero.Release();
            film(0.9f);
        }),
        new("limp-arms", 1.7f, (ring, film) =>
        {
            Charge(ring, ring.Hero);
            ring.CloseTo(2.1f);
            ring.Rival.Hold(defense: true);
            ring.CloseTo(1.9f);
            ring.Hero.Release();
            // Skips ahead to the moment the guard breaks, so that the pictures go to what follows.
            // If it does not break within 0.6 seconds, filming starts anyway.
            ring.Game.TryRunUntil(() => ring.Rival.Fighter.hasALimpLimb, 0.6f);
            film(1.4f);
        }) { Interval = 0.1f, Columns = 4, Region = Bounds.FromCorners(new Vector2(-2, -0.4f), new Vector2(5, 3.8f)) },
        new("knockout", 3, (ring, film) =>
        {
            WalkInAndPunch(ring, 2.2f);
            film(3);
        }) { Interval = 0.1f, Region = Bounds.FromCorners(new Vector2(-2, -0.6f), new Vector2(7.2f, 5)) },
    ];

    // Two frames short of the latest that a block stops a punch at 60 frames a second; the splits used to need two more.
    private const float LateAnswer = 0.11f;

    // A press that is held on, though let go before the charge shows: twice a quick thumb's.
    private static readonly (float Gap, float Held) EarlyRelease = (0.067f, 0.15f);

    // The guard goes limp, and the blocker is still standing.
    private static bool Breaks(Ring ring) => ring.Game.TryRunUntil(() => ring.Rival.Fighter.hasALimpLimb || ring.Rival.IsOut, 1.5f) && !ring.Rival.IsOut;

    /// <summary>
    /// Holding offense walks him in, and letting go throws the punch. It returns at the release,
    /// before the blow lands, so whatever the caller presses next is the rival's answer.
    /// </summary>
    public static void WalkInAndPunch(Ring ring, float distance)
    {
        ring.Hero.Hold(offense: true);
        // Keeps the press at least as long as a quick thumb's, even when there is no ground left
        // to cover.
        ring.Game.Run(0.067f);
        ring.CloseTo(distance);
        ring.Hero.Release();
    }

    /// <summary>Dashes back, and holds on until the breaker is charging.</summary>
    public static void Charge(Ring ring, Corner corner)
    {
        // The button stays down on return. The swing comes only when the caller lets go.
        corner.HoldDouble(defense: true);
        ring.Game.RunUntil("the breaker charges", () => corner.IsIn("Defense Double Down Charge"), 2);
    }

    /// <summary>
    /// Stops as soon as the rival falls and looks at the hero at that moment, so a double knockout
    /// is no win.
    /// </summary>
    public static bool HeroWins(Ring ring) => ring.Game.TryRunUntil(() => ring.Rival.IsOut, 1) && !ring.Hero.IsOut;

    public static bool BothStand(Ring ring) => !ring.Game.TryRunUntil(() => ring.Rival.IsOut || ring.Hero.IsOut, 0.9f);

    /// <summary>The blow lands, which a miss would not show, and nobody falls.</summary>
    public static bool IsBlocked(Ring ring)
    {
        var landed = false;
        void Listen(string sound, float volume, float pan) => landed |= sound == "Strike";
        // Only strikes heard while BothStand runs count, so a blow that lands before this call is
        // missed. The listener comes off afterwards, or the handlers would pile up from try to
        // try.
        Audio.Played += Listen;
        var bothStand = BothStand(ring);
        Audio.Played -= Listen;
        return bothStand && landed;
    }

    private static bool BreakGuard(Ring ring, float distance)
    {
        ring.Game.TryRunUntil(() => ring.Gap <= distance, 4);
        ring.Hero.Release();
        // Only a limp limb counts here. A rival knocked out by the breaker gives false unless a
        // limb went limp as well, which is why the wall check also asks IsOut.
        return ring.Game.TryRunUntil(() => ring.Rival.Fighter.hasALimpLimb, 0.6f);
    }

    // As a person would: see the guard drop, then step in and punch.
    private static bool FollowUp(Ring ring)
    {
        // A quarter of a second to react. If he falls in that time, the breaker did the work and
        // not the punch, so the try fails.
        ring.Game.Run(0.25f);
        if (ring.Rival.IsOut)
            return false;

        ring.Hero.Hold(offense: true);
        // He may still be in the swing, so wait until the held button has taken hold. The step in
        // then aims for 1.8, whatever distance is under test.
        ring.Game.TryRunUntil(() => ring.Hero.IsIn("Offense Down"), 1);
        WalkInAndPunch(ring, 1.8f);
        return HeroWins(ring);
    }
}
