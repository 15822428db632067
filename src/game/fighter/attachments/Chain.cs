namespace GlassJaw;

/// <summary>Draws a chain through its nodes, from one <see cref="ChainPoint"/> to the other, and clanks when it is pulled tight.</summary>
public sealed class Chain : Component
{
    // Shares of its length. They are far apart, so that leaning on the chain does not make it chatter.
    private const float TautFrom = 0.99f, SlackBelow = 0.88f;

    [Transient] public LineRenderer lr = null!;

    /// <summary>The parent of the nodes.</summary>
    [Transient] public SceneObject nodes = null!;

    [Transient] public SceneObject startAttachmentTransform = null!, endAttachmentTransform = null!;
    [Transient] public ChainPoint startChainPoint = null!, endChainPoint = null!;
    [Transient] public float moveTowardsAmount, length;

    private bool isTaut = true;

    // After the attachments that carry its ends.
    protected override int UpdateOrder => 10;

    public void Redraw()
    {
        var count = nodes.ChildCount;
        var cutsCorners = lr.PositionCount > count + 1;
        lr.SetPosition(0, Point(0));
        lr.SetPosition(lr.PositionCount - 1, Point(count));
        for (var i = 1; i < count; i++)
        {
            var node = Point(i);
            if (cutsCorners)
            {
                lr.SetPosition(2 * i - 1, node + (Point(i - 1) - node).ClampLength(moveTowardsAmount));
                lr.SetPosition(2 * i, node + (Point(i + 1) - node).ClampLength(moveTowardsAmount));
            }
            else
            {
                lr.SetPosition(i, node);
            }
        }
    }

    protected override void OnAfterAnimation()
    {
        if (!startChainPoint.IsAlive() || !endChainPoint.IsAlive())
            return;

        Redraw();
        var span = Vector2.Distance(startChainPoint.Owner.Position, endChainPoint.Owner.Position) / length;
        if (!isTaut && span > TautFrom)
            Audio.Play("Chain Taut");
        isTaut = span > (isTaut ? SlackBelow : TautFrom);
    }

    private Vector2 Point(int index) => (index == 0 ? startChainPoint.Owner : index == nodes.ChildCount ? endChainPoint.Owner : nodes.Child(index)).Position;
}
