namespace GlassJaw.Engine;

/// <summary>Poses and method calls along a time line.</summary>
public sealed class AnimationClip : Asset, IAfterLoad
{
    public PoseBook? poses;

    /// <summary>Each is [seconds, pose] or [seconds, pose, ease]; the ease shapes the way into that pose.</summary>
    public List<ContentNode> keys = [];

    /// <summary>Each is [seconds, call, call...].</summary>
    public List<ContentNode> events = [];

    /// <summary>In seconds. At least the time of the last key or event.</summary>
    public float length;

    /// <summary>Where a looping clip goes on from at its end. What lies before plays once.</summary>
    public float? loopFrom;

    private (float Time, Dictionary<string, BoneKey> Pose, Ease Ease)[] timeline = [];

    /// <summary>In order of time, each with the node it is written in, for checks that name file and line.</summary>
    [Transient] public (float Time, MethodCall Call, ContentNode Written)[] Calls { get; private set; } = [];

    public void AfterLoad()
    {
        var reader = new ContentReader();
        timeline = [.. keys.Select(key => ReadKey(key, reader))];
        Calls = [.. events.SelectMany(entry => ReadCalls(entry, reader)).OrderBy(call => call.Time)];
        length = timeline.Select(key => key.Time).Concat(Calls.Select(call => call.Time)).Append(length).Max();

        if (timeline.Zip(timeline.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new InvalidDataException("keys must be in rising order of time");
        if (length <= 0 || loopFrom >= length)
            throw new InvalidDataException("a clip, and its loop, must last some time");
    }

    /// <summary>Poses the skeleton as it is at that time. A clip without keys leaves it alone.</summary>
    internal void Sample(float time, Skeleton skeleton)
    {
        if (timeline.Length == 0)
            return;

        var next = 0;
        while (next < timeline.Length - 1 && timeline[next].Time <= time)
            next++;

        var (from, to) = (timeline[Math.Max(next - 1, 0)], timeline[next]);
        skeleton.Pose(from.Pose, to.Pose, to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, time)));
    }

    private (float Time, Dictionary<string, BoneKey> Pose, Ease Ease) ReadKey(ContentNode key, ContentReader reader)
    {
        if (poses == null || key.Items.Count is not (2 or 3))
            throw key.Error("a key is [seconds, pose, ease], in a clip that names its 'poses'");
        return (reader.Read<float>(key.Items[0]), poses.Resolve(key.Items[1]), key.Items.Count == 3 ? reader.Read<Ease>(key.Items[2]) : Ease.InOutSine);
    }

    private IEnumerable<(float Time, MethodCall Call, ContentNode Written)> ReadCalls(ContentNode entry, ContentReader reader)
    {
        if (entry.Items.Count < 2)
            throw entry.Error("an event is [seconds, call, call...]");

        var receiver = poses?.receiver is { } name ? ContentTypes.Find(name.Text, typeof(Component), name) : null;
        return entry.Items.Skip(1).Select(call => (reader.Read<float>(entry.Items[0]), MethodCall.Parse(call, reader, [], receiver), call));
    }
}
