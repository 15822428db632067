namespace GlassJaw;

/// <summary>A named list of tweens on an interface object, played as one. Items can share the group's settings.</summary>
public sealed class TweenGroup : Component, IAfterLoad
{
    public enum TweenType
    {
        NotSet = -1,
        AnchoredPosition = 0,
        AnchoredPositionY = 1,
        AnchoredPositionX = 2,
        ImageAlpha = 10,
        TextAlpha = 11,
        RectScale = 20,
        HorizontalLayoutSpacing = 30,
        GroupAlpha = 40,
    }

    /// <summary>Where a start or end value comes from: as authored, or the distance that takes the target off the screen.</summary>
    public enum FloatType { Float, RectWidth, RectHeight }

    public enum Sign { Positive = 1, Negative = -1 }

    /// <summary><see cref="Down"/> starts the first item first.</summary>
    public enum StaggeredDelayDirection { Down, Up }

    public string groupName = "";
    public TweenType globalType = TweenType.NotSet;
    public SceneObject? globalObject;
    public Ease globalEase;
    public float globalDuration, globalDelay, staggeredDelay;
    public StaggeredDelayDirection staggeredDelayDirection;
    public float globalStartFloat, globalEndFloat;
    public Vector2 globalStartVector2, globalEndVector2;

    /// <summary>An item that starts here cuts short the item of the same name there.</summary>
    public TweenGroup? linkedTweenGroup;

    public List<TweenData> tweenDatas = [];

    public bool UsesStaggeredDelay => staggeredDelay != 0;

    /// <summary>The items of the holder's first group of that name, or null.</summary>
    public static List<TweenData>? GetTweenDatas(SceneObject holder, string groupName)
    {
        foreach (var component in holder.Components)
        {
            if (component is TweenGroup group && group.groupName == groupName)
                return group.tweenDatas;
        }

        return null;
    }

    /// <summary>Plays every item, and calls back when the last has ended.</summary>
    public static void ProcessTweenGroup(List<TweenData> tweenDatas, Action? onComplete = null, bool ignoreTimeScale = true)
    {
        var longest = 0f;
        for (var i = 0; i < tweenDatas.Count; i++)
        {
            longest = MathF.Max(longest, tweenDatas[i].GetDelay(i, tweenDatas.Count) + tweenDatas[i].Duration);
            HandleTween(tweenDatas[i], i, tweenDatas.Count);
        }

        if (onComplete != null)
            Tween.After(null, longest, onComplete).InGameTime(!ignoreTimeScale);
    }

    public static void HandleTween(TweenData item, int index, int count)
    {
        // Measured anew at each play: the window may have changed shape since the group was first shown.
        item.SetNonFloatFloats();
        if (item.usesStart || item.usesGlobalStartVector2)
            item.SetStart();
        item.tweenGroup?.linkedTweenGroup?.tweenDatas.Find(other => other.name == item.name)?.tween?.Kill();

        var delay = item.GetDelay(index, count);
        item.tween = item.CreateTween()?.Delayed(delay).Eased(item.Ease) ?? item.tween;
        PlayLater(item.onStartSoundGroup, delay);
        PlayLater(item.onEndSoundGroup, delay + item.Duration);
    }

    public void Init()
    {
        foreach (var item in tweenDatas)
        {
            item.tweenGroup = this;
            item.SetCurrentValues();
            item.SetNonFloatFloats();
        }
    }

    public void SetAllCurrentValues() => tweenDatas.ForEach(item => item.SetCurrentValues());

    public void SetAllNonFloatFloats() => tweenDatas.ForEach(item => item.SetNonFloatFloats());

    public void SetAllSetStarts()
    {
        foreach (var item in tweenDatas)
        {
            if (item.assumeStartValueOnAwake)
                item.SetStart();
        }
    }

    public void SetTweenDatasTweenGroup() => tweenDatas.ForEach(item => item.tweenGroup = this);

    public void SetNames()
    {
        foreach (var item in tweenDatas)
        {
            item.tweenGroup = this;
            if (item.usesGlobalType)
                item.type = globalType;
            item.SetName();
        }
    }

    // Content is the authoring tool, so loading is the time to name the items and to check their targets.
    public void AfterLoad()
    {
        SetNames();
        foreach (var item in tweenDatas)
        {
            item.usesStaggeredDelay &= UsesStaggeredDelay;
            if (!item.HasAnimatedPart)
                throw new InvalidDataException($"the target of '{item.name}' has nothing of that kind to animate");
        }
    }

    protected override void OnCreate() => Init();

    protected override void OnFirstFrame() => SetAllSetStarts();

    private static void PlayLater(string sound, float delay)
    {
        if (sound != "")
            Tween.After(null, delay, () => Audio.Play(sound));
    }
}
