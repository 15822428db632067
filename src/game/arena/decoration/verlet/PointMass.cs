namespace GlassJaw.Verlet;

/// <summary>One point of a strand. Its velocity is the way it came in the last step.</summary>
public sealed class PointMass
{
    private const float DefaultTearSensitivity = 30;
    private const float VelocityKept = 0.99f;

    public float lastX;
    public float lastY;
    public float x;
    public float y;
    public float accX;
    public float accY;
    public float mass = 1;
    public readonly List<PointLink> links = [];
    public bool pinned;
    public SceneObject? pinnedToObject;
    public Vector2 pinnedOffset;

    /// <summary>Makes a point at rest. Positions are in the world, whatever the root.</summary>
    public PointMass(float x, float y, SceneObject? root)
    {
        this.x = lastX = x;
        this.y = lastY = y;
    }

    public Vector2 Position
    {
        get => new(x, y);
        set => (x, y) = (value.X, value.Y);
    }

    public void attachTo(PointMass other, float restingDistance, float stiffness, float tearSensitivity = DefaultTearSensitivity) =>
        links.Add(new PointLink(this, other, restingDistance, stiffness, tearSensitivity));

    public void removeLink(PointLink link) => links.Remove(link);

    public void pinTo(SceneObject target, Vector2 offset)
    {
        pinned = true;
        pinnedToObject = target;
        pinnedOffset = offset;
    }

    public void applyForce(float fx, float fy)
    {
        accX += fx / mass;
        accY += fy / mass;
    }

    public void solveConstraints()
    {
        for (var index = 0; index < links.Count;)
        {
            // A link that tears leaves the list, and the next takes its place.
            var count = links.Count;
            links[index].solve();
            if (links.Count == count)
                index++;
        }

        if (pinned && pinnedToObject != null)
            Position = pinnedToObject.Position + pinnedOffset.Rotated(pinnedToObject.Rotation);
    }

    public void updatePhysics(float timeStep)
    {
        applyForce(0, mass * GameManager.i.pointMassGravity);
        var velocity = new Vector2(x - lastX, y - lastY);
        (lastX, lastY) = (x, y);
        Position += velocity * VelocityKept + new Vector2(accX, accY) * (0.5f * timeStep * timeStep);
        accX = accY = 0;
    }
}
