/*
 * Pins down three operations on data records: turning key and value lists into a dictionary and
 * back, spelling a team as a short code, and merging one set of forces into another. The records
 * are built in memory, so no GameDriver is started.
 */
namespace GlassJaw.Tests;

public sealed class LevelRecordTests
{
    [Fact]
    public void ADictionaryLoadedFromListsKeepsFirstPlacesAndLastValues()
    {
        // B is met first with 1 and again with 3, so it keeps its place before A and ends as 3.
        // The fourth key has no value beside it and is dropped.
        var dictionary = new StringIntDictionary { keyData = ["B", "A", "B", "spare"], valueData = [1, 2, 3] };

        dictionary.AfterLoad();
        dictionary.BeforeStore();

        Assert.Equal(["B", "A"], dictionary.keyData);
        Assert.Equal([3, 2], dictionary.valueData);
    }

    [Fact]
    public void ATeamsCodeCountsRunsOfLikeFighters()
    {
        var level = new LevelData
        {
            teamTwoPrefabs =
            [
                new(new CharacterData { rightHandWeapon = CharacterData.RightHandWeapon.gun, chainNeck = CharacterData.ChainNeck.backwards }) { chainType = CharacterData.ChainType.team },
                new(new CharacterData { chainNeck = CharacterData.ChainNeck.forwards }),
                new(new CharacterData
                {
                    fightStyle = CharacterData.FightStyle.midBoss,
                    helmet = CharacterData.Helmet.twoHit,
                    rightHandWeapon = CharacterData.RightHandWeapon.throwingKnife,
                    throwingKnifeAmount = CharacterData.ThrowingKnifeAmount.ten,
                }),
            ],
        };

        // The first two fighters form one run, 2S, although one of them has no gun and their neck
        // chains face opposite ways. The midBoss starts a new run.
        Assert.Equal("2S Gun ChainNeck8 M TKnife10 Helmet2Hit", new ArenaData().GetCharacterId(2, level));
    }

    [Fact]
    public void AWeaponsForcesJoinACopyOfTheFightersAndLoseToItsOwnNames()
    {
        var (ownDash, weaponDash, swing) = (new ImpulseForceData { impulseForce = 1 }, new ImpulseForceData { impulseForce = 2 }, new ImpulseForceData());
        var fighters = new MovementForcesData { Name = "fighter" };
        fighters.impulseForces["Dash"] = ownDash;
        var weapon = new MovementForcesData { Name = "weapon" };
        weapon.impulseForces["Dash"] = weaponDash;
        weapon.impulseForces["Swing"] = swing;

        MovementForcesData? none = null;
        // With nothing to merge into, the reference is set to the weapon's own set and no copy is
        // made.
        weapon.AddMovementDataSet(ref none);
        Assert.Same(weapon, none);

        var merged = fighters;
        // merged starts as the same object as fighters, and the call points it at a new set. Dash
        // keeps the fighter's 1 over the weapon's 2, and Swing is the weapon's own entry, shared
        // and not copied.
        weapon.AddMovementDataSet(ref merged);
        Assert.NotSame(fighters, merged);
        Assert.Equal(["Dash", "Swing"], merged!.impulseForces.Keys);
        Assert.Equal(1, merged.impulseForces["Dash"].impulseForce);
        Assert.Same(swing, merged.impulseForces["Swing"]);
        Assert.Equal(["Dash"], fighters.impulseForces.Keys);
    }
}
