namespace GlassJaw;

// Lets a limb pass through things for a while, and makes it solid again only where that will not fling it.
public sealed partial class HumanidController
{
    private readonly List<SceneObject> gameObjectsToRenableCollisionWhensafe = [];
    private Tween? collisionDisablingTween;

    /// <summary>
    /// One period runs at a time and each limb starts its own, so of a record's limbs only the last stays out for the whole of it: the
    /// period of each earlier limb ends as the next one's begins.
    /// </summary>
    public void StartCollisionDisabling(string collisionDisablingKey)
    {
        var data = movementForcesData!.collisionDisabling[collisionDisablingKey];
        if (data.disable)
            return;

        // Named once: by the period's end the other leg may be in front, and this one would stay out for good.
        foreach (var limb in LimbsOf(data).ToList())
        {
            foreach (var part in PartsOf(limb, data.disableLimbChildAswell))
            {
                gameObjectsToRenableCollisionWhensafe.Remove(part);
                part.Layer = data.switchToLayer;
            }

            collisionDisablingTween?.Complete();
            collisionDisablingTween = Tween.After(this, data.time, () => EndCollisionDisabling(collisionDisablingKey, [limb])).InGameTime();
        }
    }

    public void DoSingleLimbRestoreCollisionDisabling(int limbIndex, bool disableLimbChildAswell) =>
        DoLimbRestoreCollisionDisabling(limbIndex, disableLimbChildAswell);

    /// <summary>At once, safe or not.</summary>
    public void DoLimbRestoreCollisionDisabling(int limbIndex, bool disableLimbChildAswell)
    {
        foreach (var part in PartsOf((Rbs)limbIndex, disableLimbChildAswell))
            part.Layer = Owner.Layer;
    }

    private void EndCollisionDisabling(string collisionDisablingKey, List<Rbs> limbs)
    {
        var data = movementForcesData!.collisionDisabling[collisionDisablingKey];
        foreach (var part in limbs.SelectMany(limb => PartsOf(limb, data.disableLimbChildAswell)))
        {
            if (!TryRestoreLayer(part))
                gameObjectsToRenableCollisionWhensafe.Add(part);
        }

        collisionDisablingTween = null;
    }

    private IEnumerable<Rbs> LimbsOf(CollisionDisablingData data) =>
        data.usesRelativeLimbs ? data.relativeRbsAffected.Select(GetRelativeLimb) : data.rbsAffected;

    private IEnumerable<SceneObject> PartsOf(Rbs limb, bool withChild)
    {
        var part = Limb(limb).Owner;
        yield return part;
        if (withChild && part.ChildCount > 0 && part.Child(0).Get<BoxCollider>() != null)
            yield return part.Child(0);
    }

    private void RetryWaitingLimbs()
    {
        for (var i = gameObjectsToRenableCollisionWhensafe.Count - 1; i >= 0; i--)
        {
            if (TryRestoreLayer(gameObjectsToRenableCollisionWhensafe[i]))
                gameObjectsToRenableCollisionWhensafe.RemoveAt(i);
        }
    }

    private bool TryRestoreLayer(SceneObject part)
    {
        if (part.Get<BoxCollider>() is { } box && Physics.CheckBox(part.Position + box.Center, box.Size / 2, part.Rotation, strikeLayerMask | groundLayer))
            return false;

        // A shin that turns solid across the opponent's locks the two together. Only a kick has to be solid, come what may.
        if (actionState != ActionStates.Attacking && part.Get<CapsuleCollider>() is { } shin
            && Physics.CheckBox(part.ToWorld(shin.Center), new Vector2(shin.Length / 2, shin.Radius), part.Rotation, strikeLayerMask))
        {
            return false;
        }

        part.Layer = Owner.Layer;
        return true;
    }
}
