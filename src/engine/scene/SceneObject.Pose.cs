namespace GlassJaw.Engine;

// A world pose is always a position, a turn and a scale along the object's own axes. Nothing shears, so a
// pose survives any change of parent exactly. A negative scale on one axis mirrors, and reverses turns below it.
public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;

    private bool poseStale = true;
    private Matrix3x2 matrix;
    private float rotation;
    private Vector2 scale;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    /// <summary>Degrees, counter-clockwise; not wrapped.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value, localScale);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 Scale
    {
        get => Fresh().scale;
        set => LocalScale = Parent == null ? value : Divide(value, Parent.Scale);
    }

    /// <summary>From the object's own space to the world.</summary>
    public Matrix3x2 Matrix => Fresh().matrix;

    /// <summary>The direction of the object's x axis in the world, whatever its scale.</summary>
    public Vector2 Right => Vector2.FromAngle(Rotation);

    public Vector2 Up => Vector2.FromAngle(Rotation + 90);

    private float Handedness => Maths.Sign(Scale.X) * Maths.Sign(Scale.Y);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public Vector2 ToLocal(Vector2 worldPoint) => Divide((worldPoint - Position).Rotated(-Rotation), Scale);

    public void SetLocalPose(Vector2 position, float rotation, Vector2 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        InvalidatePose();
    }

    // An axis that is squashed flat has no inverse; leaving it alone keeps NaN out of the tree.
    private static Vector2 Divide(Vector2 a, Vector2 b) => new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y);

    // A stale object has only stale descendants, so the walk can stop at one.
    private void InvalidatePose()
    {
        if (poseStale)
            return;

        poseStale = true;
        foreach (var component in components)
            component.OnPoseChanged();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private SceneObject Fresh()
    {
        if (!poseStale)
            return this;

        var position = Parent?.ToWorld(localPosition) ?? localPosition;
        rotation = Parent == null ? localRotation : Parent.rotation + localRotation * Parent.Handedness;
        scale = Parent == null ? localScale : Parent.scale * localScale;
        var axis = rotation == 0 ? Vector2.UnitX : Vector2.FromAngle(rotation);
        matrix = new Matrix3x2(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
        poseStale = false;
        return this;
    }
}
