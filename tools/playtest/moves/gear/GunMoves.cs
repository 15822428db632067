/*
 * Fires the gun at rivals who stand open, block, duck or shoot back, and judges who is left
 * standing. Armed dresses a fighter through Wearing, which starts from a new loadout each time, so
 * two armed fighters share nothing. ShootAndAnswer times the defences: the answer comes only after
 * Reaction, so these checks fail if the shot becomes too quick for a person. Where standing
 * fighters alone prove little, the sound of the shot decides.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>The gun: it hits from across the arena, and a person who sees it levelled has time to answer.</summary>
public sealed class GunMoves : GearSuite
{
    public override IEnumerable<Exchange> Exchanges =>
    [
        .. from shooter in Builds
           from target in Builds
           select new Exchange($"a {shooter.Name}'s bullet knocks out an open {target.Name}", 2.8f, 10, (ring, _) =>
           {
               // A tap is enough to shoot, so the hero neither walks in nor uses the distance.
               ring.Hero.Tap(offense: true);
               return BrawlerMoves.HeroWins(ring);
           }) { Matchup = new(Armed(shooter.Style), Wearing(null, target.Style)) },
        .. from build in Builds
           select new Exchange($"a block raised at the click stops a {build.Name}'s bullet", 2.6f, 10, (ring, _) =>
           {
               ShootAndAnswer(ring, duck: false);
               return BrawlerMoves.IsBlocked(ring);
           }) { Matchup = new(Armed(build.Style)) },
        new("the splits, begun at the click, duck a bullet", 2.4f, 8, (ring, _) =>
        {
            ShootAndAnswer(ring, duck: true);
            // Listening starts only after the rival has answered, so the shot must sound later
            // than his reaction. It also keeps a gun that never fired from passing as a bullet
            // that was ducked.
            return Sounds(() => BrawlerMoves.BothStand(ring), "Gun Shoot");
        }) { Matchup = new(Armed()) },
        new("of two guns the first to fire wins", 3.4f, 10, (ring, _) =>
        {
            // The order matters: the hero presses first, and so is the one who must win.
            ring.Hero.Tap(offense: true);
            ring.Rival.Tap(offense: true);
            return BrawlerMoves.HeroWins(ring);
        }) { Matchup = new(Armed(), Armed()) },
        new("a double press dashes, and fires no shot", 8, 8, (ring, _) => !Sounds(() =>
        {
            // Sounds is true only if the play holds and the shot is heard. The play therefore
            // returns true whatever happens, which leaves the negation to mean that no shot was
            // heard.
            ring.Hero.HoldDouble(offense: true);
            ring.Hero.Release();
            ring.Game.Run(1);
            return true;
        }, "Gun Shoot")) { Matchup = new(Armed()) },
    ];

    public override IEnumerable<Showcase> Showcases => FromBothSides(
    [
        .. from build in Builds
           select new Showcase($"gun-{build.Name}", 5.5f, (ring, film) =>
           {
               // Together with the film after the tap this makes 1.08, eighteen intervals of 0.06.
               film(0.06f);
               ring.Hero.Tap(offense: true);
               film(1.02f);
           })
           { Matchup = new(Armed(build.Style)), Interval = 0.06f, Region = WideView },
        new("gun-on-shield", 5.5f, (ring, film) =>
        {
            ShootAndAnswer(ring, duck: false);
            film(0.9f);
        })
        { Matchup = new(Armed(), Wearing(gear => gear.shield = CharacterData.Shield.metal)), Region = WideView },
    ]);

    private static CharacterData Armed(FightStyle style = FightStyle.brawl) => Wearing(gear => gear.rightHandWeapon = RightHandWeapon.gun, style);

    private static void ShootAndAnswer(Ring ring, bool duck)
    {
        ring.Hero.Tap(offense: true);
        ring.Game.Run(Reaction);
        // Defense is held in both cases; adding offense turns the block into the splits.
        ring.Rival.Hold(offense: duck, defense: true);
    }
}
