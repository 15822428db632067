/*
 * Calls one per-frame hook on the components whose type overrides it, in rising UpdateOrder. Offer
 * only parks a newcomer in joining; the next Run merges it into members before the pass begins, so
 * a hook may offer components while members is being walked. The list's bit in ListedIn marks a
 * component as listed, and Run clears it on dropping one, so that it can be offered again.
 */
using System.Reflection;

namespace GlassJaw.Engine;

/// <summary>The running components that override one per-frame hook. Safe to change while it runs.</summary>
internal sealed class HookList(int bit, string hookName, Action<Component> hook)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public void Offer(Component component)
    {
        if ((component.ListedIn & bit) != 0 || !Overrides(component.GetType()))
            return;
        component.ListedIn |= bit;
        joining.Add(component);
    }

    public void Run()
    {
        Admit();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~bit;
                continue;
            }

            // Survivors slide down over the dropped: if B of A, B, C has stopped, C moves to slot
            // 1, kept ends at 2 and one leftover is cut.
            members[kept++] = component;
            component.EnsureStarted();
            if (component.IsRunning)
                component.Run(hook);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear()
    {
        members.Clear();
        joining.Clear();
    }

    private void Admit()
    {
        foreach (var component in joining)
        {
            var index = members.Count;
            // Stops behind equal orders, so ties run in the order offered: a 5 joins 0, 5, 9 at
            // index 2.
            while (index > 0 && members[index - 1].UpdateOrder > component.UpdateOrder)
                index--;
            members.Insert(index, component);
        }

        joining.Clear();
    }

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            // Finds the most derived version, so the declaring type is Component only when nothing
            // overrides the hook.
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method!.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
