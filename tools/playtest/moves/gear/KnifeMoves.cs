/*
 * Throws knives and follows them as objects in the scene: into a head, off a guard, helmet or
 * wall, and back to their owner in the next round. Throw makes the throw, DropsShortOf judges a
 * knife that is stopped, and ThrowsAllThree counts a whole supply. Knives searches the scene on
 * each call, so a count has to be taken before the round changes. Checks that compare positions
 * multiply by the hero's facing, so they hold from either side.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>Throwing knives: they never pass through anything, they are counted, and they all come home.</summary>
public sealed class KnifeMoves : GearSuite
{
    public override IEnumerable<Exchange> Exchanges =>
    [
        .. from thrower in Builds
           from target in Builds
           where thrower.Style == FightStyle.brawl || target.Style == FightStyle.brawl
           select new Exchange($"a {thrower.Name}'s knife sticks in an open {target.Name}'s head", 2, 8, (ring, _) =>
           {
               Throw(ring);
               // Worn searches among the rival's own children, so the knife must have been
               // attached to him as well as be stuck. The knockout has to come within 1.4.
               return ring.Game.TryRunUntil(() => ring.Rival.IsOut, 1.4f) && Worn<ThrownKnife>(ring.Rival) is { isStuck: true };
           }) { Matchup = new(Armed(style: thrower.Style), Wearing(null, target.Style)) },
        .. from shield in Enum.GetValues<CharacterData.Shield>()
           select new Exchange($"a knife bounces off a block, shield: {shield}", 2, 8, (ring, _) =>
           {
               Throw(ring);
               ring.Rival.Hold(defense: true);
               // The obstacle is the head even where a shield is worn, so the knife may get past
               // the guard's edge but not past the head.
               return DropsShortOf(ring, ring.Rival.Limb(HumanidController.Rbs.Head).Owner);
           }) { Matchup = new(Armed(), Wearing(gear => gear.shield = shield)) },
        new("a knife costs a helmet a hit, and bounces", 2, 8, (ring, _) =>
        {
            Throw(ring);
            // A helmet of this kind starts with two points, so 1 means that the knife cost exactly
            // one. It is read after the bounce has been played out.
            return DropsShortOf(ring, ring.Rival.Limb(HumanidController.Rbs.Head).Owner) && Worn<Armor>(ring.Rival).hitPoints == 1;
        }) { Matchup = new(Armed(), Wearing(gear => gear.helmet = Helmet.twoHit)) },
        new("a knife that is ducked bounces off the wall", 2, 8, (ring, _) =>
        {
            Throw(ring);
            // The rival ducks only after the time a person needs to see the throw.
            ring.Game.Run(Reaction);
            ring.Rival.Hold(offense: true, defense: true);
            // Picks the wall that the hero faces, which is the one behind the ducking rival.
            return DropsShortOf(ring, (ring.Hero.Forward > 0 ? LoadedLevelManager.I.rightWall : LoadedLevelManager.I.leftWall).Owner);
        }) { Matchup = new(Armed()) },
        .. from build in Builds
           select new Exchange($"a {build.Name} draws his three knives and no more, and has them back in the next round", 7, 7, (ring, _) => ThrowsAllThree(ring))
           { Matchup = new(Armed(ThrowingKnifeAmount.three, build.Style)) },
    ];

    public override IEnumerable<Showcase> Showcases => FromBothSides(
        new("knife-throw", 3.4f, (ring, film) =>
        {
            film(0.07f);
            BrawlerMoves.Charge(ring, ring.Hero);
            film(0.21f);
            ring.Hero.Release();
            film(0.98f);
        })
        { Matchup = new(Armed(ThrowingKnifeAmount.four)), Interval = 0.07f, Region = WideView },
        new("knife-draw-and-return", 3.4f, (ring, film) =>
        {
            Throw(ring);
            ring.Rival.Hold(defense: true);
            film(1.2f);
            ring.StartNextRound();
            film(1.2f);
        })
        { Matchup = new(Armed(ThrowingKnifeAmount.four)), Interval = 0.1f, Region = WideView });

    private static CharacterData Armed(ThrowingKnifeAmount amount = ThrowingKnifeAmount.one, FightStyle style = FightStyle.brawl) =>
        Wearing(gear => (gear.rightHandWeapon, gear.throwingKnifeAmount) = (RightHandWeapon.throwingKnife, amount), style);

    private static List<ThrownKnife> Knives() => Scene.FindComponents<ThrownKnife>();

    /// <summary>
    /// The short run between charging and letting go gives the charge time to build before the
    /// release throws the knife.
    /// </summary>
    private static void Throw(Ring ring)
    {
        BrawlerMoves.Charge(ring, ring.Hero);
        ring.Game.Run(0.1f);
        ring.Hero.Release();
    }

    /// <summary>The knife is stopped before it gets past that, and nobody falls.</summary>
    private static bool DropsShortOf(Ring ring, SceneObject obstacle)
    {
        // The knife does not exist until the throw is under way, so it must be awaited before the
        // first one is taken from the list.
        ring.Game.RunUntil("the knife is thrown", () => Knives().Count > 0, 1);
        var knife = Knives()[0];
        // The knife has to stop being dangerous within 2, and its place is read at that moment,
        // before BothStand plays on. Facing left, with Forward at -1, a head at -3 and a knife at
        // -2.8 give 0.2, which passes; a knife at -3.1 gives -0.1, which fails.
        return ring.Game.TryRunUntil(() => !knife.strikeArea.isActive, 2)
            && (obstacle.Position.X - knife.Owner.Position.X) * ring.Hero.Forward > 0 && BrawlerMoves.BothStand(ring);
    }

    private static bool ThrowsAllThree(Ring ring)
    {
        var hand = ring.Hero.Fighter.throwingKnife!;
        // The rival stays in the splits for all three throws, since a knife in the head would
        // knock him out and end the count early.
        ring.Rival.Hold(offense: true, defense: true);
        for (var left = 2; left >= 0; left--)
        {
            Throw(ring);
            ring.Game.Run(1.1f);
            // The comparison with 0 binds first, so this asks whether the hand is full exactly
            // when knives are left: full after the first and second throw, empty after the third.
            if (hand.InHand != left > 0)
                return false;
        }

        // Counted before the next round, which takes the knives off the floor. Afterwards one must
        // be in the hand and two in the pouch, three in all.
        var thrown = Knives().Count;
        PlayToNextRound(ring);
        return thrown == 3 && Knives().Count == 0 && hand is { InHand: true, pouch.knifeCount: 2 };
    }
}
