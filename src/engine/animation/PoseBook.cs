namespace GlassJaw.Engine;

/// <summary>
/// Named poses that clips share. A pose gives each bone a direction in degrees (0 ahead, 90 up) or, for the end of a limb,
/// a point [x, y] to reach; both are in the skeleton's frame. <c>from: a + b</c> starts from other poses, the later winning.
/// </summary>
public sealed class PoseBook : Asset, IAfterLoad
{
    private const int DeepestNesting = 16;

    /// <summary>The short names that poses use, and the bones they stand for.</summary>
    public Dictionary<string, string> bones = [];

    /// <summary>By short name, the way a limb's joint bends: 1 like an elbow (the default), -1 like a knee.</summary>
    public Dictionary<string, float> bends = [];

    /// <summary>Multiplies every point, so that a larger body can use the same poses.</summary>
    public float scale = 1;

    /// <summary>The class whose methods the clips' events call, unless they name another.</summary>
    public ContentNode? receiver;

    public Dictionary<string, ContentNode> poses = [];

    public void AfterLoad()
    {
        foreach (var pose in poses.Values)
            Resolve(pose);
    }

    /// <summary>Works a pose out, by bone name. It is written as names joined by '+', or as a mapping.</summary>
    internal Dictionary<string, BoneKey> Resolve(ContentNode pose)
    {
        var keys = new Dictionary<string, BoneKey>();
        Overlay(keys, pose, 0);
        return keys;
    }

    private void Overlay(Dictionary<string, BoneKey> keys, ContentNode pose, int depth)
    {
        if (depth > DeepestNesting)
            throw pose.Error("a pose starts from itself");

        if (pose.IsScalar)
        {
            foreach (var name in pose.Text.Split('+', StringSplitOptions.TrimEntries))
                Overlay(keys, poses.GetValueOrDefault(name) ?? throw pose.Error($"'{Name}' has no pose '{name}'"), depth + 1);
            return;
        }

        if (pose["from"] is { } basis)
            Overlay(keys, basis, depth + 1);
        foreach (var (name, value) in pose.Without("from").Fields)
            keys[bones.GetValueOrDefault(name) ?? throw value.Error($"'{Name}' has no bone '{name}'")] = ReadKey(name, value);
    }

    private BoneKey ReadKey(string bone, ContentNode value)
    {
        var reader = new ContentReader();
        return value.IsScalar
            ? new BoneKey(reader.Read<float>(value), null, 0)
            : new BoneKey(null, reader.Read<Vector2>(value) * scale, bends.GetValueOrDefault(bone, 1));
    }
}
