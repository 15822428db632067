using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A text broken into lines and ready to draw. It reaches from the top of the first line's capitals to the last baseline.</summary>
internal sealed partial class TextBlock
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.95f;

    /// <summary>An inline picture's side, as a share of the size.</summary>
    private const float PictureShare = 1.05f;

    private readonly List<Letter> letters = [];
    private readonly List<float> advances = [];
    private readonly List<(int Start, int End, float Width, float Baseline)> lines = [];
    private TextSetting setting;
    private Font font = null!;
    private float scale;
    private bool runsStale;

    public Vector2 Size { get; private set; }

    /// <summary>Goes up whenever the text is set anew.</summary>
    public int Version { get; private set; }

    public void Set(in TextSetting newSetting)
    {
        if (newSetting == setting)
            return;

        Interface.GraphicsRebuilt = true;
        (setting, font, runsStale) = (newSetting, Typography.Current.font, true);
        Version++;
        letters.Clear();
        advances.Clear();
        RichText.Parse(setting.Text, setting.Size, letters);
        foreach (var letter in letters)
            advances.Add(setting.Tracking + letter.Tracking + (letter.Sprite != null ? letter.Size * PictureShare : font.AtSize(letter.Size).MeasureText([letter.Character])));

        for (scale = 1; ; scale *= ShrinkStep)
        {
            BreakLines();
            if (!setting.Shrink || scale <= SmallestShare || (Size.X <= setting.Room.X && Size.Y <= setting.Room.Y))
                return;
        }
    }

    private void BreakLines()
    {
        lines.Clear();
        Size = Vector2.Zero;
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start);
            var (width, largest) = (0f, end == start ? setting.Size * scale : 0);
            for (var i = start; i < end; i++)
                (width, largest) = (width + advances[i] * scale, MathF.Max(largest, letters[i].Size * scale));

            var baseline = Size.Y + largest * (lines.Count == 0 ? font.CapHeight : setting.LineHeight);
            lines.Add((start, end, width, baseline));
            Size = new Vector2(MathF.Max(Size.X, width), baseline);
            start = end + 1;
        }
    }

    /// <summary>The index of the line break or space that ends the line, or the text's length.</summary>
    private int EndOfLine(int start)
    {
        var (width, space) = (0f, -1);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
                return i;
            if (letters[i].Character == ' ')
                space = i;
            width += advances[i] * scale;
            if (setting.Wrap && width > setting.Room.X && space > start)
                return space;
        }

        return letters.Count;
    }
}
