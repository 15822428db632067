/*
 * Turns a transition's written condition into a test on an animator's integer parameters. Parse
 * runs while the graph links its transitions, so a bad name or value fails then; HoldsFor runs
 * whenever a transition is tried.
 */
namespace GlassJaw.Engine;

/// <summary>Tests whether a parameter has, or has not, one of some values. A bool is 0 or 1.</summary>
internal sealed class AnimatorCondition(string parameter, bool wanted, int[] values)
{
    public static AnimatorCondition Parse(ContentNode node, AnimatorGraph graph)
    {
        var (name, wanted, values) = node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var flag] => (flag, true, null),
            ["not", var flag] => (flag, false, null),
            [var number, var test and ("is" or "not"), var list] => (number, test == "is", list.Split('|')),
            _ => throw node.Error($"'{node.Text}' is no condition"),
        };

        var kind = graph.parameters.GetValueOrDefault(name) ?? throw node.Error($"there is no parameter '{name}'");
        // Compares two truths: a lone flag needs a bool, and a list of values needs another type.
        if (kind.Text == "bool" != (values == null))
            throw node.Error($"'{node.Text}' does not suit a parameter of type {kind.Text}");
        if (values == null)
            return new AnimatorCondition(name, wanted, [1]);

        var type = kind.Text == "int" ? typeof(int) : ContentTypes.Find(kind.Text, typeof(Enum), kind);
        return new AnimatorCondition(name, wanted, [.. values.Select(value => (int)new ContentReader().Read(node.WithText(value), type)!)]);
    }

    /// <summary>
    /// For "not 1|2", a parameter at 3 is not found, and false == false holds. One never set reads
    /// as 0.
    /// </summary>
    public bool HoldsFor(Animator animator) => Array.IndexOf(values, animator.GetInt(parameter)) >= 0 == wanted;
}
