/*
 * Simulates a hanging strand as point masses joined by links, and copies their positions to a
 * LineRenderer. BuildCloth makes the points on the first frame; each physics step then solves the
 * links, adds wind and moves the points, and each update redraws the line. pointMasses holds the
 * hidden support followed by the drawn points, while drawPoints holds the same drawn objects
 * without the support.
 */
namespace GlassJaw.Verlet;

/// <summary>A vine, tassel or pennant: a strand of points that hangs from its object and is drawn as a line. It touches nothing.</summary>
public sealed class Cloth : Component
{
    private const float GustSpeed = 0.9f;
    private const float RippleSpeed = 7;
    private const float RipplePerPoint = 0.9f;

    public bool debugPoints;
    public bool debugLinks;
    [Transient] public readonly List<PointMass> pointMasses = [];
    [Transient] public readonly List<PointMass> drawPoints = [];
    private LineRenderer lr = null!;
    /// <summary>
    /// Solving one link disturbs its neighbours, so more passes give a firmer strand at more cost.
    /// Pins are applied in the same passes, so at 0 nothing would hold the strand up.
    /// </summary>
    public int constraintAccuracy = 3;
    public int pointQuanity;
    public float pointDistance;
    /// <summary>
    /// The share of a link's error that one solve removes: 1 closes the gap at once, 0.5 closes
    /// half of it.
    /// </summary>
    public float stiffness;
    public float mass;
    /// <summary>
    /// Used for the links that skip a point. They resist bending, since a fold brings their two
    /// ends closer than twice pointDistance.
    /// </summary>
    public float supportStiffness;
    /// <summary>
    /// Corrections are split by the other end's mass, so a heavy support pushes more of the bend
    /// onto the second drawn point.
    /// </summary>
    public float supportMass;
    public Vector2 supportOffset;

    /// <summary>The mean sideways force on each point. It comes in gusts, and ripples along the strand.</summary>
    public float wind;

    public void BuildCloth()
    {
        var top = Owner.Position;
        for (var index = 0; index < pointQuanity; index++)
        {
            var point = new PointMass(top.X, top.Y - pointDistance * index, Owner) { mass = mass };
            if (index == 0)
            {
                // A hidden point behind the first one sets the way in which the strand leaves its object.
                var support = new PointMass(top.X, top.Y + pointDistance, Owner) { mass = supportMass };
                // Pinning only records the target. The support moves from its starting place to
                // supportOffset when the constraints are first solved.
                support.pinTo(Owner, supportOffset);
                pointMasses.Add(support);
                point.pinTo(Owner, Vector2.Zero);
            }
            else
            {
                point.attachTo(pointMasses[^1], pointDistance, stiffness);
                // For the second drawn point this reaches back to the hidden support, which is why
                // the support has to be in the list before it.
                point.attachTo(pointMasses[^2], 2 * pointDistance, supportStiffness);
            }

            pointMasses.Add(point);
            drawPoints.Add(point);
        }

        lr.PositionCount = drawPoints.Count;
    }

    public void ResetCloth()
    {
        // BuildCloth only appends, so without clearing both lists a second strand would be added
        // to the first and drawn in the same line.
        pointMasses.Clear();
        drawPoints.Clear();
        BuildCloth();
    }

    protected override void OnCreate() => lr = Owner.Require<LineRenderer>();

    protected override void OnFirstFrame() => BuildCloth();

    protected override void OnPhysicsStep()
    {
        for (var pass = 0; pass < constraintAccuracy; pass++)
        {
            foreach (var point in pointMasses)
                point.solveConstraints();
        }

        // Wind has to come before updatePhysics, which uses up the gathered acceleration and sets
        // it back to zero.
        Blow();
        foreach (var point in pointMasses)
            point.updatePhysics(Time.PhysicsStep);
    }

    protected override void OnUpdate()
    {
        for (var index = 0; index < drawPoints.Count; index++)
            lr.SetPosition(index, drawPoints[index].Position);
        if (Platform.IsDevelopment)
            DrawSkeleton();
    }

    private void DrawSkeleton()
    {
        foreach (var point in pointMasses)
        {
            if (debugPoints)
                DebugDraw.Circle(point.Position, pointDistance / 4, Color.White);
            if (!debugLinks)
                continue;
            foreach (var link in point.links)
                DebugDraw.Line(link.p1.Position, link.p2.Position, Color.White);
        }
    }

    private void Blow()
    {
        // The gust swings between half and one and a half times wind. Taking the object's X off
        // the phase keeps strands in different places from swaying together.
        var gust = wind * (1 + 0.5f * (float)Math.Sin(Time.Now * GustSpeed - Owner.Position.X));
        // Point 0 is pinned, so it is skipped. The upward and downward push lags by 0.9 radians a
        // point, which sends a wave down the strand about seven points long.
        for (var index = 1; index < drawPoints.Count; index++)
            drawPoints[index].applyForce(gust, gust * (float)Math.Sin(Time.Now * RippleSpeed - index * RipplePerPoint));
    }
}
