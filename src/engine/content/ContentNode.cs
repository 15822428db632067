namespace GlassJaw.Engine;

/// <summary>One value of a content file (a scalar, a list or a mapping) that knows where it was written. Never changed once made.</summary>
[Shared]
public sealed class ContentNode
{
    private readonly string file;
    private readonly int line;
    private readonly object? value;

    internal ContentNode(string file, int line, object? value) => (this.file, this.line, this.value) = (file, line, value);

    public bool IsNull => value == null;
    public bool IsScalar => value is string;
    public bool IsList => value is List<ContentNode>;
    public bool IsMapping => value is OrderedDictionary<string, ContentNode>;

    internal string File => file;

    public string Text => value as string ?? throw Error("expected a single value");
    public IReadOnlyList<ContentNode> Items => value as List<ContentNode> ?? throw Error("expected a list");

    public IReadOnlyDictionary<string, ContentNode> Fields =>
        value as OrderedDictionary<string, ContentNode> ?? throw Error("expected 'name: value' fields");

    /// <summary>The field of that name, or null when there is none or this is no mapping.</summary>
    public ContentNode? this[string key] => (value as OrderedDictionary<string, ContentNode>)?.GetValueOrDefault(key);

    public ContentException Error(string reason) => new($"{file}:{line}: {reason}");

    /// <summary>A scalar that counts as written at the same place.</summary>
    public ContentNode WithText(string text) => new(file, line, text);

    public ContentNode Without(params string[] keys) => WithFields(Fields.Where(entry => !keys.Contains(entry.Key)));

    internal ContentNode WithItems(IEnumerable<ContentNode> items) => new(file, line, items.ToList());

    internal ContentNode WithFields(IEnumerable<KeyValuePair<string, ContentNode>> fields) =>
        new(file, line, new OrderedDictionary<string, ContentNode>(fields));
}
