/*
 * Draws a tile for the item it stands for. Init stores the template's icon look and must run
 * before Show, which puts that look back ahead of each refill. Show then sets the item's type and
 * index, which the ownership code needs to look the item up, draws icon, ownership and selection,
 * and jumps their tweens to the end. The button handlers use the same state setters but let the
 * tweens play.
 */
using System.Globalization;

namespace GlassJaw;

// What a tile shows. Owning and previewing are independent: a locked item can be tried on.
public sealed partial class Customization
{
    private Sprite? defaultDisplaySprite;
    private Color defaultDisplayColor;
    private Vector2 defaultDisplayPosition;
    private float defaultImageX;
    private bool hasStarted;

    private Image Display => Owner.Require<Image>("Image/Display");
    private IEnumerable<Tween> StateTweens => Owner.GetAll<TweenGroup>().SelectMany(group => group.tweenDatas).Select(item => item.tween).OfType<Tween>();

    /// <summary>Remembers the template's look, for when the tile is reused.</summary>
    public void Init()
    {
        Owner.GetAll<TweenGroup>().ForEach(group => group.SetTweenDatasTweenGroup());
        (defaultDisplaySprite, defaultDisplayColor, defaultDisplayPosition) = (Display.Sprite, Display.Color, Display.Owner.Rect.At);
        defaultImageX = Owner.Child("Image").Rect.At.X;
    }

    /// <summary>Refills the tile with an item, at rest in its state.</summary>
    public void Show(Equippable item, Color fighterColor)
    {
        ResetForRefill();
        (equippableType, equippableListIndex) = (item.type, item.indexInList);
        ShowIcon(item, fighterColor);
        ShowOwnership(item);
        if (item.isShopSelected)
            SetSelected();
        else
            SetUnselected();
        CompleteStateTweens();
    }

    public void ResetForRefill()
    {
        // Killed before the look is restored, or a tween from the last item could write over it.
        foreach (var tween in StateTweens)
            tween.Kill();
        (Display.Sprite, Display.Color, Display.Owner.Rect.At) = (defaultDisplaySprite, defaultDisplayColor, defaultDisplayPosition);
        var holder = Owner.Child("Image").Rect;
        holder.At = holder.At.WithX(defaultImageX);
    }

    public void CompleteStateTweens()
    {
        // Until OnCreate has run, the tweens are left as they are.
        if (!hasStarted)
            return;
        foreach (var tween in StateTweens)
            tween.Complete();
    }

    /// <summary>Also for a locked tile, which may be bought before the page is next laid out.</summary>
    public void SetWording(bool isRandom)
    {
        Owner.Require<Text>("Unlocked/Equipped/Text").Term = isRandom ? "menus/SHOWING" : "menus/EQUIPPED";
        Owner.Require<Text>("Unlocked/Equip/Button/Parts/Text").Term = isRandom ? "menus/SHOW" : "menus/EQUIP";
    }

    /// <summary>
    /// An item is paid for by an ad or by gold, so one of the two sets of controls is shown and the
    /// other hidden.
    /// </summary>
    public void SetLocked()
    {
        ShowFace(locked: true);
        var forAd = Catalogue.GetEquippableIsRewaredVideo(equippableType, equippableListIndex);
        Owner.Child("Locked/RV").Active = forAd;
        Owner.Child("Locked/Gold Group").Active = Owner.Child("Locked/Unlock").Active = !forAd;
        if (forAd)
        {
            SetInteractable("Locked/RV/Button", AdManager.i.IsRewardedAdReady());
            return;
        }

        Owner.Require<Text>("Locked/Gold Group/Grouper/Text").Value = Item.goldCost.ToString(CultureInfo.InvariantCulture);
        SetBuyButtonState(Item.goldCost);
    }

    public void SetUnlocked() => ShowFace(locked: false);

    public void SetEquipped() => ShowWorn(true);

    public void SetUnEquipped() => ShowWorn(false);

    /// <summary>
    /// The select button goes dead while its item is previewed; SetUnselected wakes it again.
    /// </summary>
    public void SetSelected()
    {
        Owner.Child("Select").Active = true;
        SetInteractable("Select/Button", false);
        UiManager.i.ProcessTweenGroup(Owner, "Select");
    }

    public void SetUnselected()
    {
        UiManager.i.ProcessTweenGroup(Owner, "Unselect");
        SetInteractable("Select/Button", true);
    }

    /// <summary>
    /// An exact match is enough: with 300 gold, a price of 300 can be paid and 301 can't. BuyButton
    /// repeats this for the tiles still locked, since it depends on the gold left.
    /// </summary>
    public void SetBuyButtonState(int goldCost) => SetInteractable("Locked/Unlock/Button", GameManager.i.Gold >= goldCost);

    protected override void OnCreate() => hasStarted = true;

    private void ShowIcon(Equippable item, Color fighterColor)
    {
        // An item without a sprite keeps the template's sprite and place, which ResetForRefill has
        // just put back.
        if (item.displaySprite != null)
            (Display.Sprite, Display.Owner.Rect.At) = (item.displaySprite, new Vector2(0, item.displayOffsetY));
        // An item's own colour comes first, then the fighter's. The rest take the template's, so
        // no tint carries over from the last item.
        Display.Color = item switch
        {
            ColorEquippable { doColorDisplayImage: true } colored => colored.color,
            FaceEquippable { colorShopIcon: true } => fighterColor,
            _ => defaultDisplayColor,
        };

        // Eyes and marks are shown where they are worn.
        var head = Owner.Require<Image>("Image/Head");
        (head.Owner.Active, head.Color) = (item is EyesEquippable or FaceEquippable, fighterColor);
        Owner.Child("Image/Eyes").Active = item is FaceEquippable;
    }

    private void ShowOwnership(Equippable item)
    {
        // A locked tile returns before ShowWorn, so its equip parts stay as the last item left
        // them until Unlock sets them.
        if (item.isLocked)
        {
            SetLocked();
            return;
        }

        SetUnlocked();
        ShowWorn(item.GetIsEquipped(CurrentPlayer));
    }

    private void ShowFace(bool locked) => (Owner.Child("Locked").Active, Owner.Child("Unlocked").Active) = (locked, !locked);

    /// <summary>
    /// Exactly one of Equipped and Equip is active, and the equip button works just while the item
    /// is not worn.
    /// </summary>
    private void ShowWorn(bool worn)
    {
        (Owner.Child("Unlocked/Equipped").Active, Owner.Child("Unlocked/Equip").Active) = (worn, !worn);
        SetInteractable("Unlocked/Equip/Button", !worn);
        UiManager.i.ProcessTweenGroup(Owner, worn ? "Equip" : "Unequip");
    }

    private void SetInteractable(string button, bool interactable) => Owner.Require<SquashButton>(button).SetInteractable(interactable);
}
