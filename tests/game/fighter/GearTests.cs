/*
 * Hangs gear built from the YAML below on staged brawlers and checks it through hits, lost parts,
 * dashes and round changes. The constructor stages the ring on the game that content holds, and
 * the tests then dress either fighter through Wear or ArmWithKnives. Strikes are fed straight to
 * CheckForStrikeHits with chosen colliders, so the outcome does not hang on aim. SetUpRound takes
 * a fighter through the reset between rounds.
 */
using static GlassJaw.HumanidController;

namespace GlassJaw.Tests;

/// <summary>Bare gear, without art or clips, put straight on a brawler.</summary>
public sealed class GearTests : IDisposable
{
    /// <summary>
    /// The tests lean on these numbers: a pouch of 2 knives, a helmet of 2 hit points whose stages
    /// shed 1 and then 2 of its 3 shards, and a chain with slack 1 and segments of 0.3. Pieces
    /// refer to each other as gear#name, and the onHit handlers are named by text, so a rename in
    /// the code has to be repeated here.
    /// </summary>
    private const string Gear = """
        type: Template
        assets:
          finger: {children: [{name: base, SpriteRenderer: {}}, {name: outline, SpriteRenderer: {}}]}
          knife:
            ThrowingKnife: {projectilePrefab: gear#blade, knifeThrowForce: 3, originalHeadHeight: 2.4, spawnMoveTimeMulti: 1, movePercentToFinishOn: 0.9}
            children:
              - {name: Sprite, SpriteRenderer: {}}
              - {name: Projectiles}
              - {name: Fingers, children: [{name: Finger, extends: gear#finger}, {name: Thumb, extends: gear#finger}]}
          pouch:
            ThrowingKnifePouch: {knifeCount: 2}
            SortingGroup: {}
            children: [{name: Sprite, SpriteRenderer: {}}, {name: Count, SpriteRenderer: {}}, {name: Knives, children: [{name: Spare}]}]
          blade:
            ThrownKnife: {hitObjectEffect: effects/block, stickEffect: effects/block, bounceForce: 3}
            WallCollisionSoundEvent: {impactSoundGroup: Metal Impact}
            OutOfBoundsPhysics: {}
            children:
              - name: Collider
                CircleCollider: {radius: 0.1}
                BoxCollider: {size: [0.5, 0.1]}
                children: [{name: Sprite, SpriteRenderer: {}}, {name: Spin Sprite, SpriteRenderer: {}}]
              - {name: Strike Area, StrikeArea: {isChildOfController: false, radius: 0.15, blockEffectPrefab: effects/block}}
          shield:
            name: Shield
            layer: Physics 2
            BoxCollider: {size: [0.6, 0.3]}
            Shield: {entityHitResponses: {names: [Shield], hitResponses: [{attackTypes: [Normal], onHit: Shield.OnHit}]}}
            children: [{name: Sprite, SpriteRenderer: {}}]
          shard:
            RigidBody: {mass: 0.2}
            WallCollisionSoundEvent: {impactSoundGroup: Metal Impact}
            children: [{name: Shape, layer: Physics 3, BoxCollider: {size: 0.2}, children: [{name: Picture}]}]
          helmet:
            name: Helmet
            layer: Physics 2
            CircleCollider: {radius: 0.4}
            Armor:
              initialHitPoints: 2
              sprites: [null, null]
              fragmentStages: [1, 2]
              destroyedForceMulti: 0.03
              spawnMoveTimeMulti: 1
              armorBreakEffectPrefab: effects/block
              entityHitResponses: {names: [Helmet], hitResponses: [{attackTypes: [Normal], onHit: Armor.OnHit}]}
            children:
              - {name: Sprite, SpriteRenderer: {}}
              - {name: Fragments, children: [{name: A, extends: gear#shard}, {name: B, extends: gear#shard}, {name: C, extends: gear#shard}]}
          chain: {Chain: {}, LineRenderer: {}}
          ring:
            ChainPoint: {chainPrefab: gear#chain, segmentLength: 0.3, slackAmount: 1, totalChainMass: 2, drag: 1, colliderRadius: 0.05, nodeLayerName: Ghost}
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so Game is ready when the constructor
    /// builds the ring on it.
    /// </summary>
    private readonly ScratchContent content = ScratchContent.OverTheGame(("gear.yaml", Gear));
    private readonly Ring ring;

    public GearTests()
    {
        ring = new Ring(Game);
        ring.Stage(Matchup.Brawlers, gap: 5);
    }

    private GameDriver Game => content.Game;
    private HumanidController Hero => ring.Hero.Fighter;
    private HumanidController Rival => ring.Rival.Fighter;

    public void Dispose() => content.Dispose();

    [Fact]
    public void AKnifeThatBouncesOffAShieldDoesNotGoOnToTheHead()
    {
        var shield = Wear(Rival, Rbs.Right_Forearm, "shield");
        var knife = ArmWithKnives();
        knife.Throw(1);

        // The shield comes first, as on a blade that meets it on the way. The head follows in the
        // same call, so the knife has to stop counting hits after the bounce.
        knife.strikeArea!.CheckForStrikeHits([shield.Require<Collider>(), Rival.Limb(Rbs.Head).Owner.Require<Collider>()]);
        Game.Run(1);

        Assert.False(Rival.isKnockedOut);
    }

    [Fact]
    public void TheNextRoundSurvivesAKnifeLostWithItsTargetAndStartsWithAFullPouch()
    {
        var knife = ArmWithKnives();
        knife.Throw(1);
        knife.Throw(2);
        // The strike area sits on a child of the blade. The parent is fetched before the hit,
        // because sticking moves the blade under the head that it struck.
        var blade = knife.strikeArea!.Owner.Parent!;
        knife.strikeArea.CheckForStrikeHits([Rival.Limb(Rbs.Head).Owner.Require<Collider>()]);
        Game.Run(0.5f);
        Assert.True(Rival.isKnockedOut);
        Assert.Same(Rival.Limb(Rbs.Head).Owner, blade.Parent);

        // The blade is destroyed while it hangs on the rival, so the reset has no blade left to
        // bring back and must fill the hand without one.
        blade.DestroyNow();
        Hero.ResetForSetupRound();
        Hero.MoveToSpawn(0.5f);
        Assert.True(knife.InHand);

        // With so wide a reach, a hand still looking for the pouch after Throw(2) would take a
        // knife at once and leave 1. A count of 2 shows that the reset ended the search and
        // refilled the pouch.
        knife.pickupDistanceToPouch = 10;
        Game.Run(0.5f);
        Assert.Equal(2, knife.pouch!.knifeCount);
    }

    [Fact]
    public void AHelmetTakesItsHitsShedsItsStagesAndComesBackWhole()
    {
        var helmet = Wear(Rival, Rbs.Head, "helmet").Require<Armor>();
        // The shards are looked up under "frags", not under the helmet. The same bodies are kept
        // for the whole test, so the later checks show that they came back and were not replaced.
        var shards = Scene.Find("frags")!.GetAllInChildren<RigidBody>();
        var fist = Hero.GetHighestPriorityStrikeAreaInActiveLimb()!;

        Assert.Equal((1, false), Punch());
        // The second stage adds 2 shards to the 1 already loose. The helmet is spent now, but it
        // still took this blow for the head.
        Assert.Equal((3, false), Punch());
        SetUpRound(Rival);
        Assert.Equal(2, helmet.hitPoints);
        Assert.All(shards, shard => Assert.True(Vector2.Distance(shard.Position, helmet.Owner.Position) < 1.5f));

        Punch();
        Punch();
        // The third punch finds no hit points left, so no more shards fall and the head takes the
        // blow.
        Assert.Equal((3, true), Punch());

        (int Loose, bool Out) Punch()
        {
            fist.StartStrike();
            // The helmet hangs under the head, so this list holds the solid colliders of both, and
            // the strike has to choose between them.
            fist.CheckForStrikeHits([.. Rival.Limb(Rbs.Head).Owner.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger)]);
            fist.StopStrike();
            Game.Run(1);
            return (shards.Count(shard => !shard.IsKinematic), Rival.isKnockedOut);
        }
    }

    [Fact]
    public void AChainHoldsADashingFighter()
    {
        var collar = Wear(Hero, Rbs.Torso, "ring");
        // The wall ring goes 3 units to the left, behind the hero, so his dashes pull away from
        // it.
        var wall = Scene.Instantiate(Content.Load<Template>("gear#ring"), collar.Position + Vector2.Left * 3);
        wall.Require<ChainPoint>().GenerateChain(collar.Require<ChainPoint>());

        var reach = 0f;
        for (var dash = 0; dash < 4; dash++)
        {
            ring.Hero.HoldDouble(offense: true);
            ring.Hero.Release();
            for (var frame = 0; frame < 30; frame++, Game.Step())
                reach = MathF.Max(reach, Vector2.Distance(wall.Position, collar.Position));
        }

        // The gap of 3 and the slack of 1 make a chain of 4. The lower bound shows that the dashes
        // drew it tight, the upper that it held.
        Assert.InRange(reach, 3.9f, 4.1f);
        // This fits two line points for each of 14 segments: 4 / 0.3 is 13.3, rounded up.
        Assert.Equal(28, Scene.FindComponent<Chain>()!.lr.PositionCount);
    }

    private SceneObject Wear(HumanidController fighter, Rbs limb, string gear)
    {
        var worn = Scene.Instantiate(Content.Load<Template>("gear#" + gear), fighter.Limb(limb).Owner);
        // The fighter is initialised again so that he takes up the piece just hung on him. It has
        // to come after Instantiate.
        fighter.InitController();
        Game.Step();
        return worn;
    }

    private ThrowingKnife ArmWithKnives()
    {
        // The pouch goes on first, so it is already there when the fighter is initialised with the
        // knife.
        Wear(Hero, Rbs.Left_Leg, "pouch");
        var knife = Wear(Hero, Rbs.Right_Forearm, "knife").Require<ThrowingKnife>();
        SetUpRound(Hero);
        return knife;
    }

    private void SetUpRound(HumanidController fighter)
    {
        // A knockout can leave time slowed. The reset waits for full speed, so that the seconds
        // run below are full ones and outlast the 0.5 given to MoveToSpawn.
        Game.RunUntil("slow motion is over", () => Time.Scale == 1);
        fighter.ResetForSetupRound();
        fighter.MoveToSpawn(0.5f);
        Game.Run(1.5f);
    }
}
