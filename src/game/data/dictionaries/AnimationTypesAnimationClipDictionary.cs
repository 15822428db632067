namespace GlassJaw;

/// <summary>A weapon's clips, by the move that each replaces.</summary>
public sealed class AnimationTypesAnimationClipDictionary : SerializedDictionary<AnimationNames.AnimationTypes, AnimationClip>;
