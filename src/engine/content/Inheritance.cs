/*
 * Resolves inheritance between content definitions. Expand checks the arguments and fills in the
 * parameters, then ExpandBases walks the result from its innermost nodes outwards. Each extends it
 * meets sends it back to Expand for the named definition, with the node's own with as arguments,
 * and Merge lays the node's remaining fields over what comes back.
 */
using System.Text.RegularExpressions;

namespace GlassJaw.Engine;

/// <summary>Works out <c>extends</c>, <c>params</c> and <c>with</c>, so that the reader sees plain values.</summary>
internal static partial class Inheritance
{
    private const int DeepestNesting = 64;

    /// <summary>Fills a definition's parameters in and expands whatever extends something, at any depth.</summary>
    public static ContentNode Expand(ContentNode definition, ContentNode? arguments = null, int depth = 0)
    {
        var parameters = definition["params"];
        // An argument must match a declared parameter, so a misspelt name is an error and not
        // silently ignored. A definition without params accepts none.
        foreach (var (name, argument) in arguments?.Fields ?? Enumerable.Empty<KeyValuePair<string, ContentNode>>())
        {
            if (parameters?[name] == null)
                throw argument.Error($"there is no parameter '{name}'");
        }

        // Done before the bases are expanded, so a parameter may also stand in extends or with. An
        // argument wins over the default written in params.
        if (parameters != null)
            definition = Substitute(definition.Without("params"), name => arguments?[name] ?? parameters[name]);
        return ExpandBases(definition, depth);
    }

    private static ContentNode ExpandBases(ContentNode node, int depth)
    {
        node = Map(node, inner => ExpandBases(inner, depth));
        if (node["extends"] is not { } reference)
            return node;
        // Depth grows by one for each extends followed, not for nesting within a definition.
        // Without this limit a circular chain would recurse until the stack overflows.
        if (depth > DeepestNesting)
            throw reference.Error($"'{reference.Text}' extends itself");

        var basis = Expand(Content.Definition(reference), node["with"], depth + 1);
        // Being abstract is not inherited; a node counts as abstract only if it says so itself.
        return Merge(basis.Without("abstract"), node.Without("extends", "with"));
    }

    private static ContentNode Substitute(ContentNode node, Func<string, ContentNode?> lookUp)
    {
        if (!node.IsScalar)
            return Map(node, inner => Substitute(inner, lookUp));
        if (!node.Text.Contains('$'))
            return node;
        // A text that is only $name is replaced by the whole node, which may be a list or mapping.
        // Inside longer text only the value's text goes in: slot_${n} with n = 3 gives slot_3.
        if (WholeParameter().IsMatch(node.Text))
            return Value(node.Text[1..]);
        return node.WithText(EmbeddedParameter().Replace(node.Text, match => Value(match.Groups[1].Value).Text));

        ContentNode Value(string name) => lookUp(name) ?? throw node.Error($"there is no parameter '{name}'");
    }

    private static ContentNode Merge(ContentNode basis, ContentNode changes)
    {
        if (!basis.IsMapping || !changes.IsMapping)
            return changes;

        var fields = new OrderedDictionary<string, ContentNode>(basis.Fields);
        foreach (var (key, change) in changes.Fields)
        {
            fields[key] = !fields.TryGetValue(key, out var inherited) ? change
                : key == "children" && inherited.IsList && change.IsList ? MergeChildren(inherited, change)
                : Merge(inherited, change);
        }

        return changes.WithFields(fields);
    }

    private static ContentNode MergeChildren(ContentNode inherited, ContentNode changes)
    {
        var children = inherited.Items.ToList();
        foreach (var change in changes.Items)
        {
            var name = change["name"]?.Text;
            // Searches only the inherited children, not those added by this loop. Inherited A, B
            // with changes B, C, C gives A, merged B, C, C. A change without a name is always
            // appended.
            var index = children.FindIndex(0, inherited.Items.Count, child => name != null && child["name"]?.Text == name);
            if (index < 0)
                children.Add(change);
            else
                children[index] = Merge(children[index], change);
        }

        return changes.WithItems(children);
    }

    private static ContentNode Map(ContentNode node, Func<ContentNode, ContentNode> change) =>
        node.IsList ? node.WithItems(node.Items.Select(change))
        : node.IsMapping ? node.WithFields(node.Fields.Select(entry => KeyValuePair.Create(entry.Key, change(entry.Value))))
        : node;

    [GeneratedRegex(@"^\$\w+$")]
    private static partial Regex WholeParameter();

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex EmbeddedParameter();
}
