namespace GlassJaw.Engine;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> after the frame's updates: takes transitions (also at time scale 0), plays the state's clip
/// in game time, makes its calls, and poses the <see cref="Bone"/>s below. It starts afresh each time it is enabled.
/// </summary>
public sealed class Animator : Component
{
    // A state can be passed through within a frame, so that a parameter that lasts one frame is not lost on the way.
    private const int MostTransitionsPerFrame = 4;
    private const float SwapFade = 0.1f;

    private readonly Dictionary<string, int> parameters = [];
    private Skeleton? skeleton;
    private AnimatorState? state;
    private AnimationClip? clip;
    private float played, clipTime, fadeElapsed, fadeDuration;
    private int nextCall;

    /// <summary>Another controller over the same graph keeps the current state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (value?.Graph != field?.Graph)
                state = null;
            field = value;
        }
    }

    public string StateName => (state ?? FirstState)?.Name ?? "";

    /// <summary>0 at the state's start and 1 at its clip's end; it goes on growing.</summary>
    public float NormalizedTime => state == null ? 0 : played / (clip?.length ?? 1);

    private AnimatorState? FirstState => Controller?.Graph.states.GetAt(0).Value;
    private AnimationClip? WantedClip => state?.clip is { } named ? Controller!.Resolve(named) : null;

    public bool IsInState(string name) => StateName == name;

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    public void SetInt(string name, int value) => parameters[name] = value;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>Enters a state from its start, whatever the transitions say.</summary>
    public void Play(string stateName, float fade = 0) => Enter(Controller!.Graph.states[stateName], fade);

    internal static void SkeletonChanged(SceneObject part) => part.GetInParents<Animator>()?.skeleton = null;

    protected override void OnDisable() => state = null;

    internal override void OnAnimate()
    {
        if (Controller == null)
            return;

        skeleton ??= new Skeleton(Owner);
        if (state == null)
            Enter(FirstState!, 0);
        for (var i = 0; i < MostTransitionsPerFrame && DueTransition() is { } transition; i++)
            Enter(transition.Target, transition.fade);

        // A one-off clip that was swapped is seen through first, or its replacement's calls would follow its own.
        if (clip != WantedClip && (clip?.loopFrom != null || NormalizedTime >= 1))
            Enter(state!, SwapFade);

        Advance(Time.Delta * (state?.speed ?? 1));
        Pose();
    }

    private AnimatorTransition? DueTransition()
    {
        if (state == null)
            return null;

        foreach (var transition in Controller!.Graph.anyState)
        {
            if (transition.Target != state && transition.AppliesTo(this))
                return transition;
        }

        foreach (var transition in state.transitions)
        {
            if (transition.AppliesTo(this))
                return transition;
        }

        return null;
    }

    private void Enter(AnimatorState next, float fade)
    {
        state = next;
        clip = WantedClip;
        (played, clipTime, nextCall, fadeElapsed, fadeDuration) = (0, 0, 0, 0, fade);
        skeleton?.BeginFade();
        MakeDueCalls();
    }

    private void Advance(float seconds)
    {
        played += seconds;
        clipTime += seconds;
        MakeDueCalls();
        while (clip is { loopFrom: { } loopFrom } && clipTime >= clip.length)
        {
            clipTime -= clip.length - loopFrom;
            nextCall = 0;
            while (nextCall < clip.Calls.Length && clip.Calls[nextCall].Time < loopFrom)
                nextCall++;
            MakeDueCalls();
        }
    }

    // Reads the fields anew for each call, as a call may enter another state.
    private void MakeDueCalls()
    {
        while (state != null && clip != null && nextCall < clip.Calls.Length && clip.Calls[nextCall].Time <= clipTime)
            clip.Calls[nextCall++].Call.Invoke(Owner);
    }

    private void Pose()
    {
        if (skeleton == null || clip == null)
            return;

        fadeElapsed += Time.Delta;
        clip.Sample(clipTime, skeleton);
        skeleton.Apply(fadeElapsed >= fadeDuration ? 1 : fadeElapsed / fadeDuration);
    }
}
