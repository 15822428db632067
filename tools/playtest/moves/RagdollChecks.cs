/*
 * Puts a staged pair of fighters through presses, shoves and a knockout, and judges the bodies by
 * position, speed and joint gap. Each exchange runs one check over a range of starting gaps; the
 * check drives the corners, lets game time pass and returns whether the body behaved. Two checks
 * draw their presses from a generator seeded by the distance, so the same distance gives the same
 * presses. The showcases judge nothing and film the way back to the spawn point.
 */
using static GlassJaw.HumanidController;

namespace GlassJaw.Playtest;

/// <summary>What the body must do whatever the move: stand, answer, recover, hold together, fall and get back up.</summary>
public sealed class RagdollChecks : MoveSuite
{
    // A third of the outline's width.
    private const float VisibleGap = 0.03f;

    // How far from his spawn point a fighter may drop or step as he takes up his stance.
    private const float SpawnSlack = 0.45f;

    public override IEnumerable<Exchange> Exchanges =>
    [
        new("a fighter stands for a minute without drift or jitter", 4, 4, (ring, _) => StandsStill(ring)),
        new("a press shows within a twentieth of a second", 4, 4, (ring, _) => ShowsPress(ring, offense: true) && ShowsPress(ring, offense: false)),
        new("a fighter recovers from a shove", 4, 4, (ring, _) => RecoversFromShove(ring)),
        new("joints hold through a brawl", 1.6f, 3.4f, (ring, distance) => JointsHold(ring, new Random((int)(distance * 100)))),
        new("fighters come out of a scramble apart and on their feet", 1.6f, 2.4f, (ring, distance) => Untangle(ring, new Random((int)(distance * 100)))),
        new("a knocked-out body flies, sprawls, rests, and is set back on its feet", 1.6f, 2.5f, FallsAndReturns) { RunUp = 1 },
    ];

    public override IEnumerable<Showcase> Showcases =>
    [
        new("return-to-spawn", 3, (ring, film) =>
        {
            // Filming starts only after the round is reset, so the punch and the three seconds
            // after it stay off the sheet: 1.8 s at 0.1 s gives 18 pictures of the return.
            BrawlerMoves.WalkInAndPunch(ring, 2.2f);
            ring.Game.Run(3);
            ring.StartNextRound();
            film(1.8f);
        }) { Interval = 0.1f, Region = Bounds.FromCorners(new Vector2(-2.5f, -0.6f), new Vector2(7.2f, 5)) },
        new("return-from-afar", 3, (ring, film) =>
        {
            ring.Hero.HoldDouble(offense: true);
            ring.Game.Run(1);
            ring.Hero.Hold(offense: true);
            ring.Game.Run(2.5f);
            ring.Hero.Release();
            ring.StartNextRound();
            film(1.2f);
        }) { Region = Bounds.FromCorners(new Vector2(-4, -0.6f), new Vector2(9, 6)) },
    ];

    private static bool StandsStill(Ring ring)
    {
        ring.Game.Run(1);
        var start = ring.Hero.Position;
        // Speed catches jitter that goes nowhere, and distance catches a drift too slow to show as
        // speed. Either one within the 60 s fails the check.
        return !ring.Game.TryRunUntil(() => ring.Hero.TopSpeed > 0.8f || Vector2.Distance(ring.Hero.Position, start) > 0.15f, 60);
    }

    // The frame that reads the button poses the bones, and the next one's steps move the body: two frames at the least.
    private static bool ShowsPress(Ring ring, bool offense)
    {
        var fighter = ring.Hero.Fighter;
        var isCuffed = fighter.Owner.GetAllInChildren<Handcuff>().Count > 0;
        var weapon = ring.Hero.Limb(isCuffed ? fighter.GetRelativeLimb(RelativeLimb.Front_Shin) : Rbs.Left_Forearm).Owner;
        var start = weapon.Position;
        ring.Hero.Hold(offense, !offense);
        // A twentieth of a second is 3 frames at 60 a second, but only 1 at 30, which is raised to
        // 2.
        ring.Game.Step(Math.Max(2, (int)(ring.Game.FrameRate / 20)));
        var moved = Vector2.Distance(weapon.Position, start);
        ring.Hero.Release();
        // The offense and defense presses are tried in the same ring, so he gets time to return to
        // his stance before the next one is measured.
        ring.Game.Run(1.5f);
        return moved > 0.04f;
    }

