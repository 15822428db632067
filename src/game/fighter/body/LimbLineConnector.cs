/*
 * Each update redraws a line between the limb that is this object's parent and the limb its joint
 * connects to, using the renderer and colliders that Setup or the first frame looked up.
 */
namespace GlassJaw;

/// <summary>A line from a limb to the far end of its parent limb, such as a neck.</summary>
public sealed class LimbLineConnector : Component
{
    public LineRenderer lr = null!;
    public Collider myCollider = null!;
    public BoxCollider connectedCollider = null!;

    public void Setup(SceneObject parent, float width, Color color, int sortingOrder)
    {
        Owner.SetParent(parent);
        // Only after SetParent, because the search starts from the parent limb.
        FindParts();
        lr.SortingOrder = sortingOrder;
        lr.StartWidth = lr.EndWidth = width;
        lr.StartColor = lr.EndColor = color;
    }

    protected override void OnFirstFrame() => FindParts();

    protected override void OnUpdate()
    {
        var (limb, parentLimb) = (myCollider.Owner, connectedCollider.Owner);
        lr.SetPosition(0, limb.Position - limb.Right * myCollider.Bounds.Extents.X);
        // Half the collider's size reaches the end: a size of 0.6 puts the point 0.3 along Right.
        lr.SetPosition(1, parentLimb.Position + parentLimb.Right * connectedCollider.Size.X / 2);
    }

    private void FindParts()
    {
        lr = Owner.Require<LineRenderer>();
        myCollider = Owner.Parent!.Require<Collider>();
        connectedCollider = Owner.GetInParents<Joint>()!.ConnectedBody!.Owner.Require<BoxCollider>();
    }
}
