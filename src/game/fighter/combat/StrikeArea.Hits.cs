namespace GlassJaw;

// Finding what the volume touches, and asking each body what that does to it.
public sealed partial class StrikeArea
{
    /// <summary>The objects, by id, whose colliders this strike has dealt with.</summary>
    public readonly List<int> alreadyHitObjects = [];

    /// <summary>The bodies, by their object's id, on which this strike has shown a block effect.</summary>
    public readonly List<int> blockEffectDone = [];

    /// <summary>The bodies that the rest of this strike misses.</summary>
    public readonly List<HitController> ignoreHitContoller = [];

    private readonly Collider?[] overlapResults = new Collider?[10];
    private Collider?[] resultsInHand = [];

    /// <summary>Deals with what the volume overlaps now, or with the given colliders instead.</summary>
    public void CheckForStrikeHits(Collider?[]? passedInResults = null)
    {
        if (!isActive)
            return;

        if (tr.IsAlive())
            tr.Owner.Position = Owner.Position;

        // A response can come back here with a list of its own.
        var outer = resultsInHand;
        var results = resultsInHand = passedInResults ?? overlapResults;
        var count = passedInResults?.Length ?? QueryOverlaps();

        // A knife that has bounced off a shield must not go on to the head behind it.
        for (var i = 0; i < count && isActive; i++)
            ProcessOverlapedCollider(results[i]!);

        Array.Clear(results);
        resultsInHand = outer;
    }

    /// <summary>For a response: whether that collider is among those being dealt with.</summary>
    public bool IsOverlapping(Collider collider) => Array.IndexOf(resultsInHand, collider) >= 0;

    public bool DoesLimbsToIgnoreContain(string limbToCheck)
    {
        foreach (var ending in limbsToIgnore)
        {
            if (limbToCheck.EndsWith(ending, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    /// <summary>True when the collider's body responded to being hit.</summary>
    public bool ProcessOverlapedCollider(Collider collider)
    {
        if (alreadyHitObjects.Contains(collider.Owner.Id) || DoesLimbsToIgnoreContain(collider.Owner.Name))
            return false;

        AddToHit(collider);
        if (collider.Owner.GetInParents<HitController>() is not { canBeHit: true } body || ignoreHitContoller.Contains(body))
            return false;

        if (collider.Owner.Get<LimbPassToParent>() != null)
            collider = collider.Owner.Parent!.Require<Collider>();
        if (collider.Owner.Get<LimbArmor>() is { armorActive: true })
            return false;

        var response = body.GetOnHitResponse(collider.Owner.Name, GetActiveStrikeData().attackType)
            ?? body.GetDefaultOnHitResponse() ?? HitsManager.i.globalDefaultOnHitResponse;
        response.Invoke(this, collider, body);
        return true;
    }

    public void AddToHit(Collider collider) => alreadyHitObjects.Add(collider.Owner.Id);

    public void AddToHitAndApplyForce(RigidBody rb, float forceMulti)
    {
        alreadyHitObjects.Add(rb.Owner.Id);
        Push(rb, GetActiveStrikeData().strikeVector, HitsManager.CalcTotalHitForceMulti(forceMulti, additionalForceMulti));
    }

    public void AddToHitAndApplyForce(Collider collider, float forceMulti)
    {
        AddToHit(collider);
        Push(collider.Body, GetActiveStrikeData().strikeVector, HitsManager.CalcTotalHitForceMulti(forceMulti, additionalForceMulti));
    }

    /// <summary>Carries the striking limb on through a decisive hit.</summary>
    public void FollowThrough() => Push(parentRigidBody, controller.GetActiveStrikeData().strikeVector, followThroughForceMulti);

    private void Push(RigidBody? body, Vector2 direction, float multi) => body?.AddForce(
        Utils.FacingDependentVector(direction.Normalized, controller.facingRight) * (multi * controller.GetActiveStrikeData().strikeForce), ForceMode.Impulse);

    private int QueryOverlaps() => shape == StrikeAreaShape.rect
        ? Physics.OverlapBox(Owner.Position, rectHalfExtents, Owner.Rotation, overlapResults, controller.strikeLayerMask)
        : Physics.OverlapCircle(Owner.Position, radius, overlapResults, controller.strikeLayerMask);
}
