using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace GlassJaw.Engine;

/// <summary>The physics library has a vector type of its own, without conversions.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToVector(this SolverVector v) => new(v.X, v.Y);
}
