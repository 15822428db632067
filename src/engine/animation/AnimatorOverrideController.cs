namespace GlassJaw.Engine;

/// <summary>Swaps clips of another controller, whose name it takes. A clip that it leaves alone is that controller's business, so overrides nest.</summary>
public sealed class AnimatorOverrideController : AnimatorController
{
    private readonly AnimatorController inner;
    private readonly Dictionary<AnimationClip, AnimationClip?> overrides;

    public AnimatorOverrideController(AnimatorController inner)
    {
        this.inner = inner;
        Name = inner.Name;
        overrides = Graph.Clips.ToDictionary(clip => clip, _ => (AnimationClip?)null);
    }

    public override AnimatorGraph Graph => inner.Graph;

    /// <summary>Every clip of the graph, with what this controller puts in its place, if anything.</summary>
    public IReadOnlyDictionary<AnimationClip, AnimationClip?> Overrides => overrides;

    public override AnimationClip Resolve(AnimationClip clip) => overrides.GetValueOrDefault(clip) ?? inner.Resolve(clip);

    public void ApplyOverrides(List<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        foreach (var (clip, replacement) in pairs)
            overrides[clip] = replacement;
    }
}
