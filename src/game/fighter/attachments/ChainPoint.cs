namespace GlassJaw;

/// <summary>Where a chain can hang: on a fighter's shackle or on a ring. One point of a pair builds the chain, with its own settings.</summary>
public sealed class ChainPoint : Component
{
    private const int LettersPerTeam = 4;

    public Template chainPrefab = null!;
    public ChainPairID chainPairId;
    public bool isPrimarySettings, useSubsequentChainPairId, allowDoubleAttachment;

    /// <summary>Set on the points of cloned team members, which are left unpaired.</summary>
    public int clonedTeamMemberIndex = -1;

    public bool chainGenerated;

    public float segmentLength;
    public float totalChainMass, drag, angularDrag, colliderRadius;
    public string nodeLayerName = "";

    /// <summary>The play in each link. It ends in a hard stop, as a soft one stretches and whips under a dashing fighter.</summary>
    public float nodeLinearLimit;

    /// <summary>Not read.</summary>
    public float nodeLinearLimitSpring, nodeLinearLimitDamper, mass, lineWidth;

    /// <summary>Added to the distance between the points, or to the fixed length.</summary>
    public float slackAmount;

    public bool usesFixedLength;
    public float fixedLength;

    /// <summary>Rounds the drawn chain's corners off, by <see cref="moveTowardsAmount"/>.</summary>
    public bool useExtraLineRendererPoints = true;

    public float moveTowardsAmount = 0.05f;

    public enum ChainPairID { T1_A, T1_B, T1_C, T1_D, T2_A, T2_B, T2_C, T2_D }

    /// <summary>The same letter of the other team.</summary>
    public static ChainPairID SwapChainPairIDSide(ChainPairID id) =>
        Enum.IsDefined(id) ? (ChainPairID)(((int)id + LettersPerTeam) % (2 * LettersPerTeam)) : ChainPairID.T1_A;

    /// <summary>The next letter of the same team, round and round.</summary>
    public static ChainPairID GetSubsequentChainPairID(ChainPairID id) =>
        Enum.IsDefined(id) ? id - (int)id % LettersPerTeam + ((int)id + 1) % LettersPerTeam : ChainPairID.T1_A;

    public void GenerateChain(ChainPoint pairChainPoint)
    {
        chainGenerated = pairChainPoint.chainGenerated = true;
        var chain = Scene.Instantiate(chainPrefab, Scene.Find("Arena")).Require<Chain>();
        chain.Owner.Layer = Owner.Layer;
        chain.nodes = new SceneObject("Nodes", chain.Owner) { Layer = Owner.Layer };
        _ = new SceneObject("Attachment Points", chain.Owner) { Layer = Owner.Layer };
        (chain.startChainPoint, chain.endChainPoint, chain.moveTowardsAmount) = (this, pairChainPoint, moveTowardsAmount);

        // A chain that did not reach would tear its fighter off the spawn point.
        var distance = Vector2.Distance(Owner.Position, pairChainPoint.Owner.Position);
        var length = MathF.Max((usesFixedLength ? fixedLength : distance) + slackAmount, distance);
        chain.length = length;
        var nodes = LayNodes(chain.nodes, pairChainPoint.Owner.Position, length);

        chain.startAttachmentTransform = CreateAttachmentPoints(this);
        chain.endAttachmentTransform = CreateAttachmentPoints(pairChainPoint);
        Link(chain, nodes);

        chain.lr = chain.Owner.Require<LineRenderer>();
        chain.lr.PositionCount = useExtraLineRendererPoints ? 2 * nodes.Length : nodes.Length + 1;
        chain.lr.WidthMultiplier = 1;
        chain.Redraw();

        InformAi(this, pairChainPoint, length);
        InformAi(pairChainPoint, this, length);
    }

    private static void Tie(RigidBody body, Vector2 at, RigidBody other, Vector2 otherAt, float length) => body.Owner.Add(new DistanceLimitJoint
    {
        ConnectedBody = other,
        Anchor = body.Owner.ToLocal(at),
        ConnectedAnchor = other.Owner.ToLocal(otherAt),
        MaxDistance = length,
        CollideConnected = true,
    });

    /// <summary>Lays an even number of nodes along two straight runs that meet off the middle, and so take up the slack.</summary>
    private RigidBody[] LayNodes(SceneObject parent, Vector2 end, float length)
    {
        var count = Math.Max((int)(length / segmentLength), 2);
        count += count % 2;

        var (start, half) = (Owner.Position, (end - Owner.Position) / 2);
        var sag = MathF.Sqrt(MathF.Max(length * length / 4 - half.LengthSquared(), 0));
        var middle = start + half + half.Normalized.Rotated(90) * sag;

        // A long chain would be laid through the floor or a wall, and stay hooked behind it.
        var level = LoadedLevelManager.I;
        var least = new Vector2(level.GetWallEdge(LoadedLevelManager.Wall.left, colliderRadius), level.floor.Bounds.Max.Y + colliderRadius);
        var most = new Vector2(level.GetWallEdge(LoadedLevelManager.Wall.right, colliderRadius), float.PositiveInfinity);

        var nodes = new RigidBody[count];
        for (var i = 0; i < count; i++)
        {
            var along = 2f * i / count;
            var place = along <= 1 ? Vector2.Lerp(start, middle, along) : Vector2.Lerp(middle, end, along - 1);
            var node = NewNode(parent, i == 0 ? start : Vector2.Clamp(place, least, most));
            nodes[i] = node.Add(new RigidBody { Mass = totalChainMass / count, Drag = drag, AngularDrag = angularDrag });
            node.Add(new CircleCollider { Radius = colliderRadius });
        }

        return nodes;
    }

    private SceneObject NewNode(SceneObject parent, Vector2 position) => new("node", parent) { Layer = Layers.Find(nodeLayerName), Position = position };

    /// <summary>The object that a point hangs on. One that is on no body gets a fixed node of its own.</summary>
    private SceneObject CreateAttachmentPoints(ChainPoint point) => point.Owner.Parent?.GetInParents<RigidBody>() != null
        ? point.Owner.Parent
        : NewNode(point.Owner, point.Owner.Position).Add(new RigidBody { IsKinematic = true }).Owner;

    private void Link(Chain chain, RigidBody[] nodes)
    {
        var (startBody, start) = (chain.startAttachmentTransform.GetInParents<RigidBody>()!, Owner.Position);
        var (endBody, end) = (chain.endAttachmentTransform.GetInParents<RigidBody>()!, chain.endChainPoint.Owner.Position);
        var link = chain.length / nodes.Length + nodeLinearLimit;

        nodes[0].Owner.Add(new HingeJoint { ConnectedBody = startBody });
        for (var i = 0; i < nodes.Length - 1; i++)
            Tie(nodes[i], nodes[i].Position, nodes[i + 1], nodes[i + 1].Position, link);
        Tie(nodes[^1], nodes[^1].Position, endBody, end, link);

        // Light links cannot hold a heavy body. An unseen rope from end to end takes the load, and they only hang from it.
        Tie(startBody, start, endBody, end, chain.length);
    }

    private void InformAi(ChainPoint point, ChainPoint otherEnd, float length)
    {
        if (point.Owner.GetInParents<AiInput>() is not { } ai)
            return;

        var drop = ai.RootTransform.Position.Y - Owner.Position.Y;
        (ai.isChained, ai.chainAttachment, ai.chainLength) = (true, otherEnd.Owner, MathF.Sqrt(MathF.Max(length * length - drop * drop, 0)));
        ai.Owner.Get<ControllerBase>()?.isChained = true;
    }
}
