/*
 * Starts with all 32 layers apart, then lets the pairs from the settings touch; SetLayers makes
 * later changes.
 */
namespace GlassJaw.Engine;

/// <summary>The layer matrix, and the decision whether two colliders may touch.</summary>
internal sealed class CollisionFilter
{
    private readonly bool[,] matrix = new bool[32, 32];

    public CollisionFilter(PhysicsSettings settings)
    {
        foreach (var (name, others) in settings.collisions)
        {
            var layer = Layers.Find(name);
            if (layer < 0)
                throw new ContentException($"settings/physics.yaml: no layer is called '{name}'");

            foreach (var other in Enumerable.Range(0, 32).Where(others.Contains))
                SetLayers(layer, other, collide: true);
        }
    }

    public bool LayersCollide(int a, int b) => matrix[a, b];

    /// <summary>
    /// Writes both halves, so the order of the two layers never matters to a lookup.
    /// </summary>
    public void SetLayers(int a, int b, bool collide) => matrix[a, b] = matrix[b, a] = collide;

    /// <summary>
    /// Asks only one collider, which suffices because Physics.IgnoreCollision tells both.
    /// </summary>
    public bool Allows(Collider a, Collider b) => matrix[a.Owner.Layer, b.Owner.Layer] && !a.Ignores(b);
}
