namespace GlassJaw;

/// <summary>The clips of an animator, each with its replacement if it has one.</summary>
public sealed class AnimationClipOverrides(int capacity) : List<KeyValuePair<AnimationClip, AnimationClip?>>(capacity)
{
    /// <summary>The replacement for the clip of that name. A name that the animator does not have is ignored.</summary>
    public AnimationClip? this[string name]
    {
        get => IndexOf(name) is var index and >= 0 ? this[index].Value : null;
        set
        {
            if (IndexOf(name) is var index and >= 0)
                this[index] = new(this[index].Key, value);
        }
    }

    /// <summary>Wraps the animator's controller in a new override controller, and lists that one's clips.</summary>
    public static (AnimatorOverrideController Controller, AnimationClipOverrides Overrides) Install(Animator animator)
    {
        var controller = new AnimatorOverrideController(animator.Controller!);
        animator.Controller = controller;
        var overrides = new AnimationClipOverrides(controller.Overrides.Count);
        overrides.AddRange(controller.Overrides);
        return (controller, overrides);
    }

    private int IndexOf(string name) => FindIndex(pair => pair.Key.Name == name);
}
