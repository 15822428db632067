namespace GlassJaw.Tests;

public sealed class CoopKeysTests
{
    [Fact]
    public void PlayerOneKeepsDAndAInCoopAndEachKeyCapNamesAKeyOfTheFighterThatItsButtonDrives()
    {
        using var game = new GameDriver().BootToTitle();
        GameManager.i.StopMenuFight();
        FightCard.InCampaign(LevelsManager.MirrorModeIndex, 1, 0, coop: true)();
        game.RunUntil("the round starts", () => GameManager.i.currentState == GameManager.GameStates.Round);
        var (one, two) = (LoadedLevelManager.I.teamOnePlayerInputs.Single(), LoadedLevelManager.I.teamTwoPlayerInputs.Single());

        // Player one keeps the keys of every other fight, on the left of the keyboard as on the screen; the partner takes the arrows,
        // facing right.
        Assert.Equal((Key.D, Key.A), (one.offenseKey, one.defenseKey));
        Assert.Equal((Key.RightArrow, Key.LeftArrow), (two.offenseKey, two.defenseKey));

        // Player two's controls change roles in co-op.
        Assert.Equal(
            [one.defenseKey, one.offenseKey, two.offenseKey, two.defenseKey],
            Scene.FindComponents<FightButtonLabel>().OrderBy(label => (label.player, label.action)).Select(label => label.Key));
    }
}
