/*
 * Resolves one tween item against its group, and reads, sets and animates the chosen property of
 * its target. The capitalised properties such as Type and Duration pick the group's value or the
 * item's own, and the methods that touch the target work through them. SetCurrentValues has to run
 * while the target is still as authored, and SetNonFloatFloats before the start or end number is
 * used. After that SetStart can snap the target, and CreateTween can build the move to the end
 * value.
 */
using static GlassJaw.TweenGroup;

namespace GlassJaw;

/// <summary>One item of a <see cref="GlassJaw.TweenGroup"/>: which property of which object goes where, and when.</summary>
public sealed partial class TweenData
{
    /// <summary>The target's name and the kind. Items of linked groups are matched by it.</summary>
    public string name = "";

    public bool usesGlobalType, usesGlobalObject, usesGlobalEase, usesGlobalDuration, usesGlobalDelay, usesStaggeredDelay;
    public bool usesGlobalStartFloat, usesGlobalEndFloat, usesGlobalStartVector2, usesGlobalEndVector2;
    public SceneObject? gameObject;
    public TweenType type = TweenType.NotSet;
    public float delay, duration;
    public Ease ease;

    /// <summary>Snaps the target to the start value on the group's first frame.</summary>
    public bool assumeStartValueOnAwake;

    /// <summary>Snaps the target to the start value whenever the item is played.</summary>
    public bool usesStart;

    /// <summary>The start value is the one that the target has when the group is created.</summary>
    public bool startUsesCurrent;

    /// <summary>
    /// Either a plain number or, when startFloatType names a size, the distance that
    /// SetNonFloatFloats writes here.
    /// </summary>
    public float startFloat;
    public FloatType startFloatType;
    public Sign startFloatTypeSign = Sign.Positive;
    public Vector2 startVector2;
    public bool endUsesCurrent;
    public float endFloat;
    public FloatType endFloatType;
    public Sign endFloatTypeSign = Sign.Positive;
    public Vector2 endVector2;
    public string onStartSoundGroup = "", onEndSoundGroup = "";
    public TweenGroup? tweenGroup;
    public Tween? tween;

    public TweenGroup? TweenGroup
    {
        get
        {
            if (tweenGroup == null)
                Log.Info("Tween Group Was Null");
            return tweenGroup;
        }
    }

    /// <summary>
    /// The item's own value is used when the flag is off, and also when the flag is on but there is
    /// no group. Only null falls through, so a group value of 0 still counts.
    /// </summary>
    public TweenType Type => Shared(usesGlobalType)?.globalType ?? type;
    /// <summary>
    /// Unlike the values around it, this does not fall back: with usesGlobalObject set and no
    /// group, the target is null, even if gameObject is set.
    /// </summary>
    public SceneObject? Target => usesGlobalObject ? TweenGroup?.globalObject : gameObject;
    public Ease Ease => Shared(usesGlobalEase)?.globalEase ?? ease;
    public float Duration => Shared(usesGlobalDuration)?.globalDuration ?? duration;
    public float Delay => Shared(usesGlobalDelay)?.globalDelay ?? delay;
    public float StartFloat => Shared(usesGlobalStartFloat)?.globalStartFloat ?? startFloat;
    public float EndFloat => Shared(usesGlobalEndFloat)?.globalEndFloat ?? endFloat;
    public Vector2 StartVector2 => Shared(usesGlobalStartVector2)?.globalStartVector2 ?? startVector2;
    public Vector2 EndVector2 => Shared(usesGlobalEndVector2)?.globalEndVector2 ?? endVector2;

    /// <summary>
    /// Image, text and spacing tweens need their component on the target. A group alpha needs only
    /// the target, because its CanvasGroup is added on demand.
    /// </summary>
    internal bool HasAnimatedPart => Type switch
    {
        TweenType.NotSet => true,
        TweenType.ImageAlpha => Target?.Get<Image>() != null,
        TweenType.TextAlpha => Target?.Get<Text>() != null,
        TweenType.HorizontalLayoutSpacing => Target?.Get<Row>() != null,
        _ => Target != null,
    };

    /// <summary>
    /// With 4 items and a stagger of 0.1, the item at index 1 waits 0.1 when the direction is Down,
    /// and (4 - 1 - 1) * 0.1 = 0.2 otherwise. Without a stagger or a group it waits for Delay.
    /// </summary>
    public float GetDelay(int index, int count) =>
        Shared(usesStaggeredDelay) is { } group
            ? group.staggeredDelay * (group.staggeredDelayDirection == StaggeredDelayDirection.Down ? index : count - 1 - index)
            : Delay;

    public void SetName()
    {
        // Reads the field and not the property, so that a missing group is not logged. The old
        // name then stays.
        if (tweenGroup != null && Target != null)
            name = $"{Target.Name} {Type}";
    }

    public void SetStart()
    {
        // Both overloads are called because each ignores the kinds that belong to the other, so at
        // most one of them writes.
        SetState(StartVector2);
        SetState(StartFloat);
    }

