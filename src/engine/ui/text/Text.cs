using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Text in the game's font, with the tags of <see cref="RichText"/>. It is set again only when something about it changes.</summary>
public sealed class Text : Graphic, IMeasured, IAfterLoad
{
    // Outlined letters need more room, or they run together.
    private const float TrackingPerOutline = 0.3f;

    // Room round the block for what reaches beyond it: accents, descenders and the outline.
    private const float Overhang = 0.5f;

    private readonly TextBlock block = new();
    private readonly SettledText settled = new();
    private string value = "", term = "";
    private string? translatedInto;

    public float Size { get; set; } = 36;
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at spaces to keep within the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Gets smaller, down to half the size, to stay inside the rectangle.</summary>
    public bool Shrink { get; set; } = true;

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineHeight { get; set; } = 1.15f;

    /// <summary>How far the outline reaches out from the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Ink;

    /// <summary>How far a copy in the outline's colour is dropped below the letters.</summary>
    public float Shadow { get; set; }

    /// <summary>Multiplies the text's colour.</summary>
    public CornerColors? Gradient { get; set; }

    /// <summary>What is shown. Setting it drops the term.</summary>
    public string Value
    {
        get
        {
            if (term != "" && translatedInto != Localization.CurrentLanguage)
                (value, translatedInto) = (Localization.Get(term), Localization.CurrentLanguage);
            return value;
        }
        set => (this.value, term) = (value, "");
    }

    /// <summary>When not empty, the text is this term's in the current language.</summary>
    public string Term
    {
        get => term;
        set
        {
            (term, translatedInto) = (value, null);

            // Looked up at once in play, so that a missing term is noticed without anything being drawn.
            if (Owner is { IsDormant: false, ActiveInHierarchy: true })
                _ = Value;
        }
    }

    public Vector2 PreferredSize => Set(Owner.Rect.ActualSize).Size + new Vector2(2 * Outline);

    public void AfterLoad()
    {
        if (term != "" && !Localization.Has(term))
            throw new InvalidDataException($"there is no text for the term '{term}'");
    }

    internal override void Draw(SKCanvas canvas, SKRect area, float opacity)
    {
        Set(Owner.Rect.ActualSize);
        area.Inflate(-Outline, -Outline);
        canvas.Translate(area.Left + (area.Width - block.Size.X) * Align.Middle.X, area.Top + (area.Height - block.Size.Y) * (1 - Align.Middle.Y));
        opacity *= Alpha;
        if (!TryDrawSettled(canvas, opacity))
            DrawLetters(canvas, opacity);
    }

    protected override void OnDestroy() => settled.Dispose();

    // Plain letters come from the library's cache of glyphs; outlines and shadows are drawn anew.
    private bool TryDrawSettled(SKCanvas canvas, float opacity)
    {
        if (!(Outline > 0 || Shadow > 0) || opacity < 1)
            return false;

        var reach = Overhang * Size + Outline;
        var bounds = new SKRect(-reach, -reach, block.Size.X + reach, block.Size.Y + reach + Shadow);
        var look = new TextLook(Color.WithAlpha(1), OutlineColor, Outline, Shadow, Gradient);
        return settled.TryDraw(canvas, bounds, block.Version, look, this, static (canvas, text) => text.DrawLetters(canvas, 1));
    }

    private void DrawLetters(SKCanvas canvas, float opacity)
    {
        if (Shadow > 0)
            block.DrawLetters(canvas, Shadow, Outline > 0 ? Paints.Stroke(OutlineColor.Faded(opacity), 2 * Outline) : Paints.Fill(OutlineColor.Faded(opacity)));
        if (Outline > 0)
            block.DrawLetters(canvas, 0, Paints.Stroke(OutlineColor.Faded(opacity), 2 * Outline));
        block.DrawFaces(canvas, Color.WithAlpha(1), Gradient, opacity);
    }

    private TextBlock Set(Vector2 room)
    {
        // An axis that follows the text, or that was given no size, sets the text no limit.
        var fit = Owner.Get<Fit>();
        var width = room.X > 0 && fit is not { width: true } ? room.X - 2 * Outline : float.PositiveInfinity;
        var height = room.Y > 0 && fit is not { height: true } ? room.Y : float.PositiveInfinity;
        block.Set(new TextSetting(Value, Size, Outline * TrackingPerOutline, LineHeight, Align.Middle.X, Wrap, Shrink, new Vector2(width, height)));
        return block;
    }
}
