namespace GlassJaw.Engine;

/// <summary>All running tweens, stepped in the order in which they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween?> Running = [];

    static Tweens() => Statics.OnReset(() =>
    {
        Running.Clear();
        Speed = 1;
    });

    /// <summary>Multiplies the time of every tween.</summary>
    public static float Speed { get; set; } = 1;

    public static int Count => Running.Count(tween => tween is { IsActive: true });

    /// <summary>Makes room for that many tweens, so that the list does not grow in play.</summary>
    public static void Reserve(int count) => Running.EnsureCapacity(count);

    /// <summary>Ends every tween of that owner, where it stands or by completing it.</summary>
    public static void KillAll(object owner, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is not { } tween || tween.Owner != owner)
                continue;
            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    // Leaves a gap, since this may be called from inside the update.
    internal static void Remove(Tween tween) => Running[Running.LastIndexOf(tween)] = null;

    internal static void Update()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                tween?.Advance();
            }
            catch (Exception exception)
            {
                tween!.Kill();
                Log.Fault(exception, tween.Owner);
            }
        }

        Running.RemoveAll(static tween => tween is not { IsActive: true });
    }
}
