namespace Quillmoor.CrossPromo;

/// <summary>Styles by class name. Of two rules that match an element, the later wins.</summary>
public sealed class StyleSheet : Asset
{
    /// <summary>By selector: "a" matches the class a, "a.b" an element with both, and "a b" a b anywhere below an a.</summary>
    public Dictionary<string, Style> rules = [];

    internal IEnumerable<Style> RulesFor(Element element) => rules.Where(rule => Matches(rule.Key.Split(' '), element)).Select(rule => rule.Value);

    private static bool Matches(ReadOnlySpan<string> selector, Element element)
    {
        if (!selector[^1].Split('.').All(element.HasClass))
            return false;

        for (var ancestor = element.Parent; ancestor != null && selector.Length > 1; ancestor = ancestor.Parent)
        {
            if (Matches(selector[..^1], ancestor))
                return true;
        }

        return selector.Length == 1;
    }
}
