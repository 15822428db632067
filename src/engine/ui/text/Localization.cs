namespace GlassJaw.Engine;

/// <summary>The texts that players read, looked up by term in all the files of content/texts.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    private static Dictionary<(string Language, string Term), string>? texts;

    static Localization() => Statics.OnReset(() =>
    {
        (texts, Changed) = (null, null);
        CurrentLanguage = DefaultLanguage;
    });

    public static event Action? Changed;

    /// <summary>Terms that this language lacks fall back to <see cref="DefaultLanguage"/>.</summary>
    public static string CurrentLanguage
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    } = DefaultLanguage;

    private static Dictionary<(string Language, string Term), string> Texts => texts ??= Load();

    public static bool Has(string term) => Texts.ContainsKey((DefaultLanguage, term));

    /// <summary>A missing term is an error, and stands for itself.</summary>
    public static string Get(string term)
    {
        if (Texts.TryGetValue((CurrentLanguage, term), out var text) || Texts.TryGetValue((DefaultLanguage, term), out text))
            return text;
        Log.Error($"there is no text for the term '{term}'");
        return term;
    }

    private static Dictionary<(string, string), string> Load()
    {
        var all = new Dictionary<(string, string), string>();
        foreach (var table in Content.LoadAll<TextTable>("texts/"))
        {
            foreach (var (term, text) in table.terms)
            {
                if (!all.TryAdd((table.language, term), text))
                    throw new ContentException($"texts/{table.Name}.yaml: the term '{term}' is also in another file");
            }
        }

        return all;
    }
}
