namespace GlassJaw.Tests;

public sealed class LevelRecordTests
{
    [Fact]
    public void ADictionaryLoadedFromListsKeepsFirstPlacesAndLastValues()
    {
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

        Assert.Equal("2S Gun ChainNeck8 M TKnife10 Helmet2Hit", new ArenaData().GetCharacterId(2, level));
    }
}
