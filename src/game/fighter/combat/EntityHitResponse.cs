namespace GlassJaw;

/// <summary>An entry of a hit table: the names of some colliders, and their responses in the order they are tried.</summary>
public sealed class EntityHitResponse
{
    public List<string> names = [];
    public List<HitResponse> hitResponses = [];
}
