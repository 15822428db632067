/*
 * Puts hazards in the arena and checks what they do to fighters, from spikes and spring boards to
 * fans, ice and the barrier. OnBothWalls and With build the matchups; the scripts then press
 * buttons through the ring and judge by positions, knockouts and the like. ChecksOfEveryFighter
 * and HelmetCheck make the checks that repeat for each loadout or helmet. FromWall turns a
 * position into a distance from the wall at a fighter's back, so one threshold serves both sides.
 * The showcases are written for the left and mirrored for the right.
 */
namespace GlassJaw.Playtest;

/// <summary>What each hazard does to a fighter. Those on the walls stand on both, so that the hero has one behind him from either side.</summary>
public sealed class HazardMoves : MoveSuite
{
    /// <summary>
    /// How far each wall is from the middle of the arena, which lies at x = 0.
    /// </summary>
    private const float Wall = 6.75f;

    // How long a fan may hold up what it lifts.
    private const float FanLetGo = 5;

    private static readonly Bounds LeftCorner = Bounds.FromCorners(new Vector2(-7.4f, -0.8f), new Vector2(-1.4f, 4.6f));
    private static readonly Bounds WholeArena = Bounds.FromCorners(new Vector2(-7.4f, -0.8f), new Vector2(7.4f, 7));

    public override IEnumerable<Exchange> Exchanges =>
    [
        .. ((string[])["brawler", "midboss", "boss"]).SelectMany(ChecksOfEveryFighter),
        .. ((CharacterData.Helmet[])[CharacterData.Helmet.oneHit, CharacterData.Helmet.twoHit]).Select(HelmetCheck),
        new("a knockout near the spikes ends on them", 8.6f, 9.8f, (ring, _) =>
        {
            ring.Hero.Hold(offense: true);
            ring.Game.TryRunUntil(() => ring.Gap < 2.2f, 5);
            ring.Hero.Release();
            return ring.Game.TryRunUntil(() => ring.Rival.Fighter.isImpaled, 3);
        }) { Matchup = OnBothWalls("spikes") },
        new("on ice a fighter who stops shuffling slides on", 4, 6, (ring, _) =>
        {
            ring.Hero.Hold(defense: true);
            ring.Game.Run(1);
            ring.Hero.Release();
            // Measured after the button is up, so only the slide counts and not the shuffle.
            // FromWall shrinks as he goes backwards, hence start minus the later value.
            var start = FromWall(ring.Hero);
            ring.Game.Run(1.5f);
            return start - FromWall(ring.Hero) > 0.6f;
        }) { Matchup = With("ice-flat") },
        new("a punch lands on ice", 1.9f, 2.4f, (ring, distance) =>
        {
            BrawlerMoves.WalkInAndPunch(ring, distance);
            return BrawlerMoves.HeroWins(ring);
        }) { Matchup = With("ice-flat"), RunUp = 1 },
        new("a slope draws fighters down, and they can walk up it", 7, 7, (ring, _) =>
        {
            // This arena's slope runs down to the left.
            var lower = ring.Hero.Forward > 0 ? ring.Hero : ring.Rival;
            // He faces right, so holding offense later takes him up the slope. The climb is
            // measured from here and not from where he slid to: after a slide of 0.4 he has to
            // walk up more than 1.4.
            var start = lower.Position.X;
            ring.Game.Run(1.5f);
            var slid = lower.Position.X < start - 0.3f;
            lower.Hold(offense: true);
            return slid && ring.Game.TryRunUntil(() => lower.Position.X > start + 1, 3);
        }) { Matchup = With("ice-slopped") },
        new("the barrier holds a dashing fighter", 4, 7, (ring, _) =>
        {
            ring.Hero.HoldDouble(offense: true);
            // FromWall exceeds Wall exactly when his hips are past x = 0, the middle, so crossing
            // it fails the check.
            return !ring.Game.TryRunUntil(() => FromWall(ring.Hero) > Wall, 2);
        }) { Matchup = With("barrier") },
    ];

    /// <summary>
    /// Mirrors each sheet by negating the X of its region's center: LeftCorner, centered on -4.4,
    /// moves to 4.4 and shows the right wall. WholeArena is centered on 0 and stays put.
    /// </summary>
    public override IEnumerable<Showcase> Showcases => FromTheLeft.Concat(FromTheLeft.Select(sheet => sheet with
    {
        Name = sheet.Name + "-from-right",
        HeroOnLeft = false,
        Region = sheet.Region with { Center = sheet.Region.Center * new Vector2(-1, 1) },
    }));

