using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>What the suites for weapons, armour and chains share.</summary>
public abstract class GearSuite : MoveSuite
{
    /// <summary>How long a person takes to answer what they see.</summary>
    protected const float Reaction = 0.25f;

    /// <summary>The builds whose hands are free.</summary>
    protected static readonly (string Name, FightStyle Style)[] Builds = [("brawler", FightStyle.brawl), ("mid-boss", FightStyle.midBoss), ("boss", FightStyle.bossBrawl)];

    protected static Bounds WideView => Bounds.FromCorners(new Vector2(-4.6f, -0.4f), new Vector2(4.6f, 4.8f));

    protected static CharacterData Wearing(Action<CharacterData>? dress, FightStyle style = FightStyle.brawl)
    {
        var loadout = Style.Brawler.Loadout;
        loadout.fightStyle = style;
        dress?.Invoke(loadout);
        return loadout;
    }

    protected static IEnumerable<Showcase> FromBothSides(params IEnumerable<Showcase> showcases) =>
        showcases.SelectMany(showcase => (Showcase[])[showcase, showcase with { Name = showcase.Name + "-mirrored", HeroOnLeft = false }]);

    protected static T Worn<T>(Corner corner) where T : Component => corner.Fighter.Owner.GetInChildren<T>()!;

    /// <summary>Whether one of these sounds is played while that is played out, and it holds.</summary>
    protected static bool Sounds(Func<bool> play, params string[] sounds)
    {
        var heard = false;
        void Listen(string sound, float volume, float pan) => heard |= sounds.Contains(sound);
        Audio.Played += Listen;
        var holds = play();
        Audio.Played -= Listen;
        return holds && heard;
    }

    /// <summary>Charges the breaker, and lets it go at that distance.</summary>
    protected static void ChargeAndRelease(Ring ring, float distance)
    {
        BrawlerMoves.Charge(ring, ring.Hero);
        ring.Game.Run(0.2f);
        ring.Game.TryRunUntil(() => ring.Gap <= distance, 4);
        ring.Hero.Release();
    }

    protected static void PlayToNextRound(Ring ring)
    {
        ring.Game.Run(1);
        ring.Game.RunUntil("slow motion is over", () => Time.Scale == 1);
        ring.StartNextRound();
        ring.Game.Run(GameManager.i.moveToSpawnTime + 0.4f);
    }
}
