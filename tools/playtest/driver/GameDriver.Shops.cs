namespace GlassJaw.Playtest;

// Getting about the cosmetics screen and the upgrades panel.
public sealed partial class GameDriver
{
    public const string UpgradesFightButton = "Pause Menu/Equip/Bottom Panel/Fight";

    /// <summary>From the title screen.</summary>
    public GameDriver OpenCosmetics() => ClickAndWait("Main Menu/SafeArea/Left Buttons/Customize").WaitFor(GameManager.GameStates.Customization);

    public GameDriver TurnToPage(EquippableType category) => ClickAndWait($"Customization/Bottom Panel/Tracker/Level Icon {(int)category}");

    /// <summary>The tile of the page on view that shows the item at that list position.</summary>
    public SceneObject CosmeticTile(int index) => UiManager.i.customizationRows.First(tile => tile.equippableListIndex == index).Owner;

    /// <summary>Clicks the tile's picture.</summary>
    public void TryOn(int index) => ClickAt(CosmeticTile(index).Child("Image").Position);

    /// <summary>From a fight.</summary>
    public GameDriver OpenUpgrades()
    {
        Click("Gameplay Ui/Panel/Equip Button");
        RunUntil("the upgrades are shown", () => Ui("Pause Menu").Active && IsAtRest);
        return this;
    }

    public SceneObject UpgradeTile(LevelUpgrades.Upgrades type) => Ui("Pause Menu/Equip").Require<Equip>().FindLevelUpgrade(type)!.Owner;
}