    private static IEnumerable<Showcase> FromTheLeft =>
    [
        new("spikes", 9.6f, (ring, film) =>
        {
            DashBack(ring);
            film(2.4f);
        }) { Matchup = OnBothWalls("spikes"), Region = LeftCorner, Interval = 0.2f },
        Board("spring-board"),
        Board("spring-board-side"),
        Slide("ice-flat"),
        Slide("ice-slopped"),
        new("fan", 8, (ring, film) =>
        {
            ring.Hero.Hold(defense: true);
            ring.Rival.HoldDouble(defense: true);
            ring.Rival.Release();
            film(3.6f);
        }) { Matchup = OnBothWalls("fan", 1.6f), Region = WholeArena, Interval = 0.3f },
        new("barrier", 6, (ring, film) =>
        {
            ring.Rival.Hold(offense: true);
            ring.Hero.HoldDouble(offense: true);
            film(1.2f);
        }) { Matchup = With("barrier"), Region = WholeArena, Interval = 0.2f },
    ];

    public static Matchup With(string name) => new(Objects: [new PrefabData { prefab = Content.Load<Template>("objects/" + name) }]);

    /// <summary>
    /// Two copies of the object, the second with its side changed, both at the same offset. The
    /// fighters stay at their defaults, for callers to replace.
    /// </summary>
    public static Matchup OnBothWalls(string name, float offset = 0) => new(Objects:
    [
        .. ((bool[])[false, true]).Select(onRight => new PrefabData
        {
            prefab = Content.Load<Template>("objects/" + name),
            positionTypeX = PrefabData.PositionTypeX.WallOffset,
            wallOffsetAmount = offset,
            changeSides = onRight,
        }),
    ]);

    public static void DashBack(Ring ring)
    {
        ring.Hero.HoldDouble(defense: true);
        ring.Hero.Release();
    }

    private static IEnumerable<Exchange> ChecksOfEveryFighter(string loadout)
    {
        Matchup Against(string name, float offset = 0) => OnBothWalls(name, offset) with { Hero = Content.Load<CharacterData>("levels/loadouts#" + loadout) };
        return
        [
            new($"a {loadout} who dashes back into the spikes hangs on them", 8.8f, 9.8f, (ring, _) =>
            {
                DashBack(ring);
                ring.Game.Run(2.5f);
                var head = ring.Hero.Limb(HumanidController.Rbs.Head).Position;
                // Within 0.8 of either wall and more than 1.6 up: he has to hang there, not lie at
                // the foot of the spikes.
                return ring.Hero.IsOut && ring.Hero.Fighter.isImpaled && MathF.Abs(head.X) > Wall - 0.8f && head.Y > 1.6f;
            }) { Matchup = Against("spikes") },
            new($"a {loadout} can shuffle back against the spikes and walk off again", 8, 9.6f, (ring, _) =>
            {
                ring.Hero.Hold(defense: true);
                ring.Game.Run(2.5f);
                // Proves that he really got to the spikes, or walking off unhurt would show
                // nothing.
                var leaned = FromWall(ring.Hero) < 1.9f;
                ring.Hero.Hold(offense: true);
                return leaned && !ring.Game.TryRunUntil(() => ring.Hero.IsOut, 0.8f);
            }) { Matchup = Against("spikes") },
            new($"a spring board throws a {loadout} high", 7, 8.6f, (ring, _) => Launch(ring) is { X: > 5, Y: > 3 }) { Matchup = Against("spring-board") },
            new($"a side spring board throws a {loadout} far and low", 7, 8.6f, (ring, _) => Launch(ring) is { X: > 6, Y: < 2.8f })
            {
                Matchup = Against("spring-board-side"),
            },
            new($"a {loadout} who comes down on top of a spring board falls off it", 7, 8.6f, (ring, _) =>
            {
                // Up there he would be out of everybody's reach, and the round could go on for ever. He is set down on the top, at rest.
                var standing = ring.Hero.Position.Y;
                var board = Scene.FindComponents<SpringBoard>().MinBy(board => MathF.Abs(board.Owner.Position.X - ring.Hero.Position.X))!;
                var top = board.Owner.Require<Collider>().Bounds;
                var feet = ring.Hero.Limbs.Min(limb => limb.Owner.Get<Collider>()?.Bounds.Min.Y ?? float.MaxValue);
                // One shift for the whole body keeps his pose. If the board's top is at 1.5 and
                // his feet at 0.1, it raises him by 1.45, which leaves a gap of 0.05.
                var lift = new Vector2(top.Center.X - ring.Hero.Position.X, top.Max.Y + 0.05f - feet);
                foreach (var limb in ring.Hero.Limbs)
                    (limb.Owner.Position, limb.Velocity, limb.AngularVelocity) = (limb.Owner.Position + lift, Vector2.Zero, 0);
                ring.Game.Run(0.1f);
                // Without this, a fighter who was never up there would pass the height test below
                // at once.
                var onTop = ring.Hero.Position.Y > standing + 1;
                return onTop && ring.Game.TryRunUntil(() => ring.Hero.Position.Y < standing + 0.5f, 3) && !ring.Hero.IsOut;
            }) { Matchup = Against("spring-board") },
            new($"a fan lifts a {loadout}, who can walk out of it", 7, 8, (ring, _) =>
            {
                var standing = ring.Hero.Position.Y;
                ring.Hero.Hold(defense: true);
                var lifted = ring.Game.TryRunUntil(() => ring.Hero.Position.Y > standing + 0.6f, 4);
                ring.Hero.Hold(offense: true);
                // Both at the same moment: clear of the wall and back near standing height.
                // Drifting out while still aloft is not enough.
                return lifted && ring.Game.TryRunUntil(() => FromWall(ring.Hero) > 3.2f && ring.Hero.Position.Y < standing + 0.3f, 3);
            }) { Matchup = Against("fan", 1.6f) },
            new($"a {loadout} knocked out into a fan does not hang in its draught", 4.6f, 5.4f, (ring, _) =>
            {
                var standing = ring.Rival.Position.Y;
                ring.Hero.Hold(offense: true);
                ring.Game.TryRunUntil(() => ring.Gap < 2.2f, 5);
                ring.Hero.Release();
                if (!ring.Game.TryRunUntil(() => ring.Rival.IsOut, 2))
                    return false;

                // Held up at head height, a body shields whoever stands behind it from every blow. Let down, it lies no higher than a
                // standing fighter's chest, or has left the draught.
                ring.Game.Run(FanLetGo);
                var x = ring.Rival.Position.X;
                // Either will do: he lies low, or his hips are outside every fan's column. Only X
                // is compared, so his height within the column makes no difference.
                return ring.Rival.Position.Y < standing + 1
                    || !Scene.FindComponents<Fan>().Exists(fan => fan.Owner.Require<BoxCollider>().Bounds is var column && column.Min.X <= x && x <= column.Max.X);
            }) { Matchup = new(Rival: Content.Load<CharacterData>("levels/loadouts#" + loadout), Objects: OnBothWalls("fan", 1.6f).Objects) },
        ];
    }

