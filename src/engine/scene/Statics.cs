namespace GlassJaw.Engine;

/// <summary>The one place where static state is cleared, so that a fresh game can boot in the same process.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from a static constructor. The action runs at every shutdown, after the scene is destroyed.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // By index: one reset may touch a class for the first time, which registers another.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
