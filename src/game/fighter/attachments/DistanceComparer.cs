namespace GlassJaw;

/// <summary>Puts the nearer of two ray hits first.</summary>
public sealed class DistanceComparer : IComparer<RayHit>
{
    public int Compare(RayHit x, RayHit y) => x.Distance.CompareTo(y.Distance);
}