    private static bool RecoversFromShove(Ring ring)
    {
        var start = ring.Hero.Position;
        ring.Hero.Limb(Rbs.Torso).AddForce(new Vector2(-100 * ring.Hero.Forward, 0), ForceMode.Impulse);
        ring.Game.Run(1.2f);
        // He must still be displaced, which proves that the shove moved him, as well as upright
        // and slow.
        return MathF.Abs(ring.Hero.Position.X - start.X) > 0.3f && IsOnHisFeet(ring.Hero);
    }

    private static bool JointsHold(Ring ring, Random thumbs)
    {
        var joints = Scene.FindComponents<HingeJoint>();
        for (var beat = 0; beat < 24; beat++)
        {
            (beat % 2 == 0 ? ring.Hero : ring.Rival).Hold(offense: thumbs.Next(2) == 0, defense: thumbs.Next(4) == 0);
            // The gaps are watched while the beat plays out, 0.03 to 0.13 s. Nothing is released
            // in between, so one fighter's buttons stay held through the other's beat.
            if (ring.Game.TryRunUntil(() => joints.Exists(joint => joint.Gap > VisibleGap), 0.03f + 0.1f * thumbs.NextSingle()))
                return false;
        }

        return true;
    }

    private static bool Untangle(Ring ring, Random thumbs)
    {
        foreach (var corner in (Corner[])[ring.Hero, ring.Rival])
            corner.Fighter.Owner.Require<HitController>().canBeHit = false;
        for (var beat = 0; beat < 16; beat++)
        {
            (beat % 2 == 0 ? ring.Hero : ring.Rival).Release();
            // The short release makes the following hold a new press instead of a continued one.
            ring.Game.Run(0.05f);
            (beat % 2 == 0 ? ring.Hero : ring.Rival).Hold(offense: true, defense: thumbs.Next(2) == 0);
            ring.Game.Run(0.3f * thumbs.NextSingle());
        }

        ring.Hero.Release();
        ring.Rival.Release();
        ring.Game.Run(1.5f);
        // The sign matters: with Forward at 1, a rival 1.5 to the right passes, while one who
        // ended 1.5 to the left gives -1.5 and fails.
        return (ring.Rival.Position.X - ring.Hero.Position.X) * ring.Hero.Forward > 1.3f && IsOnHisFeet(ring.Hero) && IsOnHisFeet(ring.Rival);
    }

    private static bool FallsAndReturns(Ring ring, float distance)
    {
        var (loser, start) = (ring.Rival, ring.Rival.Position);
        BrawlerMoves.WalkInAndPunch(ring, distance);
        if (!BrawlerMoves.HeroWins(ring))
            return false;

        // All limbs must be above 0.7 at the same moment, so a body that merely topples with a
        // foot on the floor does not count as flying.
        var flew = ring.Game.TryRunUntil(() => loser.Limbs.All(limb => limb.Position.Y > 0.7f), 2);
        ring.Game.Run(4);

        // A body that lands propped on its own limbs can take a moment longer to slide off them.
        var rests = ring.Game.TryRunUntil(() => loser.TopSpeed < 0.1f, 1);
        var sprawls = rests && MathF.Abs(loser.Position.X - start.X) > 2 && loser.Limb(Rbs.Head).Position.Y < 1.3f;

        ring.StartNextRound();
        // This is the time that the reset gave the move to the spawn point, so the watch for a
        // fling begins when the move is due to end.
        ring.Game.Run(GameManager.i.moveToSpawnTime);
        var flung = ring.Game.TryRunUntil(() => Vector2.Distance(loser.Position, loser.Fighter.spawnPosition) > SpawnSlack, 1);
        return flew && sprawls && !flung && IsOnHisFeet(loser);
    }

    /// <summary>
    /// Height rules out a body lying still, and speed one that is upright but still being thrown
    /// about.
    /// </summary>
    private static bool IsOnHisFeet(Corner corner) => corner.Position.Y > 1.15f && corner.Limb(Rbs.Head).Position.Y > 2.3f && corner.TopSpeed < 0.8f;
}
