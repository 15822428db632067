namespace GlassJaw.Engine;

/// <summary>
/// Every mode but the first sweeps the body along its path, so that it cannot skip through thin things.
/// Bodies on joints are never swept: a sweep stops one body alone, which would tear it from its neighbours.
/// </summary>
public enum CollisionDetection
{
    Discrete,
    Continuous,
    ContinuousDynamic,
    ContinuousSpeculative,
}
