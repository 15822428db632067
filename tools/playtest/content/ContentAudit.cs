using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace GlassJaw.Playtest;

/// <summary>
/// Loads all content with the real loader, and then follows the names that the loader takes on trust. A text field or a call's parameter
/// names a sound when its own name ends in "sound", "soundGroup" or "soundGroupName", and a term when it ends in "term".
/// </summary>
public sealed partial class ContentAudit
{
    private readonly GameDriver game;
    private readonly SourceCode code;
    private readonly HashSet<string> soundsNamed = [];
    private readonly List<(string From, string To)> imagesShown = [];

    public ContentAudit(GameDriver game, SourceCode code)
    {
        (this.game, this.code) = (game, code);
        var assets = LoadAssets();
        foreach (var file in Content.Files.Where(file => file.EndsWith(".svg", StringComparison.Ordinal)))
            Attempt(() => LoadDrawing(file));

        // What did not load names nothing, so the rest would only mislead.
        if (Broken.Count > 0)
            return;

        var all = assets.Values.ToHashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var (path, asset) in assets)
        {
            foreach (var (member, value) in AssetWalk.Values(asset, all))
                CheckValue(path, member, value);
        }

        CheckCode([.. assets.Values.OfType<TextTable>().SelectMany(table => table.terms.Keys), .. Content.AssetPaths()]);
        CheckObjectPaths(assets.Values.OfType<Template>());
        CheckFighters(assets.Values.OfType<Template>());
        FindUnusedFiles();
        FindUnusedSounds();
    }

    public SortedSet<string> Broken { get; } = new(StringComparer.Ordinal);
    public SortedSet<string> Unused { get; } = new(StringComparer.Ordinal);

    /// <summary>How many paths of scene objects the code names.</summary>
    public int ObjectPathsNamed { get; private set; }

    /// <summary>The terms that the game puts together from what an asset says.</summary>
    private static IEnumerable<string> TermsNeededBy(object value) => value switch
    {
        ArenaData { arenaName: not "" } arena => ["menus/" + arena.arenaName],
        WorldData mode => ["menus/" + mode.modeName],
        CompMode mode => ["menus/" + mode.modeName],
        LevelData level => [.. level.levelName == "" ? [] : new[] { "menus/" + level.levelName }, .. level.tip == 0 ? [] : new[] { $"tips/{level.tip}" }],
        LevelsManager => Enumerable.Range(1, Tips.tipsAmount).Select(tip => $"tips/{tip}"),
        Alert alert => ["menus/alert " + alert.key],
        Upgrade upgrade => [$"upgrades/{upgrade.type}"],
        HowToPlay help => help.pageNames.SelectMany(page => new[] { $"help screen/{page}", $"help screen/{page} Help Text" }),
        CustomizationManager shop =>
        [
            .. shop.playerColorEquippables.Select(color => $"win text/{color.colorName.ToUpperInvariant()} WINS"),
            .. shop.equippableCategories.Select((_, index) => "menus/" + shop.GetEquippableCategoryName(index)),
        ],
        _ => [],
    };

    private static string WithoutEntry(string path) => path.Split('#')[0];

    private static string Stem(string file) => Path.ChangeExtension(file, null);

    private Dictionary<string, Asset> LoadAssets()
    {
        var assets = new Dictionary<string, Asset>();
        Attempt(() =>
        {
            foreach (var path in Content.AssetPaths())
                Attempt(() => assets[path] = Content.Load<Asset>(path));
        });
        return assets;
    }

    private void LoadDrawing(string file)
    {
        var path = Content.FullPath(file);
        _ = new SvgSource(path, null).Picture;
        var root = XElement.Load(path);
        foreach (var image in root.Descendants(root.Name.Namespace + "image"))
        {
            var shown = Path.Combine(Path.GetDirectoryName(path)!, (string)image.Attribute("href")!);
            imagesShown.Add((file, Path.GetRelativePath(Content.FullPath(""), shown).Replace('\\', '/')));
        }
    }

    private void Attempt(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException exception)
        {
            Broken.Add(exception.Message);
        }
    }

    private void CheckValue(string place, string member, object value)
    {
        foreach (var term in TermsNeededBy(value))
            CheckTerm(place, term);

        switch (value)
        {
            case string { Length: > 0 } sound when SoundMember().IsMatch(member):
                CheckSound(place, sound);
                break;
            case string { Length: > 0 } term when member.EndsWith("term", StringComparison.OrdinalIgnoreCase):
                CheckTerm(place, term);
                break;
            case string text when member == nameof(TextTable.terms):
                CheckLetters(place, text);
                break;
            case Text { Term: "" } label:
                CheckLetters(place, label.Value);
                break;
        }
    }

    private void CheckCode(List<string> names)
    {
        names.AddRange(Content.Files.Select(Stem));
        foreach (var literal in code.Literals)
        {
            if (literal is { IsSound: true, IsWhole: true })
                CheckSound(literal.Place, literal.Text);
            else if (ContentName().IsMatch(literal.Text) && !names.Exists(literal.Names) && !names.Contains(WithoutEntry(literal.Text)) && !IsFolder(literal.Text))
                Broken.Add($"{literal.Place}: '{literal.Text}' is neither a term nor an asset");
            CheckLetters(literal.Place, string.Concat(literal.Text.Where(letter => !char.IsAscii(letter))));
        }

        bool IsFolder(string text) => text.EndsWith('/') && names.Exists(name => name.StartsWith(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// A path of scene objects that the code names must run down an authored tree, so that a renamed object fails here and not when the
    /// code looks for it. Any object may begin it, since which one the code starts from is not known. It may go on into a template that
    /// the code places there, and through an object that the code makes, such as a fighter's limbs.
    /// </summary>
    private void CheckObjectPaths(IEnumerable<Template> templates)
    {
        var (paths, roots) = (new HashSet<string>(StringComparer.Ordinal), new HashSet<string>(StringComparer.Ordinal));
        foreach (var root in templates.Select(template => template.Root))
        {
            AddPathsBelow(root, paths);
            roots.Add(root.Name);
        }

        var made = code.Literals.Where(literal => literal is { IsMadeName: true, Text.Length: > 0 }).ToList();
        var limbs = BoneSpecs.Bones.SelectMany(bone => new[] { bone, "Left " + bone, "Right " + bone }).ToHashSet();
        bool IsMade(string name) => limbs.Contains(name) || made.Exists(literal => literal.Names(name));

        foreach (var literal in code.Literals.Where(literal => literal.IsObjectPath))
        {
            ObjectPathsNamed++;
            // Of a path that the code finishes, only the whole names are checked.
            var names = literal.Text.Split('/', StringSplitOptions.RemoveEmptyEntries);
            if (!literal.IsWhole && !literal.Text.EndsWith('/') && names.Length > 0)
                names = names[..^1];
            if (!RunsDown(names, paths, roots, IsMade))
                Broken.Add($"{literal.Place}: no object in content has the path '{literal.Text}'");
        }
    }

    /// <summary>Whether the names split into pieces that are each a path of an authored tree or one made object.</summary>
    private static bool RunsDown(string[] names, HashSet<string> paths, HashSet<string> roots, Func<string, bool> isMade)
    {
        var reached = new bool[names.Length + 1];
        reached[0] = true;
        for (var end = 1; end <= names.Length; end++)
        {
            for (var start = 0; start < end && !reached[end]; start++)
            {
                var canBegin = start == 0 || roots.Contains(names[start]) || isMade(names[start - 1]);
                reached[end] = reached[start] && ((end == start + 1 && isMade(names[start])) || (canBegin && paths.Contains(string.Join('/', names[start..end]))));
            }
        }

        return reached[^1];
    }

    /// <summary>The load checks the other styles; a fighter's template brings the brawler's own moves and slots.</summary>
    private void CheckFighters(IEnumerable<Template> templates)
    {
        foreach (var root in templates.Select(template => template.Root))
        {
            if (root.Get<HumanidController>() is { } fighter)
                Attempt(() => StrikeTables.CheckStyle(root.Get<Animator>()?.Controller, fighter.strikes, fighter.strikeDataSet));
        }
    }

    /// <summary>Adds each path that leads from an object of the tree down to itself or to one of its descendants.</summary>
    private static void AddPathsBelow(SceneObject root, HashSet<string> paths)
    {
        var waiting = new Stack<(SceneObject Object, List<string> FromAbove)>([(root, [])]);
        while (waiting.TryPop(out var next))
        {
            List<string> fromHere = [.. next.FromAbove.Select(above => $"{above}/{next.Object.Name}"), next.Object.Name];
            paths.UnionWith(fromHere);
            foreach (var child in next.Object.Children)
                waiting.Push((child, fromHere));
        }
    }

    private void CheckSound(string place, string sound)
    {
        soundsNamed.Add(sound);
        if (!Audio.HasGroup(sound))
            Broken.Add($"{place}: there is no sound group '{sound}'");
    }

    private void CheckTerm(string place, string term)
    {
        if (!Localization.Has(term))
            Broken.Add($"{place}: there is no text for the term '{term}'");
    }

    private void CheckLetters(string place, string text)
    {
        var letters = new List<Letter>();
        RichText.Parse(text, 1, letters);
        Broken.UnionWith(game.TakeErrors().Select(error => $"{place}: {error}"));
        foreach (var letter in letters.Where(letter => letter is { Sprite: null, Character: not '\n' } && !Typography.Current.font.HasGlyph(letter.Character)))
            Broken.Add($"{place}: the font has no '{letter.Character}'");
    }

    /// <summary>A file is used when the code names it, or a file that is used does.</summary>
    private void FindUnusedFiles()
    {
        var named = code.Literals.Select(literal => WithoutEntry(literal.Text)).ToHashSet();
        var references = Content.References.Concat(imagesShown).ToLookup(reference => reference.From, reference => reference.To);
        var waiting = new Stack<string>(Content.Files.Where(file => named.Contains(Stem(file)) || IsFoundByItsPlace(file)));
        var used = new HashSet<string>();
        while (waiting.TryPop(out var file))
        {
            foreach (var next in used.Add(file) ? references[file] : [])
                waiting.Push(next);
        }

        Unused.UnionWith(Content.Files.Except(used).Select(file => $"{file}: nothing uses this file"));

        // The code finds "sheets/angry-eye-damage-1" by adding to "AngryEye".
        bool IsFoundByItsPlace(string file) => file.Split('/') switch
        {
            ["texts", ..] or ["fonts", "LICENSE_FONT"] => true,
            ["sheets", var sheet] => named.Contains(SheetSuffix().Replace(Stem(sheet), "").Replace("-", ""), StringComparer.OrdinalIgnoreCase),
            _ => false,
        };
    }

    private void FindUnusedSounds() => Unused.UnionWith(
        from bank in Content.Load<AudioLibrary>(AudioLibrary.ContentPath).banks
        from sound in bank.groups.Keys.Except(soundsNamed)
        select $"audio/sounds/{bank.Name}.yaml: nothing plays '{sound}'");

    [GeneratedRegex("sound(Group(Name)?)?s?$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SoundMember();

    // Terms and asset paths begin with a small letter, and the paths of scene objects with a capital. A message has a colon.
    [GeneratedRegex("^([a-z]+( [a-z]+)?|RTL)/[^:]*$")]
    private static partial Regex ContentName();

    [GeneratedRegex(@"(-?damage)?-\d+$")]
    private static partial Regex SheetSuffix();
}
