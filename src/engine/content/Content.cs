using System.Collections.Concurrent;
using System.Reflection;

namespace GlassJaw.Engine;

/// <summary>
/// Loads assets by path: "fighters/brawler" is that file of the content folder, and "levels/loadouts#boss" is one entry
/// of a file that holds several. Each is loaded once, by one thread at a time, and outlives a restart of the game.
/// </summary>
public static class Content
{
    private const string Yaml = ".yaml";

    private static readonly ConcurrentDictionary<string, Lazy<ContentNode>> Documents = [];
    private static readonly Dictionary<string, Asset> Loaded = [];
    private static readonly HashSet<(string From, string To)> Referenced = [];
    private static readonly Lock Loading = new();

    // Those that code has asked for. They are handed out again without waiting for whatever is being loaded ahead.
    private static readonly ConcurrentDictionary<string, Asset> HandedOut = [];
    private static HashSet<string> files = [];
    private static string folder = "";

    /// <summary>Every file, as a path with forward slashes and its extension.</summary>
    public static IReadOnlySet<string> Files => files;

    /// <summary>Which file named which, in all that has been loaded.</summary>
    public static IReadOnlySet<(string From, string To)> References => Referenced;

    public static string FullPath(string file) => Path.Combine(folder, file);

    public static bool Exists<T>(string path) where T : Asset => files.Contains(FileOf(path, typeof(T)));

    public static T Load<T>(string path) where T : Asset
    {
        if (HandedOut.TryGetValue(path, out var known) && known is T asset)
            return asset;
        lock (Loading)
            return (T)(HandedOut[path] = Load(typeof(T), new ContentNode("content", 0, path)));
    }

    /// <summary>Loads on a worker thread, while frames go on. What is broken is not kept, so it fails again where it is really needed.</summary>
    public static void LoadAhead<T>(string path) where T : Asset => Task.Run(() => Load<T>(path));

    /// <summary>Reads an <c>abstract</c> entry, which content would extend, as a plain record of the caller's own.</summary>
    public static T LoadRecord<T>(string path)
    {
        lock (Loading)
            return new ContentReader().Read<T>(Inheritance.Expand(Locate(new ContentNode("content", 0, path))).Without("abstract"));
    }

    /// <summary>Every asset of that type in the YAML files under a folder, in order of their paths.</summary>
    public static List<T> LoadAll<T>(string under = "") where T : Asset =>
        [.. AssetPaths(under).Select(Load<Asset>).OfType<T>()];

    /// <summary>The paths of the YAML assets under a folder, less those marked <c>abstract</c>.</summary>
    public static IEnumerable<string> AssetPaths(string under = "") =>
        from file in files.Order(StringComparer.Ordinal)
        where file.StartsWith(under, StringComparison.Ordinal) && file.EndsWith(Yaml, StringComparison.Ordinal)
        let document = Document(file)
        let stem = file[..^Yaml.Length]
        from path in document["assets"] is { } entries
            ? entries.Fields.Where(entry => entry.Value["abstract"] == null).Select(entry => $"{stem}#{entry.Key}")
            : [stem]
        where document["abstract"] == null
        select path;

    /// <summary>Parses every YAML file on a worker thread, so that loading need not. A fault is kept, and thrown when its file is loaded.</summary>
    public static void ReadAhead(string contentFolder)
    {
        Open(contentFolder);
        Task.Run(() =>
        {
            foreach (var file in files.Where(file => file.EndsWith(Yaml, StringComparison.Ordinal)))
                Document(file);
        });
    }

    internal static void Open(string contentFolder)
    {
        if (contentFolder == folder)
            return;
        if (!Directory.Exists(contentFolder))
            throw new ContentException($"{contentFolder}: the content folder is missing");

        folder = contentFolder;
        files = [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))];
        Documents.Clear();
        Loaded.Clear();
        HandedOut.Clear();
        Referenced.Clear();
    }

    internal static void Unload(string path)
    {
        lock (Loading)
        {
            Loaded.Remove(path);
            HandedOut.TryRemove(path, out _);
        }
    }

    internal static void NoteReference(Type type, ContentNode reference) => Referenced.Add((reference.File, FileOf(reference.Text, type)));

    internal static Asset Follow(Type type, ContentNode reference)
    {
        NoteReference(type, reference);
        return Load(type, reference);
    }

    /// <summary>The text of an asset as it was written, before anything is inherited.</summary>
    internal static ContentNode Definition(ContentNode reference)
    {
        NoteReference(typeof(Asset), reference);
        return Locate(reference);
    }

    private static Asset Load(Type type, ContentNode reference)
    {
        var path = reference.Text;
        var format = type.GetCustomAttribute<AssetFileAttribute>();
        var key = path + format?.Extension;
        if (!Loaded.TryGetValue(key, out var asset))
        {
            try
            {
                asset = format == null ? ReadYaml(type, reference) : Loaded[key] = OpenFile(type, reference);
            }
            catch (ContentException)
            {
                Loaded.Remove(key);
                throw;
            }
        }

        return type.IsInstanceOfType(asset) ? asset : throw reference.Error($"'{path}' is a {asset.GetType().Name}, not a {type.Name}");
    }

    private static Asset OpenFile(Type type, ContentNode reference)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        object[] arguments = [FullPath(ExistingFile(reference, type)), .. reference.Text.Split('#', 2)[1..]];
        var asset = (Asset)Activator.CreateInstance(type, flags, null, arguments, null)!;
        asset.Name = NameOf(reference.Text);
        return asset;
    }

    private static Asset ReadYaml(Type type, ContentNode reference)
    {
        var node = Inheritance.Expand(Locate(reference));
        if (node["type"] == null)
            throw node.Error("an asset must give its 'type'");

        // Registered before its fields are read, so that assets can refer to each other.
        return new ContentReader().ReadAsset(type, node, asset =>
        {
            asset.Name = NameOf(reference.Text);
            Loaded[reference.Text] = asset;
        });
    }

    private static ContentNode Locate(ContentNode reference)
    {
        var document = Document(ExistingFile(reference, typeof(Asset)));
        if (reference.Text.Split('#', 2) is not [_, var key])
            return document;

        var entry = document["assets"]?[key] ?? throw reference.Error($"there is no '{reference.Text}'");
        return entry["type"] == null && document["type"] is { } type ? entry.WithFields(entry.Fields.Prepend(new("type", type))) : entry;
    }

    private static ContentNode Document(string file) =>
        Documents.GetOrAdd(file, static file => new(() => new YamlParser(file, File.ReadAllText(FullPath(file))).Parse())).Value;

    private static string ExistingFile(ContentNode reference, Type type) =>
        FileOf(reference.Text, type) is var file && files.Contains(file) ? file : throw reference.Error($"there is no file '{file}'");

    private static string FileOf(string path, Type type) => path.Split('#')[0] + (type.GetCustomAttribute<AssetFileAttribute>()?.Extension ?? Yaml);

    private static string NameOf(string path) => path[(path.Contains('#') ? path.IndexOf('#') + 1 : path.LastIndexOf('/') + 1)..];
}
