/*
 * Init finds the fighter among the parents, wraps the animator's controller in an override
 * controller and notes what each place held; DoOverride then writes the weapon's clips into the
 * list and applies it. Init must have found a fighter before DoOverride runs, since nothing else
 * sets the controller and the list.
 */
namespace GlassJaw;

/// <summary>Swaps a weapon's clips into the animator of the fighter who carries it, for good.</summary>
public sealed class AnimationOverride : Component
{
    public AnimationTypesAnimationClipDictionary animationClipOverrides = [];

    /// <summary>For each of the weapon's clips, what overrode its place before.</summary>
    [Transient]
    public List<AnimationClip?> originalAnimationClips = [];

    private HumanidController? hc;
    private Animator animator = null!;
    private AnimatorOverrideController animatorOverrideController = null!;
    private AnimationClipOverrides clipOverrides = null!;

    public void Init()
    {
        hc = Owner.GetInParents<HumanidController>();
        if (hc == null)
            return;

        animator = hc.Owner.Require<Animator>();
        (animatorOverrideController, clipOverrides) = AnimationClipOverrides.Install(animator);
        // Read before this component writes any override, in the order of the dictionary's keys;
        // null marks a place that had no replacement.
        originalAnimationClips = [.. animationClipOverrides.Keys.Select(type => clipOverrides[AnimationNames.GetClipNameFor(hc.humanidType, type)])];
    }

    public void DoOverrideAll(ControllerBase.HumanidType humanidType) => DoOverride(humanidType, animationClipOverrides.Keys);

    public void DoOverride(ControllerBase.HumanidType humanidType, IEnumerable<AnimationNames.AnimationTypes> animationTypes)
    {
        foreach (var type in animationTypes)
            clipOverrides[AnimationNames.GetClipNameFor(humanidType, type)] = animationClipOverrides[type];
        // The loop changes only the list, so the whole batch reaches the controller here in one
        // call.
        animatorOverrideController.ApplyOverrides(clipOverrides);
    }

    protected override void OnFirstFrame()
    {
        // Skipped if an earlier Init found the fighter, as a second one would wrap the controller
        // again.
        if (hc == null)
            Init();
    }
}
