/*
 * Checks which upgrades a level offers and what a fighter becomes when chosen ones are applied,
 * read back as the arena's short character id.
 */
using static GlassJaw.LevelUpgrades.Upgrades;

namespace GlassJaw.Tests;

public sealed class LevelUpgradesTests
{
    [Theory]
    [InlineData("S Gun Glove", LeftHandWeapon_bat, RightHandWeapon_gun)]
    [InlineData("S Gun", RightHandWeapon_gun, LeftHandWeapon_bat)]
    [InlineData("S Bat", LeftHandWeapon_bat, RightHandWeapon_throwingKnife)]
    [InlineData("S Helmet2Hit ShieldMetal", Helmet_twoHit, Helmet_oneHit, Shield_wood, Shield_metal)]
    public void EachChoiceIsTestedAfterTheEarlierOnes(string expected, params LevelUpgrades.Upgrades[] chosen)
    {
        var level = new LevelData { teamOnePrefabs = [new(new CharacterData())] };
        // Order counts: bat then gun ends as gun and glove, while gun then bat leaves the gun
        // alone. The glove entry set to false must not be applied.
        var choices = chosen.ToDictionary(upgrade => upgrade, _ => true);
        choices[LeftHandWeapon_glove] = false;

        level.teamTwoPrefabs = [new(LevelUpgrades.ApplyLevelUpgrades(level, level.teamOnePrefabs[0], choices))];

        // Team one's id stays \"S\", which shows that applying upgrades leaves the source
        // character unchanged.
        Assert.Equal(("S", expected), (new ArenaData().GetCharacterId(1, level), new ArenaData().GetCharacterId(2, level)));
    }

    [Fact]
    public void ALevelOffersWhatAnyOfItsFightersCanTake()
    {
        var level = new LevelData { arenaSize = ArenaData.ArenaSizes.Small, teamOnePrefabs = [new(new CharacterData { fightStyle = CharacterData.FightStyle.cuffed })] };
        Assert.Equal([Helmet_oneHit, Helmet_twoHit], Offers());

        // Offers are the union over the fighters: the cuffed one takes only helmets, and the one
        // with a wooden shield adds metal and the weapons.
        level.teamOnePrefabs.Add(new CharacterPrefabData(new CharacterData { shield = CharacterData.Shield.wood }));
        Assert.Equal([Helmet_oneHit, Helmet_twoHit, Shield_metal, LeftHandWeapon_glove, LeftHandWeapon_bat, RightHandWeapon_gun], Offers());

        IEnumerable<LevelUpgrades.Upgrades> Offers() =>
            Enum.GetValues<LevelUpgrades.Upgrades>().Where(type => LevelUpgrades.IsLevelUpgradeAvailable(level, new Upgrade { type = type }));
    }
}
