/*
 * Films three builds in four outfits, which makes twelve showcases, and checks that cloth tails
 * survive a dash. Both fighters of a showcase wear the same outfit and face each other, so one
 * film shows the gear from either side and FromBothSides is not needed. Outfits is shared by both
 * parts: the check takes its first entry, and the showcases use them all.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>Close-ups of every piece of gear on every build, facing both ways.</summary>
public sealed class Wardrobe : GearSuite
{
    // A tail ends 1 from its band, and trails a dash by one frame.
    private const float FarthestTip = 1.6f;

    /// <summary>
    /// The boxer must stay first, because the check below takes entry 0 for its belt and headband.
    /// The names become part of the showcases' names.
    /// </summary>
    private static readonly (string Name, Action<CharacterData> Dress)[] Outfits =
    [
        ("boxer", gear => (gear.leftHandWeapon, gear.belt, gear.headband) = (LeftHandWeapon.glove, Belt.black, CharacterData.Headband.black)),
        ("gladiator", gear => (gear.helmet, gear.shield, gear.leftHandWeapon) = (Helmet.twoHit, CharacterData.Shield.wood, LeftHandWeapon.bat)),
        ("sheriff", gear => (gear.helmet, gear.shield, gear.rightHandWeapon) = (Helmet.oneHit, CharacterData.Shield.metal, RightHandWeapon.gun)),
        ("prisoner", gear =>
        {
            (gear.visionImpaired, gear.chainNeck, gear.chainLeg) = (VisionImpaired.blindfold, ChainNeck.backwards, ChainLeg.backwards);
            (gear.rightHandWeapon, gear.throwingKnifeAmount) = (RightHandWeapon.throwingKnife, ThrowingKnifeAmount.four);
        }),
    ];

    public override IEnumerable<Exchange> Exchanges =>
    [
        new("the tails of a belt and a headband stay on through a dash, and then only sway", 8, 8, (ring, _) =>
        {
            var bands = ring.Hero.Fighter.Owner.GetAllInChildren<Headband>();
            // One node too far from its own band is enough: at 1.7 away it counts as torn, at 1.5
            // it does not.
            bool IsTorn(Headband band) => band.Owner.GetAllInChildren<RigidBody>().Exists(node => Vector2.Distance(node.Owner.Position, band.Owner.Position) > FarthestTip);
            ring.Hero.HoldDouble(offense: true);
            ring.Hero.Release();
            // The wait ends early only if a tail tears, so success means that it ran its full 3
            // without that. The speeds are read afterwards, when the dash is over and the nodes
            // should be slower than 3.
            return !ring.Game.TryRunUntil(() => bands.Exists(IsTorn), 3)
                && bands.SelectMany(band => band.Owner.GetAllInChildren<RigidBody>()).All(node => node.Velocity.Length() < 3);
        }) { Matchup = new(Wearing(Outfits[0].Dress)) },
    ];

    public override IEnumerable<Showcase> Showcases =>
        from build in Builds
        from outfit in Outfits
        select new Showcase($"{build.Name}-as-{outfit.Name}", 3.6f, (ring, film) =>
        {
            // Recolours the belt on the rival only, so one film shows it both plain and custom.
            // Outfits without a belt find nothing, and the rest of the line is skipped.
            ring.Rival.Fighter.Owner.Find("Belt")?.Require<ICustomColorAttachment>().CustomizeColor(new Color(0.35f, 0.8f, 0.35f));
            // Lets the gear settle before the first picture. Each film of 0.25 lasts one interval,
            // so the two columns show the stance and then the defences.
            ring.Game.Run(0.5f);
            film(0.25f);
            ring.Hero.Hold(defense: true);
            ring.Rival.Hold(offense: true, defense: true);
            // Gives the hero's block and the rival's splits time to take shape before they are
            // filmed.
            ring.Game.Run(0.3f);
            film(0.25f);
        })
        {
            Matchup = new(Wearing(outfit.Dress, build.Style), Wearing(outfit.Dress, build.Style)),
            Interval = 0.25f,
            Columns = 2,
            Region = Bounds.FromCorners(new Vector2(-3.8f, -0.3f), new Vector2(3.8f, 4.2f)),
        };
}
