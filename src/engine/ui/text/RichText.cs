/*
 * Turns a marked-up string into a flat list of letters, each carrying its full style, so that
 * later steps need no tags. Parse walks the text with one running style; ApplyTag either changes
 * that style, adds a picture or refuses the tag. A refused tag stays in the text, character by
 * character.
 */
namespace GlassJaw.Engine;

/// <summary>Reads the tags <c>size</c>, <c>color</c>, <c>voffset</c>, <c>cspace</c> and <c>sprite</c>. Anything else is plain text.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, float size, List<Letter> letters)
    {
        var style = new Letter(default, null, size, 0, 0, null);
        for (var i = 0; i < text.Length; i++)
        {
            // For "<size=50%>" length is 9: the tag is the 8 characters between the brackets, and
            // adding 9 to i lands on '>', which the loop then steps past.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && ApplyTag(text.Slice(i + 1, length - 1), size, ref style, letters))
                i += length;
            else
                letters.Add(style with { Character = text[i] });
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, float size, ref Letter style, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        Letter? changed = (equals < 0 ? tag : tag[..equals]) switch
        {
            "size" when Length(value, size) is { } length => style with { Size = value[0] is '+' or '-' ? size + length : length },
            "voffset" when Length(value, style.Size) is { } length => style with { Rise = length },
            "cspace" when Length(value, style.Size) is { } length => style with { Tracking = length },
            "color" when ColorOf(value) is { } color => style with { Color = color },
            "/size" => style with { Size = size },
            "/voffset" => style with { Rise = 0 },
            "/cspace" => style with { Tracking = 0 },
            "/color" => style with { Color = null },
            "sprite" or "sprite index" or "sprite name" => style with { Sprite = SpriteOf(value) },
            _ => null,
        };

        // A picture is added but never becomes the running style, or the letters after it would be
        // pictures too. An unknown sprite leaves the style as it was, yet its tag still counts as
        // read.
        if (changed is { Sprite: not null } picture)
            letters.Add(picture);
        else
            style = changed ?? style;
        return changed != null;
    }

    private static float? Length(ReadOnlySpan<char> text, float em)
    {
        var number = text.TrimEnd("%empx");
        // The whole trimmed tail must be a known unit. "3ex" leaves "ex", so the result is null
        // and the tag is shown as text.
        float? unit = text[number.Length..] switch { "%" => em / 100, "em" => em, "px" or "" => 1, _ => null };
        return float.TryParse(number, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value * unit : null;
    }

    private static Color? ColorOf(ReadOnlySpan<char> text) => text switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(text, out var color) ? color : null,
    };

    private static Sprite? SpriteOf(ReadOnlySpan<char> key)
    {
        var sprites = Typography.Current.sprites;
        // A key that is no number gets -1, which matches no index, and is then compared by name
        // only.
        var index = int.TryParse(key, out var number) ? number : -1;
        for (var i = 0; i < sprites.Count; i++)
        {
            if (i == index || key.SequenceEqual(sprites[i].Name))
                return sprites[i];
        }

        Log.Error($"texts have no sprite '{key}'");
        return null;
    }
}
