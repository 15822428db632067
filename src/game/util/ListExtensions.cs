namespace GlassJaw;

/// <summary>Shuffling with the shared random stream.</summary>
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
}
