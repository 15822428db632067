/*
 * Builds the checks and film sheets for the fight styles from the strike names and ranges that
 * Style supplies. Between makes the same set of exchanges for a pair of styles, and Sheets films
 * one style at a time. Both return lazily, and the lambdas they hand over run later, with a ring
 * that is already set up. Distances come from the game's strike data, so a changed range there
 * moves the tests with it. The ragdoll checks are reused under new names and matchups.
 */
using static GlassJaw.Playtest.BrawlerMoves;

namespace GlassJaw.Playtest;

/// <summary>The four fight styles against each other: every strike lands up to the range that the computer trusts, and the same things beat it.</summary>
public sealed class StyleMoves : MoveSuite
{
    // How much nearer than its range a strike is tried.
    private const float Depth = 0.5f;

    // The ranges are for a fighter who is walking in.
    private const float StandingShortfall = 0.4f;

    private static readonly Bounds Stage = Bounds.FromCorners(new Vector2(-3.6f, -0.4f), new Vector2(3.6f, 4.6f));

    /// <summary>
    /// Four styles make 16 ordered pairs; leaving out brawler against brawler gives 15, with eight
    /// exchanges each. A ragdoll check with a run-up gets a brawler as its hero and the style as
    /// its rival; without one, the style faces its own kind.
    /// </summary>
    public override IEnumerable<Exchange> Exchanges =>
    [
        .. from hero in Style.All
           from rival in Style.All
           where hero != Style.Brawler || rival != Style.Brawler
           from exchange in Between(hero, rival)
           select exchange,
        .. from style in Others
           from check in new RagdollChecks().Exchanges
           select check with { Name = $"{style.Name}: {check.Name}", Matchup = check.RunUp > 0 ? Style.Brawler.Against(style) : style.Against(style) },
    ];

    public override IEnumerable<Showcase> Showcases => Others.SelectMany(Sheets);

    private static IEnumerable<Style> Others => Style.All.Where(style => style != Style.Brawler);

    /// <summary>Makes the strike from that distance; a single strike and a breaker walk in to it.</summary>
    private static void Strike(Ring ring, int slot, float distance)
    {
        // Only the single strike and the breaker use the distance. The rush is a double press made
        // from wherever the fighters stand, which is why its exchanges have no run-up.
        if (slot == Style.Single)
        {
            WalkInAndPunch(ring, distance);
        }
        else if (slot == Style.Rush)
        {
            ring.Hero.HoldDouble(offense: true);
        }
        else
        {
            Charge(ring, ring.Hero);
            ring.CloseTo(distance);
            ring.Hero.Release();
        }
    }

    private static IEnumerable<Exchange> Between(Style hero, Style rival)
    {
        // The rush gets a band twice as deep as the others: with a range of 2.5 it is tried from
        // 1.5 to 2.5, a single strike from 2 to 2.5.
        float Nearest(int slot) => hero.Range(slot) - (slot == Style.Rush ? 2 * Depth : Depth);

        Exchange Check(int slot, string outcome, Func<Ring, float, bool> play) =>
            new($"{hero.Name} v {rival.Name}: the {hero.Strikes[slot]} {outcome}", Nearest(slot), hero.Range(slot), play)
            {
                Matchup = hero.Against(rival),
                RunUp = slot == Style.Rush ? 0 : 1,
            };

        // The breaker is left out because its two checks below need a rival who guards or stays
        // down. Each pass has its own slot variable, so the stored lambdas keep the right one.
        foreach (var slot in (int[])[Style.Single, Style.Rush])
        {
            yield return Check(slot, "lands", (ring, distance) =>
            {
                Strike(ring, slot, distance);
                return HeroWins(ring);
            });
        }

        // Replaces the run-up of 1 that Check sets with a negative one, since the hero taps
        // without walking in and so falls short of the range.
        yield return Check(Style.Single, "lands from a standstill", (ring, _) =>
        {
            ring.Hero.Tap(offense: true);
            return HeroWins(ring);
        }) with
        { RunUp = -StandingShortfall };
        yield return Check(Style.Single, "is blocked", (ring, distance) =>
        {
            WalkInAndPunch(ring, distance);
            ring.Rival.Hold(defense: true);
            return BothStand(ring);
        });
        // Offense and defense held together make the duck. It starts after the strike has been
        // made, unlike the breaker check below, where the rival is down beforehand.
        yield return Check(Style.Single, "is ducked", (ring, distance) =>
        {
            WalkInAndPunch(ring, distance);
            ring.Rival.Hold(offense: true, defense: true);
            return BothStand(ring);
        });
        // The hero taps half a unit early, while the rival is still charging: for a distance of 2
        // he is asked to close to 2.5.
        yield return Check(Style.Single, "stops a charging breaker", (ring, distance) =>
        {
            Charge(ring, ring.Rival);
            ring.CloseTo(distance + 0.5f);
            ring.Hero.Tap(offense: true);
            return HeroWins(ring);
        });
        yield return Check(Style.Breaker, "opens a block", OpensBlock) with { RunUp = 0 };
        yield return Check(Style.Breaker, "lands on a fighter who stays down", (ring, distance) =>
        {
            ring.Rival.Hold(offense: true, defense: true);
            Strike(ring, Style.Breaker, distance);
            return HeroWins(ring);
        });
    }

