namespace GlassJaw;

/// <summary>A band round the head with one or two tails, each a string of small bodies on springs, drawn by a line.</summary>
public sealed class Headband : AttachementBase, IBoneAttachment, ICustomColorAttachment
{
    private const int MostDangles = 2;
    private const float NodeRadius = 0.05f;

    public int dangleCount;
    public int nodeQuantity;
    public float dangleLength;

    /// <summary>Added to the length of the first tail.</summary>
    public float shortDangleDiff;

    /// <summary>Where the tails start and which way they are laid out, facing right.</summary>
    public Vector2 nodesRootOffset, nodeOffsetDir;

    public float mass;
    public float springSpring, springDamper;
    public float jointAngleLimit, angularXLimitSpring, angularXLimitDamper;

    /// <summary>The angles at which the two tails leave the knot.</summary>
    public int dangle1position, dangle2position;

    /// <summary>By tail, values for the joint next to the knot.</summary>
    public List<float> customFirstNodeSpringSpring = [], customFirstNodeSpringDampers = [], customFirstNodeJointAngleLimit = [];

    public bool isFacingRight = true;

    /// <summary>White versions of the band and of the tails' cloth, for tinting.</summary>
    public Sprite? customColorSprite, customColorLineRendererMaterial;

    public float baseScale = 1;

    private readonly SceneObject?[] dangles = new SceneObject?[MostDangles];
    private readonly LineRenderer[] lr = new LineRenderer[MostDangles];
    private readonly List<(SceneObject Node, Vector2 Position, float Rotation)> swinging = [];

    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        isFacingRight = facingSide == HumanidController.FacingSide.Right;
        BuildDangle();
        Owner.Require<SpriteRenderer>("Sprite").FlipX = !isFacingRight;
        Owner.Find("Outline")?.Require<SpriteRenderer>().FlipX = !isFacingRight;
        if (isFacingRight)
            return;

        Owner.NegateLocalX();
        parentTransformOffset.Y = -parentTransformOffset.Y;
    }

    public void CustomizeColor(Color color)
    {
        var band = Owner.Require<SpriteRenderer>("Sprite");
        (band.Sprite, band.Color) = (customColorSprite, color);
        GetLineRendererReferences();
        for (var i = 0; i < MostDangles; i++)
        {
            lr[i].Sprite = customColorLineRendererMaterial;
            lr[i].StartColor = lr[i].EndColor = i == 0 ? Utils.ColorShift(color, 0, 0, -0.25f) : color;
        }
    }

    public void DoScaleChange()
    {
        if (Owner.LocalScale.X == baseScale || isFacingRight)
            return;
        foreach (var dangle in dangles)
            dangle?.LocalPosition += Vector2.Right * (Owner.LocalScale.X / baseScale * 0.1f);
    }

    public void GetLineRendererReferences()
    {
        for (var i = 0; i < MostDangles; i++)
            lr[i] = Owner.Require<LineRenderer>($"Line Renderer {i + 1}");
    }

    public void RotateDangles()
    {
        for (var i = 0; i < dangleCount; i++)
            dangles[i]!.Child(0).LocalRotation = Utils.FacingDependentFloat(i == 0 ? dangle1position : dangle2position, isFacingRight);
    }

    public void BuildDangle()
    {
        for (var i = 0; i < MostDangles; i++)
            Owner.Find($"Dangle {i + 1}")?.DestroyNow();

        for (var i = 0; i < dangleCount; i++)
        {
            var dangle = dangles[i] = new SceneObject($"Dangle {i + 1}", Owner) { Layer = Owner.Layer };
            for (var j = 0; j < nodeQuantity; j++)
                BuildNode(dangle, i, j, isFacingRight);
        }
    }

    /// <summary>Adds node <paramref name="j"/> of tail <paramref name="i"/>. The first is the knot, which the head carries.</summary>
    public void BuildNode(SceneObject parent, int i, int j, bool isFacingRight)
    {
        this.isFacingRight = isFacingRight;
        var knot = nodesRootOffset * MathF.Abs(Owner.LocalScale.X) / baseScale + Vector2.Left * (Owner.GetInParents<CircleCollider>()?.Radius ?? 0);
        var step = (dangleLength + (i == 1 ? 0 : shortDangleDiff)) / (nodeQuantity - 1);
        var offset = Utils.FacingDependentVector(knot + nodeOffsetDir.Normalized * (step * j), isFacingRight);

        var node = new SceneObject("node", parent) { Layer = Owner.Layer, Position = parent.Position + offset };
        node.Add(new RigidBody { Mass = mass, IsKinematic = j == 0 });
        node.Add(new CircleCollider { Radius = NodeRadius });
        if (j == 0)
            return;

        var previous = parent.Child(j - 1);
        var limit = Setting(customFirstNodeJointAngleLimit, jointAngleLimit);
        node.Add(new HingeJoint
        {
            ConnectedBody = previous.Require<RigidBody>(),
            Anchor = node.ToLocal(previous.Position),
            Spring = Setting(customFirstNodeSpringSpring, springSpring),
            Damper = Setting(customFirstNodeSpringDampers, springDamper),
            UseLimits = true,
            LowerLimit = -limit,
            UpperLimit = limit,
            LimitSpring = angularXLimitSpring,
            LimitDamper = angularXLimitDamper,
        });

        float Setting(List<float> atKnot, float usual) => j == 1 && i < atKnot.Count ? atKnot[i] : usual;
    }

    protected override void OnCreate()
    {
        GetLineRendererReferences();
        for (var i = 0; i < dangleCount; i++)
        {
            lr[i].PositionCount = nodeQuantity;
            dangles[i] = Owner.Find($"Dangle {i + 1}");
        }
    }

    protected override void OnFirstFrame()
    {
        if (dangles[0] == null)
            BuildDangle();

        // Once the joints have taken the straight tails as their rest pose.
        Tween.After(this, 2 * Time.PhysicsStep, RotateDangles).InGameTime();
    }

    protected override void OnAfterAnimation()
    {
        FollowWithKnotsOnly();
        for (var i = 0; i < dangleCount; i++)
        {
            for (var j = 0; j < nodeQuantity; j++)
                lr[i].SetPosition(j, dangles[i]!.Child(j).Position);
        }
    }

    // Moving the band would carry its children along stiffly, so the swinging nodes are put back where they were.
    private void FollowWithKnotsOnly()
    {
        swinging.Clear();
        for (var i = 0; i < dangleCount; i++)
        {
            foreach (var node in dangles[i]!.Children[1..])
                swinging.Add((node, node.Position, node.Rotation));
        }

        base.OnAfterAnimation();
        foreach (var (node, position, rotation) in swinging)
            (node.Position, node.Rotation) = (position, rotation);
    }
}
