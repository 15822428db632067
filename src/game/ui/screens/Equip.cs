using Choices = System.Collections.Generic.Dictionary<GlassJaw.LevelUpgrades.Upgrades, bool>;

namespace GlassJaw;

/// <summary>
/// The pause menu's panel of upgrades for the level being played. A purchase is stored at once; what is worn, only when it is applied.
/// In a map of choices, a key means owned and its value means worn.
/// </summary>
public sealed class Equip : Component
{
    private const int Columns = 3;
    private const float ColumnWidth = 200;

    public Template levelUpgradePrefab = null!;

    /// <summary>In display order.</summary>
    public List<Upgrade> allUpgrades = [];

    [Transient] public List<Upgrade> possibleUpgrades = [];

    /// <summary>The choices as they are stored, and as the player has them now.</summary>
    [Transient] public Choices initialEquipped = [], currentEquipped = [];

    private SceneObject? scrollContent;
    private string modeName = "";
    private int arenaIndex, levelIndex;

    private static bool IsCoop => GameManager.i.IsCampaignCoopLevel;

    private SceneObject ScrollContent => scrollContent ??= Owner.Child("Equip Panel/Scroll Rect/Content");
    private List<LevelUpgrade> Tiles => ScrollContent.GetAllInChildren<LevelUpgrade>(includeInactive: true);

    public void SetupEquip()
    {
        ClearContents();
        SetDataVars();
        SetupInitialAndCurrent(IsCoop);
        UiManager.i.UpdateEquipGold(false);
        GetUpgradesForLevel();
        foreach (var (index, upgrade) in possibleUpgrades.Index())
            AddTile(upgrade, ScrollContent.Child(index % Columns));
        SizeColumns();
        UpdateApplyButton();
    }

    /// <summary>At once, or the new tiles would find the old ones when they look for their conflicts.</summary>
    public void ClearContents() => Tiles.ForEach(tile => tile.Owner.DestroyNow());

    public void SetDataVars() =>
        (modeName, arenaIndex, levelIndex) = (LevelsManager.I.GetModeName(), LoadedLevelManager.I.arenaIndex, LoadedLevelManager.I.levelIndex);

    public void SetupInitialAndCurrent(bool isCoop) => (initialEquipped, currentEquipped) = (CopyOfStored(isCoop), CopyOfStored(isCoop));

    public void GetUpgradesForLevel() =>
        possibleUpgrades = allUpgrades.FindAll(upgrade => LevelUpgrades.IsLevelUpgradeAvailable(LoadedLevelManager.I.levelData, upgrade));

    public bool isUpgradeLocked(Upgrade upgrade) => isUpgradeLocked(upgrade.type);

    public bool isUpgradeLocked(LevelUpgrades.Upgrades type) => !CopyOfStored(IsCoop).ContainsKey(type);

    public bool isUpgradeEquipped(Upgrade upgrade) => CopyOfStored(IsCoop).GetValueOrDefault(upgrade.type);

    /// <summary>Stores a purchase as owned but not worn, and wears it in the pending choice.</summary>
    public void SetAndSaveDataUnlocked(Upgrade upgrade)
    {
        var stored = CopyOfStored(IsCoop);
        stored.TryAdd(upgrade.type, false);
        Store(stored);
        (initialEquipped[upgrade.type], currentEquipped[upgrade.type]) = (false, true);
    }

    public void UnequipConflicts(Upgrade upgrade)
    {
        foreach (var conflict in upgrade.conflicts.Where(currentEquipped.GetValueOrDefault))
            FindLevelUpgrade(conflict)?.SetUnEquipped();
    }

    public LevelUpgrade? FindLevelUpgrade(LevelUpgrades.Upgrades type) => Tiles.Find(tile => tile.upgrade.type == type);

    public void UpdateApplyButton() =>
        Owner.Require<SquashButton>("Bottom Panel/Fight").SetInteractable(initialEquipped.Any(choice => currentEquipped[choice.Key] != choice.Value));

    public void UpdateAllLockedBuyButtonStates()
    {
        foreach (var tile in Tiles.Where(tile => isUpgradeLocked(tile.upgrade)))
            tile.SetBuyButtonState();
    }

    public void SaveCurrentEquippedToData() => Store(new(currentEquipped));

    /// <summary>Starts the level again, with the pending choice or without it.</summary>
    public void ApplyButtonPressed(bool saveEquipped)
    {
        if (!UiManager.i.AcceptsPresses)
            return;
        if (saveEquipped)
        {
            SaveCurrentEquippedToData();
            Audio.Play("Upgrade");
        }

        UiManager.i.UiButtonPressSound();
        UiManager.i.RestartLevelFromPause();
    }

    private void AddTile(Upgrade upgrade, SceneObject column)
    {
        var tile = Scene.Instantiate(levelUpgradePrefab, column).Require<LevelUpgrade>();
        tile.upgrade = upgrade;
        tile.SetupGeneral();
        if (isUpgradeLocked(upgrade))
            tile.SetLocked();
        else
            tile.SetUnlocked();
    }

    private void SizeColumns()
    {
        var tileHeight = levelUpgradePrefab.Root.Rect.Size.Y;
        foreach (var column in ScrollContent.Children)
            column.Rect.Size = new Vector2(ColumnWidth, column.ChildCount * tileHeight);

        // The first column is filled first, so none is taller.
        ScrollContent.Rect.Size = ScrollContent.Rect.Size.WithY(ScrollContent.Child(0).Rect.Size.Y);
    }

    private Choices CopyOfStored(bool isCoop) =>
        new(GameManager.i.EquipData(isCoop).GetValueOrDefault(modeName)?.GetValueOrDefault(arenaIndex)?.GetValueOrDefault(levelIndex) ?? []);

    private void Store(Choices choices)
    {
        var modes = GameManager.i.EquipData(IsCoop);
        modes.TryAdd(modeName, []);
        modes[modeName].TryAdd(arenaIndex, []);
        modes[modeName][arenaIndex][levelIndex] = choices;
        GameManager.i.SaveEquipData(IsCoop);
    }
}