    private static Exchange HelmetCheck(CharacterData.Helmet kind) => new($"the spikes cost a {kind} helmet one hit, and spare the head", 8.8f, 10, (ring, _) =>
    {
        var helmet = ring.Hero.Fighter.Owner.GetInChildren<Armor>()!;
        DashBack(ring);
        // The run comes first in the condition, so the points are read after the full two seconds.
        // Exactly one may be gone: a second hit in that time fails too.
        return !ring.Game.TryRunUntil(() => ring.Hero.IsOut, 2) && helmet.hitPoints == helmet.initialHitPoints - 1;
    })
    { Matchup = OnBothWalls("spikes") with { Hero = new() { basePrefab = Content.Load<Template>("fighters/brawler"), helmet = kind } } };

    /// <summary>
    /// Forward picks the wall behind him. Facing right at x = -4.85 gives 6.75 - 4.85 = 1.9, and
    /// facing left at 4.85 gives the same. If he turns round, it measures from the other wall.
    /// </summary>
    private static float FromWall(Corner corner) => Wall + corner.Position.X * corner.Forward;

    /// <summary>Backs into the board until it fires, and gives how far from the wall and how high the hips then get.</summary>
    private static Vector2 Launch(Ring ring)
    {
        var boards = Scene.FindComponents<SpringBoard>();
        ring.Hero.Hold(defense: true);
        // No launch in four seconds gives zero, which fails both callers, because each wants X
        // above 5 or more.
        if (!ring.Game.TryRunUntil(() => boards.Exists(board => board.isTriggering), 4))
            return Vector2.Zero;

        ring.Hero.Release();
        var reach = Vector2.Zero;
        // X and Y peak separately: the farthest and the highest point need not come at the same
        // moment.
        for (var end = Time.Now + 1.5; Time.Now < end; ring.Game.Step())
            reach = Vector2.Max(reach, new Vector2(FromWall(ring.Hero), ring.Hero.Position.Y));
        return reach;
    }

    private static Showcase Board(string name) => new(name, 8.6f, (ring, film) =>
    {
        ring.Hero.Hold(defense: true);
        // Waits for the lock before filming, so that the pictures begin there. He leans on the
        // board for 0.45 seconds more and then lets go.
        ring.Game.RunUntil("the board locks", () => Scene.FindComponents<SpringBoard>().Exists(board => board.isLocked), 4);
        film(0.45f);
        ring.Hero.Release();
        film(1.35f);
    })
    { Matchup = OnBothWalls(name), Region = WholeArena, Interval = 0.15f };

    private static Showcase Slide(string name) => new(name, 4, (ring, film) =>
    {
        DashBack(ring);
        film(1.2f);
    })
    { Matchup = With(name), Region = WholeArena, Interval = 0.2f };
}
