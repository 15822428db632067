namespace GlassJaw.Engine;

/// <summary>Plane geometry on <see cref="Vector2"/>: x to the right, y up, degrees counter-clockwise.</summary>
public static class VectorExtensions
{
    extension(Vector2 v)
    {
        public static Vector2 Up => new(0, 1);
        public static Vector2 Down => new(0, -1);
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Right => new(1, 0);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.Length() is var length and > 1e-5f ? v / length : Vector2.Zero;

        public float Angle => MathF.Atan2(v.Y, v.X) * Maths.RadToDeg;

        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            return new Vector2(cos, sin);
        }

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector2 Rotated(float degrees)
        {
            var axis = FromAngle(degrees);
            return new Vector2(v.X * axis.X - v.Y * axis.Y, v.X * axis.Y + v.Y * axis.X);
        }

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;
    }
}