    public void SetState(Vector2 value)
    {
        if (Type == TweenType.AnchoredPosition)
            Target!.Rect.At = value;
    }

    public void SetState(float value)
    {
        var target = Target!;
        switch (Type)
        {
            // Only one axis is replaced, so separate x and y items can move the same target
            // together.
            case TweenType.AnchoredPositionY: target.Rect.At = target.Rect.At.WithY(value); break;
            case TweenType.AnchoredPositionX: target.Rect.At = target.Rect.At.WithX(value); break;
            case TweenType.ImageAlpha: target.Require<Image>().Alpha = value; break;
            case TweenType.TextAlpha: target.Require<Text>().Alpha = value; break;
            case TweenType.RectScale: target.LocalScale = new Vector2(value); break;
            case TweenType.HorizontalLayoutSpacing: target.Require<Row>().Spacing = value; break;
            case TweenType.GroupAlpha: target.GetOrAdd<CanvasGroup>().Alpha = value; break;
        }
    }

    /// <summary>
    /// Values shared through the group are left alone. If SetStart ran first, a missing "to" would
    /// capture the start position, and the tween would go nowhere.
    /// </summary>
    public void SetCurrentValues()
    {
        if (startUsesCurrent && UsesLocalStart)
            Capture(ref startVector2, ref startFloat);
        if (endUsesCurrent && UsesLocalEnd)
            Capture(ref endVector2, ref endFloat);
    }

    /// <summary>
    /// Plain numbers stay untouched, since OffScreenDistance gives null for them. The distance is
    /// worked out afresh from the target and not from the old number, so a repeated call does not
    /// add up.
    /// </summary>
    public void SetNonFloatFloats()
    {
        if (UsesStartFloat && OffScreenDistance(startFloatType) is { } start)
            startFloat = start * (int)startFloatTypeSign;
        if (UsesEndFloat && OffScreenDistance(endFloatType) is { } end)
            endFloat = end * (int)endFloatTypeSign;
    }

    /// <summary>
    /// The current value is read through a getter, and the end value and duration are resolved
    /// here. Ease and delay are not applied. The result is null for a kind that animates nothing.
    /// </summary>
    internal Tween? CreateTween() =>
        Type == TweenType.AnchoredPosition ? Tween.To(Target, () => Target!.Rect.At, SetState, EndVector2, Duration)
        : IsSingleValue(Type) ? Tween.To(Target, CurrentFloat, SetState, EndFloat, Duration)
        : null;

    /// <summary>
    /// IsDefined keeps out numbers that are not in the enum, which would otherwise pass as single
    /// values.
    /// </summary>
    private static bool IsSingleValue(TweenType kind) => kind is not (TweenType.NotSet or TweenType.AnchoredPosition) && Enum.IsDefined(kind);

    private TweenGroup? Shared(bool usesGroup) => usesGroup ? TweenGroup : null;

    /// <summary>
    /// Writes only the field that fits the kind and leaves the other as it was.
    /// </summary>
    private void Capture(ref Vector2 vector, ref float single)
    {
        if (Type == TweenType.AnchoredPosition)
            vector = Target!.Rect.At;
        else if (IsSingleValue(Type))
            single = CurrentFloat();
    }

    /// <summary>
    /// The last arm stands for GroupAlpha and may add a CanvasGroup, so callers check IsSingleValue
    /// first. A scale is read from X alone, while SetState writes it to both axes.
    /// </summary>
    private float CurrentFloat() => Type switch
    {
        TweenType.AnchoredPositionY => Target!.Rect.At.Y,
        TweenType.AnchoredPositionX => Target!.Rect.At.X,
        TweenType.ImageAlpha => Target!.Require<Image>().Alpha,
        TweenType.TextAlpha => Target!.Require<Text>().Alpha,
        TweenType.RectScale => Target!.LocalScale.X,
        TweenType.HorizontalLayoutSpacing => Target!.Require<Row>().Spacing,
        _ => Target!.GetOrAdd<CanvasGroup>().Alpha,
    };

    /// <summary>
    /// Gives a distance only where axis and size agree, y with height or x with width; otherwise
    /// null.
    /// </summary>
    private float? OffScreenDistance(FloatType source)
    {
        var vertical = Type == TweenType.AnchoredPositionY && source == FloatType.RectHeight;
        if (!vertical && !(Type == TweenType.AnchoredPositionX && source == FloatType.RectWidth))
            return null;

        var (rect, scale) = (Target!.Rect, Target!.LocalScale.X);
        if (vertical)
            return rect.Anchor is { Min.Y: 0.5f, Max.Y: 0.5f } ? (rect.Height + rect.CanvasSize.Y) / 2 : rect.Height * scale;
        // A part anchored at the centre must cross half the canvas and half of itself: width 400
        // at scale 0.5 on a canvas 1920 wide gives (200 + 1920) / 2 = 1060. With other anchors its
        // own scaled width is used, here 200.
        return rect.Anchor is { Min.X: 0.5f, Max.X: 0.5f } ? (rect.Width * scale + rect.CanvasSize.X) / 2 : rect.Width * scale;
    }
}
