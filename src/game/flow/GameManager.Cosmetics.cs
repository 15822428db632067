namespace GlassJaw;

// The catalogue's items hold what is owned and worn; the save file holds copies.
public sealed partial class GameManager
{
    private const string UnlocksKey = "CustomizationUnlocks";

    // Opposite player one's first colour on the wheel, and free so that two players never look alike.
    private const int PlayerTwoColor = 4;

    private static readonly EquippableType[] Categories = Enum.GetValues<EquippableType>();

    private static CustomizationManager Catalogue => CustomizationManager.I;

    public void SaveEquippedSettings(int player) =>
        Save(EquippedKey(player), Categories.ToDictionary(type => type, type => Catalogue.GetEquippedOrSelectedIndex(type, player, false)));

    public void SaveCustomizationUnlocksSettings() =>
        Save(UnlocksKey, Categories.ToDictionary(type => type, type => Catalogue.Items(type).Select(item => !item.isLocked).ToList()));

    /// <summary>Adds the missing categories. True when there were any.</summary>
    public bool CreateInitialEquippedSettings(Dictionary<EquippableType, int> equipped, int player)
    {
        var missing = Categories.Except(equipped.Keys).ToList();
        foreach (var type in missing)
        {
            equipped[type] = type == EquippableType.playerColor && player == 2 ? PlayerTwoColor : 0;
            Catalogue.SetEquippedOrSelected(type, equipped[type], player, false);
        }

        if (missing.Count > 0)
            Log.Info("New Equipped Defaults set");
        return missing.Count > 0;
    }

    /// <summary>Adds the missing items, locked but for the first of each category. True when there were any.</summary>
    public bool CreateInitialCustomizationUnlocksSettings(Dictionary<EquippableType, List<bool>> customizationUnlocks)
    {
        var added = false;
        foreach (var type in Categories)
        {
            customizationUnlocks.TryAdd(type, []);
            for (var flags = customizationUnlocks[type]; flags.Count < Catalogue.GetCustomizationCategoryItemCount(type); added = true)
                flags.Add(flags.Count == 0);
        }

        if (added)
            Log.Info("New Customization Unlock Defaults set");
        return added;
    }

    public void ApplyEquippedSettings(Dictionary<EquippableType, int> equipped, int player)
    {
        foreach (var (type, index) in equipped)
            Catalogue.SetEquippedOrSelected(type, index, player, false);
    }

    public void ApplyCustomizationUnlocksSettings(Dictionary<EquippableType, List<bool>> customizationUnlocks)
    {
        // The first item of a category is nobody's purchase: without it a random draw could find nothing to wear.
        foreach (var (type, flags) in customizationUnlocks)
        {
            for (var index = 0; index < flags.Count && index < Catalogue.GetCustomizationCategoryItemCount(type); index++)
                Catalogue.SetUnlocked(type, index, flags[index] || index == 0 || (type, index) == (EquippableType.playerColor, PlayerTwoColor));
        }
    }

    private static string EquippedKey(int player) => player == 1 ? "Equipped" : "Equipped2";

    private void LoadCosmetics()
    {
        for (var player = 1; player <= 2; player++)
            UseEquipped(saveFile.Load<Dictionary<EquippableType, int>>(EquippedKey(player), []), player);
        UseUnlocks(saveFile.Load<Dictionary<EquippableType, List<bool>>>(UnlocksKey, []));
        GameSettings.LoadEquipRandomSettings();
    }

    private void UseEquipped(Dictionary<EquippableType, int> equipped, int player)
    {
        var added = CreateInitialEquippedSettings(equipped, player);
        ApplyEquippedSettings(equipped, player);
        if (added)
            SaveEquippedSettings(player);
    }

    private void UseUnlocks(Dictionary<EquippableType, List<bool>> unlocks)
    {
        var added = CreateInitialCustomizationUnlocksSettings(unlocks);
        ApplyCustomizationUnlocksSettings(unlocks);
        if (added)
            SaveCustomizationUnlocksSettings();
    }
}
