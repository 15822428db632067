namespace GlassJaw.Engine;

/// <summary>Lets poses place a bone's end at a point, by turning that bone and its parent. Its own object shows the latest point.</summary>
public sealed class TwoBoneIk : Component
{
    /// <summary>The lower of the two bones.</summary>
    public Bone? Bone { get; set; }

    /// <summary>
    /// The directions of two bones that reach from the origin to a target, or as near to it as they can.
    /// A positive <paramref name="bend"/> turns the lower bone counter-clockwise from the upper.
    /// </summary>
    public static (float Upper, float Lower) Solve(Vector2 target, float upperLength, float lowerLength, float bend)
    {
        var cosine = (target.LengthSquared() - upperLength * upperLength - lowerLength * lowerLength) / (2 * upperLength * lowerLength);
        var joint = MathF.Acos(Maths.Clamp(cosine, -1, 1)) * Maths.RadToDeg * Maths.Sign(bend);
        var upper = target.Angle - (new Vector2(upperLength, 0) + Vector2.FromAngle(joint) * lowerLength).Angle;
        return (upper, upper + joint);
    }

    protected override void OnEnable() => Animator.SkeletonChanged(Owner);

    protected internal override void OnParentChanged() => Animator.SkeletonChanged(Owner);
}
