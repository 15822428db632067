namespace GlassJaw.Engine;

/// <summary>The names of the 32 object layers, from content/settings/layers.yaml.</summary>
public sealed class Layers : Asset
{
    public Dictionary<string, int> numbers = [];

    /// <summary>The number of a layer, or -1 when no layer has that name.</summary>
    public static int Find(string name) => Content.Load<Layers>("settings/layers").numbers.GetValueOrDefault(name, -1);

    /// <summary>Empty for a layer without a name.</summary>
    public static string NameOf(int layer) => Content.Load<Layers>("settings/layers").numbers.FirstOrDefault(entry => entry.Value == layer).Key ?? "";

    public static int Read(ContentNode node) =>
        Find(node.Text) is var layer and >= 0 ? layer : throw node.Error($"no layer is called '{node.Text}'");
}
