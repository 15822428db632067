namespace GlassJaw.Engine;

/// <summary>One file of content/texts: the texts of some terms in one language.</summary>
public sealed class TextTable : Asset
{
    public string language = Localization.DefaultLanguage;
    public Dictionary<string, string> terms = [];
}
