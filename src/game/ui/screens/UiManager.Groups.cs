namespace GlassJaw;

// Playing tween groups. A holder is a path below the manager; everything here runs in real time unless told otherwise.
public sealed partial class UiManager
{
    /// <summary>Staggered delays do not count, so an "Out" group that staggers is cut short.</summary>
    public static float GetTweenGroupDuration(List<TweenData> tweenDatas) =>
        tweenDatas.Select(item => item.Delay + item.Duration).DefaultIfEmpty().Max();

    public List<TweenData>? GetTweenDatas(string holder, string groupName) => GetTweenDatas(Owner.Child(holder), groupName);

    public List<TweenData>? GetTweenDatas(SceneObject holder, string groupName)
    {
        var items = TweenGroup.GetTweenDatas(holder, groupName);
        if (items == null)
            Log.Error($"Not found: {holder} > {groupName}");
        return items;
    }

    public void ProcessTweenGroup(string holder, string groupName, Action? onComplete = null, bool ignoreTimeScale = true) =>
        ProcessTweenGroup(Owner.Child(holder), groupName, onComplete, ignoreTimeScale);

    public void ProcessTweenGroup(SceneObject holder, string groupName, Action? onComplete = null, bool ignoreTimeScale = true)
    {
        if (GetTweenDatas(holder, groupName) is { } items)
            TweenGroup.ProcessTweenGroup(items, onComplete, ignoreTimeScale);
    }

    /// <summary>Plays several groups as one step, which ends with the longest of them.</summary>
    public void ProcessTweenGroups(IEnumerable<GroupRow> rows, bool clearInTransition, Action? onComplete = null, bool ignoreTimeScale = true)
    {
        var longest = 0f;
        foreach (var row in rows)
        {
            if (GetTweenDatas(row.Holder, row.Group) is not { } items)
                return;

            var duration = GetTweenGroupDuration(items);
            longest = MathF.Max(longest, duration);
            TweenGroup.ProcessTweenGroup(items);
            if (row.SwitchOff != "")
                Tween.After(this, duration, () => SetChildActive(row.SwitchOff, false));
        }

        Tween.After(this, longest, () => OnFinishTasks(inTransition && !clearInTransition, onComplete)).InGameTime(!ignoreTimeScale);
    }

    public void KillTweenGroupTweens(string holder, string groupName) => GetTweenDatas(holder, groupName)?.ForEach(item => item.tween?.Kill());

    private static GroupRow Leaving(string screen, string group = "Out") => new(screen, group, screen);

    /// <summary>Calls back when the group, if it started now, would have run its course.</summary>
    private void AfterGroup(string holder, string groupName, Action call)
    {
        if (GetTweenDatas(holder, groupName) is { } items)
            Tween.After(this, GetTweenGroupDuration(items), call);
    }

    /// <summary>Holds input back until the group has ended.</summary>
    private void PlayBlocking(string holder, string groupName, Action? onComplete = null, string switchOff = "")
    {
        inTransition = true;
        ProcessTweenGroup(holder, groupName, () =>
        {
            if (switchOff != "")
                SetChildActive(switchOff, false);
            OnFinishTasks(false, onComplete);
        });
    }

    private void PlayBlocking(IEnumerable<GroupRow> rows, Action? onComplete)
    {
        inTransition = true;
        ProcessTweenGroups(rows, clearInTransition: true, onComplete);
    }

    // The screen is switched on before its set-up, so that its groups capture the authored values.
    private void ScreenIn(string screen, Action? onComplete, Action? setUp = null)
    {
        SetChildActive(screen, true);
        setUp?.Invoke();
        PlayBlocking(screen, "In", onComplete);
    }

    private void ScreenOut(string screen, Action? onComplete) => PlayBlocking([Leaving(screen)], onComplete);

    /// <summary>A group to play, and perhaps a child to switch off when it has run.</summary>
    public readonly record struct GroupRow(string Holder, string Group, string SwitchOff = "");
}
