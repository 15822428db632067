/*
 * Checks the glove and the bat with the same sets of exchanges, made by Swings, Smashes and
 * DashingSwing for whichever matchup they are given. Swings covers the walking blow and the two
 * defences against it, Smashes the charged blow, and DashingSwing the one out of a double press.
 * The ranges are passed in by hand for each weapon and build, not read from the strike data, so
 * they must be adjusted here if a weapon's reach changes. The order of guard and blow differs
 * between exchanges and is part of what each one tests.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>The glove and the bat: they reach farther than a fist, and the same defences answer them.</summary>
public sealed class MeleeMoves : GearSuite
{
    public override IEnumerable<Exchange> Exchanges =>
    [
        .. Swings("a glove", new(Wearing(gear => gear.leftHandWeapon = LeftHandWeapon.glove)), 1.7f, 2.9f),
        .. Swings("a bat", Batting(FightStyle.brawl), 1.8f, 3.6f),
        .. Swings("the boss's bat", Batting(FightStyle.bossBrawl), 2.2f, 4.2f),
        .. Smashes("a bat", Batting(FightStyle.brawl)),
        .. Smashes("the mid-boss's bat", Batting(FightStyle.midBoss)),
        DashingSwing("the mid-boss's bat", FightStyle.midBoss, 3, 5),
        DashingSwing("the boss's bat", FightStyle.bossBrawl, 3, 5.2f),
        .. from build in Builds.Skip(1)
           select new Exchange($"a bat knocks out an open {build.Name}", 2, 3.3f, Lands) { Matchup = Batting(FightStyle.brawl) with { Rival = Wearing(null, build.Style) }, RunUp = 1 },
        new("a punch beats a bat that is swung at the same moment", 1.9f, 2.4f, (ring, _) =>
        {
            // The rival presses first but swings only on release, and the hero's tap falls in
            // between, so neither has a head start worth having. Batting arms the hero of its
            // matchup, and that loadout is borrowed for the rival here.
            ring.Rival.Hold(offense: true);
            ring.Hero.Tap(offense: true);
            ring.Rival.Release();
            return BrawlerMoves.HeroWins(ring);
        }) { Matchup = new(Rival: Batting(FightStyle.brawl).Hero) },
    ];

    public override IEnumerable<Showcase> Showcases => FromBothSides(
    [
        new("glove", 3.6f, (ring, film) => FilmSwing(ring, film, 2.6f)) { Matchup = new(Wearing(gear => gear.leftHandWeapon = LeftHandWeapon.glove)) },
        new("bat-swing", 4, (ring, film) => FilmSwing(ring, film, 3.2f)) { Matchup = Batting(FightStyle.brawl), Region = WideView },
        new("bat-smash", 2.6f, (ring, film) =>
        {
            // The smash is let go early, at a gap of 3, and the guard goes up only afterwards.
            ChargeAndRelease(ring, 3);
            ring.Rival.Hold(defense: true);
            film(0.9f);
        })
        { Matchup = Batting(FightStyle.brawl), Region = WideView },
        .. from build in Builds.Skip(1)
           select new Showcase($"bat-{build.Name}", 5.5f, (ring, film) =>
           {
               film(0.07f);
               ring.Hero.HoldDouble(offense: true);
               film(1.19f);
           })
           { Matchup = Batting(build.Style), Interval = 0.07f, Region = WideView },
    ]);

    private static Matchup Batting(FightStyle style) => new(Wearing(gear => gear.leftHandWeapon = LeftHandWeapon.bat, style));

    /// <summary>
    /// Has the shape of an exchange's play, so it is passed by name wherever an open rival should
    /// fall to a walking blow.
    /// </summary>
    private static bool Lands(Ring ring, float distance)
    {
        BrawlerMoves.WalkInAndPunch(ring, distance);
        return BrawlerMoves.HeroWins(ring);
    }

    /// <summary>
    /// The block is tried only to half a unit short of the farthest distance: a bat that reaches
    /// 3.6 is blocked from 1.8 to 3.1, but must knock out or be ducked over the full band.
    /// </summary>
    private static IEnumerable<Exchange> Swings(string weapon, Matchup matchup, float nearest, float farthest) =>
    [
        new($"{weapon} knocks out an open fighter", nearest, farthest, Lands) { Matchup = matchup, RunUp = 1 },
        new($"a block stops {weapon}", nearest, farthest - 0.5f, (ring, distance) =>
        {
            // The guard is up before the walk-in, while the duck below begins only once the swing
            // has been made.
            ring.Rival.Hold(defense: true);
            BrawlerMoves.WalkInAndPunch(ring, distance);
            return BrawlerMoves.IsBlocked(ring);
        }) { Matchup = matchup, RunUp = 0.5f },
        new($"the splits duck {weapon}", nearest, farthest, (ring, distance) =>
        {
            BrawlerMoves.WalkInAndPunch(ring, distance);
            ring.Rival.Hold(offense: true, defense: true);
            return BrawlerMoves.BothStand(ring);
        }) { Matchup = matchup, RunUp = 1 },
    ];

    private static IEnumerable<Exchange> Smashes(string weapon, Matchup matchup) =>
    [
        new($"the smash of {weapon} breaks a guard", 2.1f, 3.1f, (ring, distance) =>
        {
            ChargeAndRelease(ring, distance);
            // The guard goes up after the release and must still break. A limp limb within 0.7 is
            // the proof, as the rival need not be knocked out.
            ring.Rival.Hold(defense: true);
            return ring.Game.TryRunUntil(() => ring.Rival.Fighter.hasALimpLimb, 0.7f);
        }) { Matchup = matchup, RunUp = 0.3f },
        new($"the smash of {weapon} punishes a fighter who stays in the splits", 2.2f, 3.3f, (ring, distance) =>
        {
            // The reverse order: he is down before the charge begins and stays there, so the smash
            // has to reach a low target.
            ring.Rival.Hold(offense: true, defense: true);
            ChargeAndRelease(ring, distance);
            return BrawlerMoves.HeroWins(ring);
        }) { Matchup = matchup, RunUp = 0.8f },
    ];

    /// <summary>
    /// Leaves the distance unused, because the double press carries the hero in from where he
    /// stands and the button stays held for the swing.
    /// </summary>
    private static Exchange DashingSwing(string weapon, FightStyle style, float nearest, float farthest) =>
        new($"{weapon} lands out of a dash", nearest, farthest, (ring, _) =>
        {
            ring.Hero.HoldDouble(offense: true);
            return BrawlerMoves.HeroWins(ring);
        })
        { Matchup = Batting(style) };

    private static void FilmSwing(Ring ring, Action<float> film, float distance)
    {
        // A short piece of film before the walk-in shows the stance that the swing starts from.
        film(0.05f);
        BrawlerMoves.WalkInAndPunch(ring, distance);
        film(0.85f);
    }
}
