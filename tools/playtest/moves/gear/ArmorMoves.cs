/*
 * Plays strikes against helmets and shields and judges the armour by its state, its sounds and the
 * fragments left in the arena. Most exchanges dress the rival through Helmeted or Shielded and
 * leave the hero bare. Those about breaking go on into a second round, with the same component in
 * hand, to see it restored. Fragments are counted for the whole arena, so a check relies on none
 * lying about when it starts. The showcases film the same breaking and the return, from both
 * sides.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>Helmets and shields: what they stop, how they break, and that they come back whole.</summary>
public sealed class ArmorMoves : GearSuite
{
    public override IEnumerable<Exchange> Exchanges =>
    [
        new("a steel helmet takes one punch, and is whole in the next round", 1.8f, 2.4f, (ring, distance) => HelmetTakes(1, ring, distance)) { Matchup = Helmeted(Helmet.oneHit), RunUp = 1 },
        new("a gold helmet takes two punches, and is whole in the next round", 1.8f, 2.4f, (ring, distance) => HelmetTakes(2, ring, distance)) { Matchup = Helmeted(Helmet.twoHit), RunUp = 1 },
        new("a head butt lands from inside a helmet", 1.8f, 3.4f, (ring, _) =>
        {
            // The hero wears the helmet here, and the double press brings him in without a walk,
            // so the distance goes unused.
            ring.Hero.HoldDouble(offense: true);
            return BrawlerMoves.HeroWins(ring);
        }) { Matchup = new(Wearing(gear => gear.helmet = Helmet.twoHit)) },
        new("a lowered shield leaves the head open", 1.8f, 2.5f, (ring, distance) =>
        {
            // The rival never holds defense, so the shield stays down and the punch must win as if
            // he had none.
            BrawlerMoves.WalkInAndPunch(ring, distance);
            return BrawlerMoves.HeroWins(ring);
        }) { Matchup = Shielded(CharacterData.Shield.metal), RunUp = 1 },
        new("a raised shield stops a punch", 1.6f, 2.4f, (ring, distance) =>
        {
            // The guard goes up before the walk-in. The sound shows that the punch met the shield,
            // since two standing fighters alone would also fit a punch that missed.
            ring.Rival.Hold(defense: true);
            BrawlerMoves.WalkInAndPunch(ring, distance);
            return Sounds(() => BrawlerMoves.BothStand(ring), "Wood Damage") && IsWhole(Worn<Shield>(ring.Rival));
        }) { Matchup = Shielded(CharacterData.Shield.wood), RunUp = 0.5f },
        new("the breaker shatters a wooden shield, which is whole in the next round", 1.9f, 2.35f, (ring, distance) =>
        {
            // Fetched before the blow and kept, so the last line looks at the very shield that was
            // broken.
            var shield = Worn<Shield>(ring.Rival);
            // Must be worked out before the next round is played, which mends the shield and
            // clears its five fragments. Sounds comes first in the chain because it plays out the
            // blow that the other two conditions inspect.
            var shattered = Sounds(() => BreakerOnGuard(ring, distance), "Wood Break") && !IsWhole(shield) && LooseFragments() == 5;
            PlayToNextRound(ring);
            return shattered && IsWhole(shield) && LooseFragments() == 0;
        }) { Matchup = Shielded(CharacterData.Shield.wood), RunUp = 0.2f },
        new("a metal shield stops the breaker", 1.8f, 2.3f, (ring, distance) =>
            Sounds(() => BreakerOnGuard(ring, distance), "Armor Damage") && !ring.Rival.Fighter.hasALimpLimb && IsWhole(Worn<Shield>(ring.Rival)))
        { Matchup = Shielded(CharacterData.Shield.metal), RunUp = 0.2f },
    ];

    public override IEnumerable<Showcase> Showcases => FromBothSides(
        new("steel-helmet", 3, (ring, film) => FilmBreaking(ring, film, 1)) { Matchup = Helmeted(Helmet.oneHit), Interval = 0.12f, Region = WideView },
        new("gold-helmet", 3, (ring, film) => FilmBreaking(ring, film, 2)) { Matchup = Helmeted(Helmet.twoHit), Interval = 0.12f, Region = WideView },
        new("wood-shield", 2, (ring, film) =>
        {
            RaiseGuardAgainstBreaker(ring, 2.1f);
            film(1.44f);
            FilmReturn(ring, film);
        })
        { Matchup = Shielded(CharacterData.Shield.wood), Interval = 0.12f, Region = WideView });

    private static Matchup Helmeted(Helmet helmet) => new(Rival: Wearing(gear => gear.helmet = helmet));

    /// <summary>
    /// The enum is written in full because plain Shield is the component that Worn looks up.
    /// </summary>
    private static Matchup Shielded(CharacterData.Shield shield) => new(Rival: Wearing(gear => gear.shield = shield));

    /// <summary>
    /// Armour counts as broken once its sprite is hidden or its collider has become a trigger;
    /// being whole needs both to be as they were.
    /// </summary>
    private static bool IsWhole(BreakableAttachment armor) => armor.Owner.Child("Sprite").Active && !armor.Owner.Require<Collider>().IsTrigger;

    private static int LooseFragments() => LevelBuilder.ArenaRoot.Find("frags")!.GetAllInChildren<SpriteRenderer>().Count;

    /// <summary>
    /// Each punch must cost one hit point and shed that stage's fragments. With two hits, the first
    /// punch leaves 1 point and the first stage's pieces, the second leaves 0 and the pieces of
    /// both stages. One more punch must then knock the rival out, and the next round must bring
    /// back all points and an empty floor.
    /// </summary>
    private static bool HelmetTakes(int hits, Ring ring, float distance)
    {
        var helmet = Worn<Armor>(ring.Rival);
        for (var hit = 1; hit <= hits; hit++)
        {
            BrawlerMoves.WalkInAndPunch(ring, distance);
            // Lets the blow play out before the points and fragments are read.
            ring.Game.Run(1.6f);
            if (ring.Rival.IsOut || helmet.hitPoints != hits - hit || LooseFragments() != helmet.fragmentStages.Take(hit).Sum())
                return false;
        }

        BrawlerMoves.WalkInAndPunch(ring, distance);
        var fell = BrawlerMoves.HeroWins(ring);
        PlayToNextRound(ring);
        return fell && IsWhole(helmet) && helmet.hitPoints == hits && LooseFragments() == 0;
    }

    /// <summary>
    /// The charge starts before the guard goes up, and the breaker is let go once the gap is small
    /// enough, or after 4 if it never is.
    /// </summary>
    private static void RaiseGuardAgainstBreaker(Ring ring, float distance)
    {
        BrawlerMoves.Charge(ring, ring.Hero);
        ring.Rival.Hold(defense: true);
        ring.Game.TryRunUntil(() => ring.Gap <= distance, 4);
        ring.Hero.Release();
    }

    private static bool BreakerOnGuard(Ring ring, float distance)
    {
        RaiseGuardAgainstBreaker(ring, distance);
        return BrawlerMoves.BothStand(ring);
    }

    private static void FilmBreaking(Ring ring, Action<float> film, int hits)
    {
        for (var hit = 0; hit < hits; hit++)
        {
            BrawlerMoves.WalkInAndPunch(ring, 2.2f);
            film(1.44f);
        }

        FilmReturn(ring, film);
    }

    /// <summary>
    /// Starts the round without playing it on unseen, as PlayToNextRound would, so that the
    /// armour's return falls within the film.
    /// </summary>
    private static void FilmReturn(Ring ring, Action<float> film)
    {
        ring.Game.Run(1);
        ring.StartNextRound();
        film(1.44f);
    }
}
