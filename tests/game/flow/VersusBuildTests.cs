/*
 * Builds versus levels from chosen option rows and checks which options survive when they
 * conflict. Each case turns its text into the vSSettings table, switches to two-player mode, stops
 * the menu fight and builds the level inside a screen transition. Once the round starts, the
 * loaded level is summed up in one string and compared.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class VersusBuildTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected text gives arena size, size of team two, left and right weapon, and count of
    /// arena objects. With "arena size=small; fighters=3v3" the size gives way, hence "Medium 3";
    /// with "walls=spikes; fighters=3v3" the team size does, hence one opponent and two objects.
    /// </summary>
    [Theory]
    [InlineData("", "Medium 1 none none 0")]
    [InlineData("arena size=small; right hand=gun", "Medium 1 none gun 0")]
    [InlineData("arena size=small,large; right hand=throwingknife; glove=bat", "Large 1 bat none 0")]
    [InlineData("fight style=cuffed; glove=boxing; right hand=gun", "Medium 1 none none 0")]
    [InlineData("arena size=small; walls=spikes; floor=ice; fighters=2v2", "Small 2 none none 1")]
    [InlineData("arena size=small; fighters=3v3", "Medium 3 none none 0")]
    [InlineData("walls=spikes; fighters=3v3", "Medium 1 none none 2")]
    public void OptionsThatDoNotGoTogetherGiveWayAndAnEmptyDrawTakesTheDefault(string options, string expected)
    {
        // Blank rows are dropped while parsing, because they have no part after '=' and row[1]
        // would throw.
        game.BootToTitle();
        GameManager.i.vSSettings = options.Split("; ", StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split('='))
            .ToDictionary(row => row[0], row => row[1].Split(',').ToDictionary(option => option, _ => true));
        GameManager.i.currentGameMode = GameMode.TwoPlayer;
        GameManager.i.StopMenuFight();

        UiManager.i.DoUiAction(UiManager.UiActions.TransitionIn, () => GameManager.i.BuildingVSLevel(["Main Menu"], false, FSMTransitionTo.RoundSetup));
        game.WaitFor(GameStates.Round);

        var (loaded, level) = (LoadedLevelManager.I, LoadedLevelManager.I.levelData);
        var loadout = level.teamTwoPrefabs[^1].characterData!;
        Assert.Equal(expected, $"{level.arenaSize} {loaded.teamTwoControllers.Count} {loadout.leftHandWeapon} {loadout.rightHandWeapon} {level.arenaObjects.Count}");
        Assert.Equal("Ruins", loaded.arenaData.Name);
        Assert.Single(GameManager.i.vsLevel.teamOnePrefabs);
    }
}
