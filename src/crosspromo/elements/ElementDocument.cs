namespace Quillmoor.CrossPromo;

/// <summary>A tree of <see cref="Element"/>s that fills the canvas on the same object.</summary>
public sealed class ElementDocument : Component
{
    private readonly List<StyleSheet> styleSheets = [];
    private Element? root;
    private (Vector2 Size, Bounds SafeArea) lastScreen;

    /// <summary>The screen's size or its safe area has changed.</summary>
    public event Action? GeometryChanged;

    public Element Root => root ??= CreateRoot();
    public Vector2 Size => Canvas.Size;

    [Transient] public Element? Focused { get; internal set; }

    /// <summary>Its rules win over those of the sheets added before.</summary>
    public void AddStyleSheet(StyleSheet sheet)
    {
        if (!styleSheets.Contains(sheet))
            styleSheets.Add(sheet);
        Root.Restyle();
    }

    /// <summary>From pixels to the document's units, both from the top left. A point in the bars around the picture lands on its edge.</summary>
    public Vector2 FromScreen(Vector2 pixels) => Vector2.Clamp((pixels - Screen.Viewport.Min) / Screen.CanvasScale, Vector2.Zero, Size);

    internal Style StyleOf(Element element) =>
        styleSheets.SelectMany(sheet => sheet.RulesFor(element)).Aggregate(new Style(), (style, rule) => rule.Over(style));

    protected override void OnUpdate()
    {
        if (lastScreen == (Screen.Size, Screen.SafeArea))
            return;
        lastScreen = (Screen.Size, Screen.SafeArea);
        GeometryChanged?.Invoke();
    }

    private Element CreateRoot()
    {
        var element = new Element("Root") { Document = this };
        element.Object.SetParent(Owner, keepWorldPose: false);
        return element;
    }
}
