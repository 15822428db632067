namespace GlassJaw;

/// <summary>What lists lack.</summary>
public static class ListExtensions
{
    /// <summary>Walks backward and takes one draw fewer than there are items. Seeded levels depend on exactly this.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Shared.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Removes the last match only. False when there is none.</summary>
    public static bool RemoveLast<T>(this List<T> list, Predicate<T> match)
    {
        var index = list.FindLastIndex(match);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }
}
