/*
 * Checks a fighter's limbs and starting place, and answers with the text of the first fault found,
 * or null. Referee asks FindBodyFault again and again while a round runs, and FindStartFault when
 * one begins. FightRecord.AddFault drops a text that it already holds, so the messages carry no
 * positions or times, which would turn each frame's report into a new fault.
 */
namespace GlassJaw.Playtest;

/// <summary>Looks for what must never happen to a fighter's body.</summary>
public static class FightInspector
{
    private const float LongestReach = 4.5f;
    private const float FastestTorso = 60;

    // A limb's centre can be pressed this far into the floor or a wall by a hard landing.
    private const float Give = 0.25f;

    // About half a head.
    private const float StartClearance = 0.3f;

    public static IEnumerable<HumanidController> Fighters => LoadedLevelManager.I.teamOneKnockables.Concat(LoadedLevelManager.I.teamTwoKnockables);

    public static string? FindBodyFault(HumanidController fighter)
    {
        var loaded = LoadedLevelManager.I;
        foreach (var limb in fighter.rbs)
        {
            if (limb == null)
                continue;

            var at = limb.Position;
            // Comes before the other tests, because a comparison with NaN is false and they would
            // let such a body pass. One bad term spoils the whole sum.
            if (!float.IsFinite(at.X + at.Y + limb.Rotation))
                return "a body turned NaN";
            if (Vector2.Distance(at, fighter.root.Position) > LongestReach || fighter.root.Velocity.Length() > FastestTorso)
                return "a body exploded";
            if (at.Y < loaded.floor.Bounds.Max.Y - Give)
                return $"a {limb.Owner.Name} passed through the floor";
            // Measured against the outer faces, so a limb counts only once its centre is right
            // through the wall.
            if (at.X < loaded.leftWall.Bounds.Min.X || at.X > loaded.rightWall.Bounds.Max.X)
                return $"a {limb.Owner.Name} passed through a wall";
        }

        return null;
    }

    public static string? FindStartFault(HumanidController fighter)
    {
        var loaded = LoadedLevelManager.I;
        var x = fighter.root.Position.X;
        return fighter.isKnockedOut || fighter.isImpaled ? "a fighter starts a round knocked out"
            : x < Edge(LoadedLevelManager.Wall.left, loaded.leftSpikes) || x > Edge(LoadedLevelManager.Wall.right, loaded.rightSpikes) ? "a fighter starts in a wall or on spikes"
            : null;

        // Each side is judged alone: live spikes move the edge from the wall to their own.
        float Edge(LoadedLevelManager.Wall wall, Collider? spikes) =>
            spikes.IsAlive() ? loaded.GetSpikeEdge(wall, StartClearance) : loaded.GetWallEdge(wall, StartClearance);
    }
}
