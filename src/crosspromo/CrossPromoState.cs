/*
 * Keeps one Preferences entry per promotion id, where 1 means folded away. A null or empty id is
 * never stored and reads as not folded, and each change is saved at once.
 */
namespace Quillmoor.CrossPromo;

/// <summary>Remembers across runs which promotions the player has folded away.</summary>
public static class CrossPromoState
{
    private const string KeyPrefix = "Quillmoor.CrossPromo.Collapsed.";

    public static bool IsCollapsed(string? promoId) => !string.IsNullOrEmpty(promoId) && Preferences.GetInt(KeyPrefix + promoId) == 1;

    public static void SetCollapsed(string? promoId)
    {
        if (string.IsNullOrEmpty(promoId))
            return;
        Preferences.SetInt(KeyPrefix + promoId, 1);
        Preferences.Save();
    }

    public static void Forget(string? promoId)
    {
        if (string.IsNullOrEmpty(promoId))
            return;
        Preferences.DeleteKey(KeyPrefix + promoId);
        Preferences.Save();
    }
}
