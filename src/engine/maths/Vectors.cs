namespace Cutout;

/// <summary>What the game needs of vectors beyond <see cref="System.Numerics"/>.</summary>
public static class Vectors
{
    private const float SHORTEST_DIRECTION = 1e-5f;

    extension(Vector2)
    {
        /// <summary>Straight up the screen, (0, 1).</summary>
        public static Vector2 Up => new(0f, 1f);
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalised() => v.Length() is var length and > SHORTEST_DIRECTION ? v / length : Vector2.Zero;

        /// <summary>The angle from the x axis in degrees, from -180 to 180.</summary>
        public float Angle() => MathF.Atan2(v.Y, v.X) * Maths.RADIANS_TO_DEGREES;

        /// <summary>The signed turn in degrees from this direction to <paramref name="other"/>.</summary>
        public float AngleTo(Vector2 other) => MathF.Atan2(v.Cross(other), Vector2.Dot(v, other)) * Maths.RADIANS_TO_DEGREES;

        public float Cross(Vector2 other) => v.X * other.Y - v.Y * other.X;

        /// <summary>A quarter turn counter-clockwise.</summary>
        public Vector2 Perpendicular() => new(-v.Y, v.X);

        public Vector2 Rotated(float degrees)
        {
            var turn = Maths.Direction(degrees);
            return v * turn.X + v.Perpendicular() * turn.Y;
        }

        public Vector2 ClampedTo(float maxLength) => v.Length() > maxLength ? v.Normalised() * maxLength : v;

        public Vector3 WithZ(float z) => new(v, z);
    }

    extension(Vector3 v)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalised() => v.Length() is var length and > SHORTEST_DIRECTION ? v / length : Vector3.Zero;
    }
}
