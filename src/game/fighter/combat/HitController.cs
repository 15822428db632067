namespace GlassJaw;

/// <summary>A body's hit table: what a strike of each type does to each of its colliders.</summary>
public sealed class HitController : Component
{
    public bool canBeHit;

    /// <summary>Armour and shields append their own entries.</summary>
    public List<EntityHitResponse> entityHitResponses = [];

    public OnHitResponseEvent defaultOnHitResponse = new();

    private bool hasDefaultOnHitResponse;

    public OnHitResponseEvent? GetOnHitResponse(string name, HitsManager.AttackType attackType)
    {
        foreach (var entry in entityHitResponses)
        {
            if (!entry.names.Contains(name))
                continue;

            foreach (var response in entry.hitResponses)
            {
                if (response.attackTypes.Contains(attackType))
                    return response.onHit;
            }
        }

        return null;
    }

    public OnHitResponseEvent? GetDefaultOnHitResponse() => hasDefaultOnHitResponse ? defaultOnHitResponse : null;

    /// <summary>Appends a sample entry to start from.</summary>
    public void AddHitResponse()
    {
        HitsManager.i ??= Scene.FindComponent<HitsManager>()!;
        var response = new HitResponse { attackTypes = [HitsManager.AttackType.Normal], onHit = HitsManager.i.globalDefaultOnHitResponse };
        entityHitResponses.Add(new EntityHitResponse { names = ["Test"], hitResponses = [response] });
    }

    /// <summary>Logs what the last entry is wired to.</summary>
    public void GetInfo()
    {
        var wired = entityHitResponses[^1].hitResponses[0].onHit.calls[0];
        Log.Info($"{wired.from}: {wired.call}");
    }

    protected override void OnCreate() => hasDefaultOnHitResponse = defaultOnHitResponse.HasListeners;
}
