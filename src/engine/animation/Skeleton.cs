using Pose = System.Collections.Generic.Dictionary<string, GlassJaw.Engine.BoneKey>;

namespace GlassJaw.Engine;

/// <summary>The bones under one animator. Poses are worked out in the frame of the top bone's parent, wherever that stands in the world.</summary>
internal sealed class Skeleton
{
    // Parents come before their children.
    private readonly List<Link> links = [];

    public Skeleton(SceneObject owner)
    {
        foreach (var bone in owner.GetAllInChildren<Bone>())
            links.Add(new Link(bone, links.Find(link => link.Bone.Owner == bone.Owner.Parent)));

        foreach (var ik in owner.GetAllInChildren<TwoBoneIk>())
        {
            if (links.Find(link => link.Bone == ik.Bone) is { Parent: { } upper } lower)
                (upper.Lower, upper.Ik) = (lower, ik);
        }
    }

    /// <summary>Takes the bones as they stand as the start of a cross-fade.</summary>
    public void BeginFade()
    {
        foreach (var link in links)
            link.FadeFrom = link.Bone.Owner.LocalRotation;
    }

    /// <summary>Works out the pose that lies that far between two others.</summary>
    public void Pose(Pose from, Pose to, float t)
    {
        foreach (var link in links)
        {
            link.Start = (link.Parent?.Start ?? default) + link.Bone.Owner.LocalPosition.Rotated(link.ParentAngle);
            if (link.Lower is { } lower)
                PoseLimb(link, lower, from, to, t);
            else if (link.Parent?.Lower != link)
                link.Angle = Blend(link.KeyIn(from).Angle, link.KeyIn(to).Angle, link.RestingAngle, t);
            link.Local = link.Angle - link.ParentAngle;
        }
    }

    /// <summary>Turns the bones to the pose that was worked out last, as far as the cross-fade has come.</summary>
    public void Apply(float fade)
    {
        foreach (var link in links)
            link.Bone.Owner.LocalRotation = Maths.LerpAngle(link.FadeFrom, link.Local, fade);
    }

    // Two written angles are taken at their word, so a bone can swing the long way round.
    private static float Blend(float? from, float? to, float resting, float t) =>
        from is { } a && to is { } b ? Maths.LerpUnclamped(a, b, t) : ShortWay(from ?? resting, to ?? resting, t);

    private static float ShortWay(float from, float to, float t) => from + Maths.WrapAngle(to - from) * t;

    private static void PoseLimb(Link upper, Link lower, Pose from, Pose to, float t)
    {
        var (first, second) = (lower.KeyIn(from), lower.KeyIn(to));
        if (first.Target is { } a && second.Target is { } b)
        {
            // Between two points the end travels straight, which is what makes a jab a jab.
            (upper.Angle, lower.Angle) = Reach(upper, lower, Vector2.Lerp(a, b, t), second.Bend);
        }
        else if (first.Target == null && second.Target == null)
        {
            upper.Angle = Blend(upper.KeyIn(from).Angle, upper.KeyIn(to).Angle, upper.RestingAngle, t);
            lower.Angle = Blend(first.Angle, second.Angle, lower.RestingAngle, t);
        }
        else
        {
            var (start, end) = (LimbAngles(upper, lower, from), LimbAngles(upper, lower, to));
            upper.Angle = ShortWay(start.Upper, end.Upper, t);
            lower.Angle = upper.Angle + ShortWay(start.Lower - start.Upper, end.Lower - end.Upper, t);
        }
    }

    private static (float Upper, float Lower) LimbAngles(Link upper, Link lower, Pose pose)
    {
        var key = lower.KeyIn(pose);
        if (key.Target is { } target)
            return Reach(upper, lower, target, key.Bend);

        var angle = upper.KeyIn(pose).Angle ?? upper.RestingAngle;
        return (angle, key.Angle ?? angle + lower.Bone.RestAngle);
    }

    private static (float Upper, float Lower) Reach(Link upper, Link lower, Vector2 target, float bend)
    {
        upper.Ik!.Owner.LocalPosition = target;
        return TwoBoneIk.Solve(target - upper.Start, lower.Bone.Owner.LocalPosition.X, lower.Bone.Length, bend);
    }

    private sealed class Link(Bone bone, Link? parent)
    {
        public Bone Bone => bone;
        public Link? Parent => parent;

        /// <summary>Set on the upper bone of a limb that can reach for a point.</summary>
        public Link? Lower { get; set; }

        public TwoBoneIk? Ik { get; set; }
        public Vector2 Start { get; set; }
        public float Angle { get; set; }
        public float Local { get; set; } = bone.RestAngle;
        public float FadeFrom { get; set; } = bone.Owner.LocalRotation;

        public float ParentAngle => parent?.Angle ?? 0;
        public float RestingAngle => ParentAngle + bone.RestAngle;

        public BoneKey KeyIn(Pose pose) => pose.GetValueOrDefault(bone.Owner.Name);
    }
}