    /// <summary>
    /// The rival guards for the whole approach, so the breaker meets a block that is already up.
    /// The result of the first wait is ignored: if the gap has not closed within 6, the hero lets
    /// go anyway and the last line decides.
    /// </summary>
    private static bool OpensBlock(Ring ring, float distance)
    {
        Charge(ring, ring.Hero);
        ring.Rival.Hold(defense: true);
        ring.Game.TryRunUntil(() => ring.Gap <= distance, 6);
        ring.Hero.Release();
        // An opened block shows as a limp limb, so the rival need not be knocked out. The hero is
        // looked at after the wait, and must still be standing then.
        return ring.Game.TryRunUntil(() => ring.Rival.Fighter.hasALimpLimb || ring.Rival.IsOut, 0.8f) && !ring.Hero.IsOut;
    }

    /// <summary>
    /// Puts the style on the hero's side against a brawler, except where a sheet overrides the
    /// matchup to show it being attacked or defending itself.
    /// </summary>
    private static IEnumerable<Showcase> Sheets(Style style)
    {
        // Spaces in a strike's name become hyphens, so the mid-boss's flying kick is named
        // mid-boss-flying-kick.
        Showcase Sheet(string move, float gap, Action<Ring, Action<float>> play) =>
            new($"{style.Name}-{move.Replace(' ', '-')}", gap, play) { Matchup = style.Against(Style.Brawler), Region = Stage };

        yield return Sheet(style.Strikes[Style.Single], style.Range(Style.Single) + 1, (ring, film) =>
        {
            film(0.05f);
            ring.Hero.Hold(offense: true);
            film(0.35f);
            ring.CloseTo(style.Range(Style.Single));
            ring.Hero.Release();
            film(0.8f);
        });
        yield return Sheet(style.Strikes[Style.Rush], style.Range(Style.Rush), (ring, film) =>
        {
            ring.Hero.HoldDouble(offense: true);
            film(0.9f);
        });
        yield return Sheet(style.Strikes[Style.Breaker], 2.2f, (ring, film) =>
        {
            Charge(ring, ring.Hero);
            film(0.3f);
            ring.CloseTo(style.Range(Style.Breaker));
            // The guard goes up just before the release, so that the sheet shows the breaker
            // meeting a block.
            ring.Rival.Hold(defense: true);
            ring.Hero.Release();
            film(0.9f);
        });
        yield return Sheet("dashes", 4, (ring, film) =>
        {
            // One dash towards the rival, then one away: offense pressed twice goes forwards,
            // defense pressed twice goes back.
            ring.Hero.HoldDouble(offense: true);
            ring.Hero.Release();
            film(0.45f);
            ring.Hero.HoldDouble(defense: true);
            ring.Hero.Release();
            film(0.45f);
        });

        foreach (var showcase in new RagdollChecks().Showcases)
            yield return showcase with { Name = $"{style.Name}-{showcase.Name}", Matchup = Style.Brawler.Against(style) };

        // Here the style is on the right, and a brawler attacks it.
        yield return Sheet("block", 2.8f, (ring, film) =>
        {
            WalkInAndPunch(ring, 2.1f);
            ring.Rival.Hold(defense: true);
            film(0.6f);
        }) with
        { Matchup = Style.Brawler.Against(style) };
        yield return Sheet("duck", 2.8f, (ring, film) =>
        {
            WalkInAndPunch(ring, 2.1f);
            ring.Rival.Hold(offense: true, defense: true);
            film(0.5f);
            ring.Rival.Release();
            film(0.4f);
        }) with
        { Matchup = Style.Brawler.Against(style) };
    }
}
