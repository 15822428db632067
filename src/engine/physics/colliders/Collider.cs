using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace GlassJaw.Engine;

/// <summary>
/// A shape that things bump into and that queries find. It is part of the nearest body on or above its object, or stands still
/// when there is none. It follows its object's pose and scale, and collides by its own object's layer.
/// </summary>
public abstract class Collider : Component
{
    private const float ShapeTolerance = 2e-3f;
    private const float SmallestExtent = 0.005f;

    private readonly List<Fixture> fixtures = [];
    private List<Collider>? ignored;
    private Body? attachedTo;
    private Body? ownStaticBody;
    private RigidBody? attachedBody;
    private ConvexShape builtShape;
    private PhysicsMaterial? builtMaterial;

    /// <summary>The shape's middle in the object's own space.</summary>
    public Vector2 Center { get; set; }

    /// <summary>A trigger stops nothing and is not found by queries; it reports to an <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The body that this collider is part of now.</summary>
    public RigidBody? Body
    {
        get
        {
            for (var above = Owner; above != null; above = above.Parent)
            {
                if (above.Get<RigidBody>() is { IsRunning: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>In the world, as the object stands now.</summary>
    public Bounds Bounds => WorldShape.Bounds;

    internal abstract ConvexShape WorldShape { get; }

    /// <summary>The nearest point of the shape, or the point itself when it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => WorldShape.ClosestPoint(point);

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        direction = direction.Normalized;
        var met = WorldShape.Raycast(origin, direction, out var distance, out var normal) && distance <= maxDistance;
        hit = met ? new RayHit(this, origin + direction * distance, normal, distance) : default;
        return met;
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.Remove(other);
        if (ignore)
            ignored.Add(other);
        Refilter();
    }

    internal void Refilter()
    {
        // Giving a fixture another category is the library's only way to have its pairs judged again. Ours all match each other.
        foreach (var fixture in fixtures)
            fixture.CollisionCategories = fixture.CollisionCategories == Category.Cat1 ? Category.Cat2 : Category.Cat1;
    }

    /// <summary>Builds the library's shapes afresh if the body, the outline or the material is no longer what they were built for.</summary>
    internal void Sync()
    {
        if (IsTrigger)
        {
            Release();
            return;
        }

        var body = Body;
        var frame = body?.Owner ?? Owner;
        var shape = WorldShape.RelativeTo(frame.Position, frame.Rotation);
        if (attachedTo == null || body != attachedBody || Material != builtMaterial || !shape.Resembles(builtShape, ShapeTolerance))
            Build(body, shape);

        var (position, rotation) = (frame.Position.ToSolver(), frame.Rotation * Maths.DegToRad);
        if (ownStaticBody != null && (ownStaticBody.Position != position || ownStaticBody.Rotation != rotation))
            ownStaticBody.SetTransform(position, rotation);
    }

    internal void ReleaseIfOn(Body body)
    {
        if (attachedTo == body)
            Release();
    }

    protected override void OnEnable()
    {
        _ = Physics.Current;
        Physics.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Release();
    }

    protected internal override void OnLayerChanged() => Refilter();

    private void Build(RigidBody? body, in ConvexShape shape)
    {
        Release();
        (attachedBody, builtShape, builtMaterial) = (body, shape, Material);
        attachedTo = body?.Solved ?? (ownStaticBody = Physics.Current.World.CreateBody());
        ownStaticBody?.IgnoreCCD = true;
        body?.NoteNewShape();

        // An object that is scaled down to nothing has no shape for now.
        if (MathF.Min(shape.Bounds.Extents.X, shape.Bounds.Extents.Y) < SmallestExtent)
            return;

        if (shape.Count > 2)
        {
            AddPolygon(shape);
            return;
        }

        for (var i = 0; i < shape.Count; i++)
            AddFixture(new CircleShape(shape.Radius, 1) { Position = shape[i].ToSolver() });

        // A capsule's shaft is a little narrower than its ends, because the library gives polygons a skin.
        var shaft = shape[1] - shape[0];
        if (shaft.Length() > 2 * SmallestExtent)
            AddPolygon(ConvexShape.Box(shape[0] + shaft / 2, new Vector2(shaft.Length() / 2, MathF.Max(shape.Radius - 0.01f, SmallestExtent)), shaft.Angle));
    }

    private void AddPolygon(in ConvexShape shape)
    {
        var vertices = new Vertices(shape.Count);
        for (var i = 0; i < shape.Count; i++)
            vertices.Add(shape[i].ToSolver());
        AddFixture(new PolygonShape(vertices, 1));
    }

    private void AddFixture(nkast.Aether.Physics2D.Collision.Shapes.Shape shape)
    {
        var material = Material ?? Physics.Current.Settings.defaultMaterial;
        var fixture = new Fixture(shape) { Tag = this, Friction = material.friction, Restitution = material.bounciness };
        attachedTo!.Add(fixture);
        fixtures.Add(fixture);
    }

    private void Release()
    {
        if (attachedTo == null)
            return;

        foreach (var fixture in fixtures)
            attachedTo.Remove(fixture);
        fixtures.Clear();
        attachedBody?.NoteNewShape();
        if (ownStaticBody != null)
            Physics.Current.World.Remove(ownStaticBody);
        (attachedTo, ownStaticBody, attachedBody) = (null, null, null);
    }
}
