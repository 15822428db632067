namespace Quillmoor.CrossPromo;

/// <summary>A node of an <see cref="ElementDocument"/>. Code gives it a place in the tree and classes; style sheets give it the rest.</summary>
public class Element
{
    private readonly HashSet<string> classes;
    private readonly List<Element> children = [];
    private Style? applied;
    private Sprite? backgroundImage;
    private (Anchor Corner, Vector2 Offset)? pin;
    private Box? box;
    private Image? picture;

    public Element(string name, params string[] classes)
    {
        this.classes = [.. classes];
        Object = new SceneObject(name);
    }

    public string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>An element that is not displayed hides all below it too.</summary>
    public bool IsDisplayed
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>Lets presses through to whatever lies behind, even where the element is painted.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Overrides the picture of the style.</summary>
    public Sprite? BackgroundImage
    {
        get => backgroundImage;
        set
        {
            backgroundImage = value;
            Restyle();
        }
    }

    public Element? Parent { get; private set; }

    /// <summary>Null until the element hangs below a document's root.</summary>
    public ElementDocument? Document
    {
        get => field ?? Parent?.Document;
        internal init;
    }

    /// <summary>What shows the element on the canvas.</summary>
    protected internal SceneObject Object { get; }

    public T Add<T>(T child) where T : Element
    {
        children.Add(child);
        child.Parent = this;
        child.Object.SetParent(Object, keepWorldPose: false);
        child.Restyle();
        return child;
    }

    /// <summary>Takes the element out of the tree for good.</summary>
    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Object.Destroy();
    }

    /// <summary>True for the element itself too.</summary>
    public bool Contains(Element? other) => other != null && (other == this || Contains(other.Parent));

    public bool HasClass(string name) => classes.Contains(name);

    public void SetClass(string name, bool present)
    {
        if (present ? classes.Add(name) : classes.Remove(name))
            Restyle();
    }

    /// <summary>Holds the element to a corner of its parent, whatever the style says.</summary>
    public void Pin(Anchor corner, Vector2 offset)
    {
        pin = (corner, offset);
        Restyle();
    }

    public void Focus() => Document?.Focused = this;

    /// <summary>The action starts out paused.</summary>
    public ScheduledAction Schedule(Action action) => new(Object, action);

    internal void Restyle()
    {
        if (Document is not { } document)
            return;

        var style = document.StyleOf(this);
        if (pin is var (corner, offset))
            style = style with { anchor = corner, at = offset };
        Move(style);
        Paint(style);
        applied = style;
        foreach (var child in children)
            child.Restyle();
    }

    private protected virtual void Paint(Style style)
    {
        if (style.color != null)
            box ??= Object.Add<Box>();
        if (box != null)
        {
            (box.Color, box.blocks) = (style.color ?? Color.Clear, !IgnoresPointer);
            (box.radius, box.outline, box.lip, box.shadow) = (style.radius ?? 0, style.outline ?? 0, style.lip ?? 0, style.shadow ?? 0);
        }

        var sprite = backgroundImage ?? style.image;
        if (sprite != null)
            picture ??= Object.Add<Image>();
        if (picture != null)
            (picture.Sprite, picture.Enabled) = (sprite, sprite != null);
    }

    private void Move(Style style)
    {
        var rect = Object.Rect;
        (rect.Anchor, rect.Size) = (style.anchor ?? (style.size == null ? Anchor.Fill : Anchor.Center), style.size ?? Vector2.Zero);
        if (style.pivot is { } pivot)
            rect.Pivot = pivot;
        if (applied != null && (applied.at, applied.rotation, applied.scale) == (style.at, style.rotation, style.scale))
            return;

        Tweens.KillAll(this);
        var (fromAt, fromRotation, fromScale) = (rect.At, Object.LocalRotation, Object.LocalScale.X);
        if (applied != null && style.transition is { } seconds)
            Tween.Between(this, 0, 1, seconds, Show).Eased(style.ease ?? Ease.Unset);
        else
            Show(1);

        void Show(float progress)
        {
            rect.At = Vector2.Lerp(fromAt, style.at ?? Vector2.Zero, progress);
            Object.LocalRotation = Maths.LerpUnclamped(fromRotation, style.rotation ?? 0, progress);
            Object.LocalScale = new Vector2(Maths.LerpUnclamped(fromScale, style.scale ?? 1, progress));
        }
    }
}
