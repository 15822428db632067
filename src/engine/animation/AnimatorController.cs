namespace GlassJaw.Engine;

/// <summary>What an <see cref="Animator"/> plays: a graph, or a graph with some of its clips swapped.</summary>
public abstract class AnimatorController : Asset
{
    public abstract AnimatorGraph Graph { get; }

    /// <summary>The clip that plays where the graph names that one.</summary>
    public abstract AnimationClip Resolve(AnimationClip clip);
}
