using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace GlassJaw.Engine;

/// <summary>The drawing behind a <see cref="Sprite"/>. Its measurements are read at once; the rest when it is first wanted, on any thread.</summary>
internal sealed class SvgSource
{
    private readonly string file;
    private readonly string? frame;
    private readonly Lazy<SKPicture> picture;

    public SvgSource(string file, string? frame)
    {
        (this.file, this.frame) = (file, frame);
        picture = new Lazy<SKPicture>(Parse);
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            while (frame != null && reader.GetAttribute("id") != frame)
            {
                if (!reader.ReadToFollowing("svg"))
                    throw new ContentException($"{file}:1: there is no frame '{frame}'");
            }

            var box = FourNumbers(reader, "viewBox");
            if (!(box.Z > 0 && box.W > 0))
                throw Error(reader, "the svg needs a viewBox with a width and a height");
            ViewBox = SKRect.Create(box.X, box.Y, box.Z, box.W);
            Border = FourNumbers(reader, "data-border");
            WarmsUp = reader.GetAttribute("data-warm-up") != "false";
        }
        catch (XmlException exception)
        {
            throw Error(exception);
        }
    }

    public SKRect ViewBox { get; }
    public Vector4 Border { get; }

    /// <summary>
    /// Whether it is parsed when loaded and rasterised at its renderer's first frame, ahead of being drawn. Art that only some windows
    /// ever show says <c>data-warm-up="false"</c>, and costs the others nothing: it is parsed and rasterised when it is first drawn.
    /// </summary>
    public bool WarmsUp { get; }

    /// <summary>Spans from (0, 0) to the size of the view box.</summary>
    public SKPicture Picture => picture.Value;

    /// <summary>The sizes at which it has been rasterised. Main thread only.</summary>
    public List<SpriteTexture> Textures { get; } = [];

    /// <summary>The frames of a sheet are the <c>svg</c> elements directly inside its root.</summary>
    public static IEnumerable<XElement> Frames(XElement root) => root.Elements(root.Name);

    public static void Preheat()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2z" fill="#fff" stroke="#000"/></svg>""");
    }

    private SKPicture Parse()
    {
        var root = Load(file);
        if (frame != null)
        {
            var chosen = Frames(root).First(element => (string?)element.Attribute("id") == frame);
            Frames(root).Remove();
            root.Add(chosen.Elements());
            root.SetAttributeValue("viewBox", (string?)chosen.Attribute("viewBox"));
        }

        root.SetAttributeValue("width", ViewBox.Width);
        root.SetAttributeValue("height", ViewBox.Height);
        return new SKSvg().FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new ContentException($"{file}:1: the svg cannot be drawn");
    }

    /// <summary>Reads a drawing, and puts the drawings that it shows as images in their places, so that they stay vectors.</summary>
    private static XElement Load(string path)
    {
        XElement root;
        try
        {
            root = XElement.Load(path);
        }
        catch (XmlException exception)
        {
            throw new ContentException($"{path}:{exception.LineNumber}: {exception.Message}");
        }

        foreach (var (index, image) in root.Descendants(root.Name.Namespace + "image").ToList().Index())
        {
            var shown = Path.Combine(Path.GetDirectoryName(path)!, (string?)image.Attribute("href") ?? "");
            var drawing = File.Exists(shown) ? Load(shown) : throw new ContentException($"{path}:1: there is no image '{shown}'");
            PrefixIds(drawing, $"image{index}-");
            foreach (var name in (string[])["x", "y", "width", "height"])
                drawing.SetAttributeValue(name, (string?)image.Attribute(name));
            image.ReplaceWith(new XElement(root.Name.Namespace + "g", image.Attribute("transform"), image.Attribute("opacity"), drawing));
        }

        return root;
    }

    private static void PrefixIds(XElement drawing, string prefix)
    {
        foreach (var attribute in drawing.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + prefix),
                _ => attribute.Value.Replace("url(#", "url(#" + prefix),
            };
        }
    }

    private Vector4 FourNumbers(XmlReader reader, string attribute)
    {
        var words = reader.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? ["0", "0", "0", "0"];
        var numbers = default(Vector4);
        for (var i = 0; i < 4; i++)
        {
            numbers[i] = words.Length == 4 && float.TryParse(words[i], CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Error(reader, $"{attribute} must be four numbers");
        }

        return numbers;
    }

    private ContentException Error(XmlReader at, string reason) => new($"{file}:{((IXmlLineInfo)at).LineNumber}: {reason}");

    private ContentException Error(XmlException exception) => new($"{file}:{exception.LineNumber}: {exception.Message}");
}
