/*
 * Dashes a chained fighter against his chain and measures the chain on each frame. The matchups
 * tie the hero to a wall or to his rival, and the dash goes whichever way pulls the chain tight:
 * forwards from a wall, backwards from a rival. Holds makes the measurements and gives the
 * verdict, while FilmDashes repeats the movement for the showcases. Both go through Dash, so the
 * film shows the kind of dash that is tested.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>Chains hold a dashing fighter, and neither stretch nor whip.</summary>
public sealed class ChainMoves : GearSuite
{
    // The links may sag a little beyond the chain's length, but its ends may not part.
    private const float MostStretch = 1.02f, MostSag = 1.1f;

    // A dash itself reaches about half of this.
    private const float WhipSpeed = 28;

    public override IEnumerable<Exchange> Exchanges =>
    [
        .. from build in Builds
           select new Exchange($"a neck chain holds a dashing {build.Name}", 6, 9, (ring, _) => Holds(ring, forwards: true)) { Matchup = ByTheNeck(build.Style) },
        new("a leg chain holds a dashing fighter", 6, 9, (ring, _) => Holds(ring, forwards: true)) { Matchup = ByTheLeg },
        new("two fighters who are chained together cannot part", 2.5f, 5, (ring, _) =>
        {
            // The rival guards throughout the dashes; Holds lets go for him before it waits for
            // the chain to settle.
            ring.Rival.Hold(defense: true);
            return Holds(ring, forwards: false);
        }) { Matchup = Together },
    ];

    public override IEnumerable<Showcase> Showcases => FromBothSides(
        new("neck-chain", 6, (ring, film) => FilmDashes(ring, film, forwards: true)) { Matchup = ByTheNeck(FightStyle.brawl), Interval = 0.12f, Columns = 4, Region = WholeArena },
        new("leg-chain", 6, (ring, film) => FilmDashes(ring, film, forwards: true)) { Matchup = ByTheLeg, Interval = 0.12f, Columns = 4, Region = WholeArena },
        new("chained-together", 3.5f, (ring, film) => FilmDashes(ring, film, forwards: false)) { Matchup = Together, Interval = 0.12f, Columns = 4, Region = WholeArena });

    private static Bounds WholeArena => Bounds.FromCorners(new Vector2(-7.4f, -0.5f), new Vector2(7.4f, 4));

    private static Matchup ByTheLeg => new(Wearing(gear => gear.chainLeg = ChainLeg.backwards)) { TiedTo = ChainType.wall };

    private static Matchup Together =>
        new(Wearing(gear => gear.chainNeck = ChainNeck.forwards), Wearing(gear => gear.chainNeck = ChainNeck.forwards)) { TiedTo = ChainType.opponent };

    private static Matchup ByTheNeck(FightStyle style) => new(Wearing(gear => gear.chainNeck = ChainNeck.backwards, style)) { TiedTo = ChainType.wall };

    /// <summary>
    /// Exactly one of the two buttons is pressed twice: offense to dash forwards, defense to dash
    /// back.
    /// </summary>
    private static void Dash(Ring ring, bool forwards)
    {
        ring.Hero.HoldDouble(offense: forwards, defense: !forwards);
        ring.Hero.Release();
    }

    /// <summary>
    /// Keeps the worst span, drawn length and link speed over three dashes, then looks at the chain
    /// at rest. For a length of 5 the ends must come more than 4.85 apart but stay under 5.1, and
    /// the line through the links must stay under 5.5.
    /// </summary>
    private static bool Holds(Ring ring, bool forwards)
    {
        var chain = Scene.FindComponent<Chain>()!;
        var length = chain.length;
        var links = chain.nodes.GetAllInChildren<RigidBody>();
        var (span, drawn, speed) = (0f, 0f, 0f);
        for (var dash = 0; dash < 3; dash++)
        {
            Dash(ring, forwards);
            // Watches half a second after each dash, 30 frames at a rate of 60. The step is in the
            // loop header, so each frame is measured before the game moves on.
            for (var frame = 0; frame < ring.Game.FrameRate / 2; frame++, ring.Game.Step())
            {
                // Read anew on each frame. The first and last points are the chain's ends; the sum
                // over neighbouring points also catches slack that the distance between the ends
                // would hide.
                var points = chain.lr.Positions;
                span = MathF.Max(span, Vector2.Distance(points[0], points[^1]));
                drawn = MathF.Max(drawn, points.Zip(points.Skip(1), Vector2.Distance).Sum());
                speed = MathF.Max(speed, links.Max(link => link.Velocity.Length()));
            }
        }

        ring.Rival.Release();
        ring.Game.Run(2);
        // Without this a chain that was never pulled would pass, as it can neither stretch nor
        // whip.
        var cameTaut = span > length * 0.97f;
        // After the pause each link must be nearly still and above the floor, and the hero must be
        // upright, not dragged down.
        var rests = links.All(link => link.Velocity.Length() < 1.5f && link.Position.Y > 0);
        return cameTaut && span < length * MostStretch && drawn < length * MostSag && speed < WhipSpeed && rests && ring.Hero.Position.Y > 1.1f;
    }

    private static void FilmDashes(Ring ring, Action<float> film, bool forwards)
    {
        // The parts add up to 1.92, sixteen of the showcases' intervals of 0.12.
        film(0.24f);
        for (var dash = 0; dash < 2; dash++)
        {
            Dash(ring, forwards);
            film(0.6f);
        }

        film(0.48f);
    }
}
