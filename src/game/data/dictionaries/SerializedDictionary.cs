namespace GlassJaw;

/// <summary>
/// A dictionary that keeps its keys in the order they were added, which seeded levels depend on. Content writes it as a
/// mapping; a store that knows only lists uses <see cref="keyData"/> and <see cref="valueData"/>.
/// </summary>
public class SerializedDictionary<K, V> : OrderedDictionary<K, V> where K : notnull
{
    public List<K> keyData = [];
    public List<V> valueData = [];

    /// <summary>Writes the entries into the two lists.</summary>
    public void BeforeStore()
    {
        keyData.Clear();
        valueData.Clear();
        keyData.AddRange(Keys);
        valueData.AddRange(Values);
    }

    /// <summary>Rebuilds the entries from the two lists. A repeated key keeps its first place and its last value.</summary>
    public void AfterLoad()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
