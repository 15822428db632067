namespace GlassJaw;

/// <summary>The forces that a fighter's clips start by name.</summary>
public sealed class MovementForcesData : Asset
{
    public StringListOfImpulseForceDataDictionary impulseForces = [];
    public StringListOfActiveForceDataDictionary activeForces = [];
    public StringListOfHoverForceDataDictionary hoverForces = [];
    public StringListOfCollisionDisablingDataDictionary collisionDisabling = [];

    /// <summary>Replaces the target with a copy that has these forces too. Where both have a name, the target's record stays.</summary>
    public void AddMovementDataSet(ref MovementForcesData? target)
    {
        if (target == null)
        {
            target = this;
            return;
        }

        target = Copier.Copy(target);
        AddMissing(impulseForces, target.impulseForces);
        AddMissing(activeForces, target.activeForces);
        AddMissing(hoverForces, target.hoverForces);
        AddMissing(collisionDisabling, target.collisionDisabling);
    }

    private static void AddMissing<T>(IDictionary<string, T> from, IDictionary<string, T> to)
    {
        foreach (var (name, record) in from)
            to.TryAdd(name, record);
    }
}
