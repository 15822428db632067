namespace GlassJaw;

/// <summary>One cosmetic of the catalogue. Its flags are the truth about what is owned and worn.</summary>
public class Equippable
{
    public int indexInList, orderInDisplay;
    public EquippableType type;
    public bool isLocked;

    /// <summary>Player one wears it; player two wears it.</summary>
    public bool isEquipped, isEquipped2;

    public int goldCost;

    /// <summary>An ad can unlock it in place of gold.</summary>
    public bool isRewardedVideo;

    public Sprite? displaySprite;

    /// <summary>The cosmetics screen is showing it on the fighter.</summary>
    public bool isShopSelected;

    public float displayOffsetY;

    public bool GetIsEquipped(int player) => player == 1 ? isEquipped : isEquipped2;

    public void SetIsEquipped(bool isEquipped, int player) => (player == 1 ? ref this.isEquipped : ref isEquipped2) = isEquipped;

    public void OnEquip()
    {
        if (isEquipped)
            CustomizationManager.I.SetEquipped(type, this);
    }
}
