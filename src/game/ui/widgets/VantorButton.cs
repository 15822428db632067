namespace GlassJaw;

/// <summary>The base of every button: turns pointer events into press, release and click.</summary>
public class VantorButton : Control
{
    [Transient]
    public bool isPointerDown;

    public bool interactable = true;

    /// <summary>Gives the button's own image, if it has one, the sprite of its "Base" part.</summary>
    public bool doMakeBaseSpriteHitSprite = true;

    /// <summary>The root of what is seen. It is squashed in the button's place, so that the area to press keeps its size.</summary>
    public SceneObject? parts;

    public override bool IsInteractable => interactable;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsRunning || !interactable)
            return;
        isPointerDown = true;
        OnDown();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsRunning || !interactable)
            return;
        OnClick();
        OnUp();
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        if (isPointerDown)
            OnDown();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        if (isPointerDown)
            OnUp();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        isPointerDown = false;
        OnUp();
    }

    public virtual void SetInteractable(bool isInteractable) => interactable = isInteractable;

    /// <summary>
    /// Presses and lets go at once, for a key or the game itself, but only where a pointer could press the button now: false when it
    /// is off, hidden, covered by an alert or on a screen that is on its way out.
    /// </summary>
    public bool TryTap()
    {
        if (!IsRunning || !interactable || HitTest.ControlAt(Owner.ToWorld(Owner.Rect.Area.Center)) != Owner)
            return false;

        OnDown();
        OnClick();
        OnUp();
        return true;
    }

    public virtual SceneObject? GetParts() => Owner.Find("Parts");

    public virtual void OnClick() { }

    public virtual void OnDown() { }

    public virtual void OnUp() { }

    protected override void OnCreate()
    {
        parts = GetParts();
        if (doMakeBaseSpriteHitSprite)
            Owner.Get<Image>()?.Sprite = parts?.Find("Base")?.Get<Image>()?.Sprite;
    }
}
