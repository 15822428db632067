namespace GlassJaw.Verlet;

/// <summary>Holds two points at a distance, and tears when they are pulled too far apart. It belongs to the first one's links.</summary>
public sealed class PointLink(PointMass p1, PointMass p2, float restingDistance, float stiffness, float tearSensitivity)
{
    public float restingDistance = restingDistance;
    public float stiffness = stiffness;
    public float tearSensitivity = tearSensitivity;
    public readonly PointMass p1 = p1;
    public readonly PointMass p2 = p2;

    public void solve()
    {
        var apart = p1.Position - p2.Position;
        var distance = apart.Length();
        if (distance > tearSensitivity)
            p1.removeLink(this);

        // Points in one spot have no direction to part in.
        if (distance == 0)
            return;

        var correction = apart * ((restingDistance - distance) / distance);
        var firstShare = stiffness * p2.mass / (p1.mass + p2.mass);
        p1.Position += correction * firstShare;
        p2.Position -= correction * (stiffness - firstShare);
    }
}
