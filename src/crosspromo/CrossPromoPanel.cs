/*
 * Puts one promotion widget into the document while the component is enabled, and keeps it pinned
 * to the chosen corner. Each enabling makes a new, still hidden widget, which other code reaches
 * through Widget to show. Place runs once at the start and again whenever the document reports a
 * new geometry.
 */
namespace Quillmoor.CrossPromo;

/// <summary>Puts a <see cref="CrossPromoWidget"/> into a corner of the <see cref="ElementDocument"/> on the same object.</summary>
public sealed class CrossPromoPanel : Component
{
    public enum Corner { TopLeft, TopRight, BottomLeft, BottomRight }

    public StyleSheet?[] styleSheets = [];
    public Corner corner = Corner.BottomRight;
    public bool insideSafeArea = true;
    public Vector2 margin = new(24, 24);

    private ElementDocument document = null!;

    /// <summary>Exists while the panel is enabled.</summary>
    [Transient] public CrossPromoWidget? Widget { get; private set; }

    protected override void OnCreate() => document = Owner.Require<ElementDocument>();

    protected override void OnEnable()
    {
        foreach (var sheet in styleSheets.OfType<StyleSheet>())
            document.AddStyleSheet(sheet);
        document.Root.IgnoresPointer = true;
        Widget = document.Root.Add(new CrossPromoWidget { Name = "CrossPromo" });
        document.GeometryChanged += Place;
        Place();
    }

    protected override void OnDisable()
    {
        document.GeometryChanged -= Place;
        Widget?.Remove();
        Widget = null;
    }

    private void Place()
    {
        // FromScreen measures down from the top left, Pin's offset up from the corner, hence the
        // signs. With a 1000 unit wide document, a safe area ending at 960 and a margin of 24, a
        // right corner gives X = -(1000 - 960 + 24) = -64.
        var area = insideSafeArea ? Screen.SafeArea : Bounds.FromCorners(Vector2.Zero, Screen.Size);
        var (topLeft, fromFarEdges) = (document.FromScreen(area.Min) + margin, document.Size - document.FromScreen(area.Max) + margin);
        var (left, top) = (corner is Corner.TopLeft or Corner.BottomLeft, corner is Corner.TopLeft or Corner.TopRight);
        Widget?.Pin(
            Anchor.Point(left ? 0 : 1, top ? 1 : 0),
            new Vector2(left ? topLeft.X : -fromFarEdges.X, top ? -topLeft.Y : fromFarEdges.Y));
    }
}
