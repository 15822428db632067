using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace GlassJaw.Engine;

/// <summary>
/// Named sprites in one file under content/sheets: each is an <c>svg</c> element with an <c>id</c> and a <c>viewBox</c> directly inside the
/// root, and they share all else that is there. The sheet "AngryEyeDamage1" is sheets/angry-eye-damage-1.svg.
/// </summary>
public static partial class SpriteSheet
{
    private static readonly Dictionary<string, Dictionary<string, Sprite>> Loaded = [];

    static SpriteSheet() => Statics.OnReset(Loaded.Clear);

    /// <summary>The sheet's sprites by their names.</summary>
    public static IReadOnlyDictionary<string, Sprite> Load(string name)
    {
        if (Loaded.TryGetValue(name, out var sprites))
            return sprites;

        var path = "sheets/" + WordStart().Replace(name, "-").ToLowerInvariant();
        if (!Content.Exists<Sprite>(path))
            throw new ContentException($"{path}.svg: there is no sprite sheet '{name}'");

        return Loaded[name] = SvgSource.Frames(XElement.Load(Content.FullPath(path + ".svg")))
            .Select(frame => Content.Load<Sprite>($"{path}#{(string?)frame.Attribute("id")}"))
            .ToDictionary(sprite => sprite.Name);
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStart();
}
