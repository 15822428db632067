namespace GlassJaw.Engine;

/// <summary>The states of an <see cref="Animator"/> and the transitions between them. It starts in the first state.</summary>
public sealed class AnimatorGraph : AnimatorController, IAfterLoad
{
    /// <summary>Each is "bool", "int", or the name of an enumeration whose members the conditions use.</summary>
    public Dictionary<string, ContentNode> parameters = [];

    /// <summary>Tried from every state but their own target, before the state's own.</summary>
    public List<AnimatorTransition> anyState = [];

    public OrderedDictionary<string, AnimatorState> states = [];

    public override AnimatorGraph Graph => this;

    public IEnumerable<AnimationClip> Clips => states.Values.Select(state => state.clip).OfType<AnimationClip>().Distinct();

    public override AnimationClip Resolve(AnimationClip clip) => clip;

    public void AfterLoad()
    {
        if (states.Count == 0)
            throw new InvalidDataException("a graph needs a state");

        foreach (var (name, state) in states)
            state.Name = name;
        foreach (var transition in states.Values.SelectMany(state => state.transitions).Concat(anyState))
            transition.Link(this);
    }
}
