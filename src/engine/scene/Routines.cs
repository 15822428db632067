/*
 * Holds the started routines in one list that Resume walks by index. Start runs a routine up to
 * its first wait at once, inside the call. Stopping only empties a routine's stack; its entry
 * stays until the end of the next Resume, so indices hold while routines start and stop one
 * another.
 */
namespace GlassJaw.Engine;

/// <summary>Steps the running routines in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => Statics.OnReset(Running.Clear);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so a routine started by that step comes after it.
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(bool atFrameEnd)
    {
        // The count is taken beforehand: a routine started during the pass has already had its
        // first step and waits for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(atFrameEnd);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
