namespace GlassJaw.Engine;

/// <summary>Items that are picked at random in proportion to their weights. Their order is part of what a seed gives.</summary>
public sealed class WeightedList<T>
{
    private readonly List<(T Item, float Weight)> entries = [];

    public int Count => entries.Count;

    public float TotalWeight
    {
        get
        {
            var total = 0f;
            foreach (var entry in entries)
                total += entry.Weight;
            return total;
        }
    }

    public void Add(T item, float weight) => entries.Add((item, weight));

    public void Remove(T item)
    {
        var index = entries.FindIndex(entry => EqualityComparer<T>.Default.Equals(entry.Item, item));
        if (index >= 0)
            entries.RemoveAt(index);
    }

    /// <summary>Takes one draw from the shared stream. Gives the type's default when the draw lands on no item, as when every weight is 0.</summary>
    public T? Pick()
    {
        var draw = Rng.Shared.Range(0, TotalWeight);
        var sum = 0f;
        foreach (var (item, weight) in entries)
        {
            sum += weight;
            if (sum > draw)
                return item;
        }

        return default;
    }
}
