/*
 * Builds a node tree from a single YAML document by recursive descent over the parser's events.
 * ReadNode deals with aliases and scalars and leaves lists and mappings to ReadItems and
 * ReadFields, which call it back for each child. They share one forward-only parser, so each must
 * consume exactly its own events, and an instance can parse only once.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace GlassJaw.Engine;

/// <summary>Turns YAML text into <see cref="ContentNode"/>s, refusing duplicate keys.</summary>
internal sealed class YamlParser(string file, string text)
{
    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];

    public ContentNode Parse()
    {
        try
        {
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            var root = ReadNode();
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way on some unclosed brackets.
            throw new ContentException($"{file}:{parser.Current?.End.Line}: a bracket or quote is not closed");
        }
    }

    private ContentNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new YamlException(alias.Start, alias.End, $"unknown anchor '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        // Only an unquoted empty value, ~ or null becomes null; a quoted "null" stays text.
        var node = new ContentNode(file, (int)start.Start.Line, start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ReadItems(),
            _ => ReadFields(),
        });
        // Registered only after the node is complete, so an alias inside its own anchor is
        // reported as unknown and no cycle can form. A repeated anchor name replaces the earlier
        // one for the aliases that follow.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private List<ContentNode> ReadItems()
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return items;
    }

    private OrderedDictionary<string, ContentNode> ReadFields()
    {
        var fields = new OrderedDictionary<string, ContentNode>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<Scalar>();
            if (!fields.TryAdd(key.Value, ReadNode()))
                throw new YamlException(key.Start, key.End, $"'{key.Value}' is given twice");
        }

        return fields;
    }
}
