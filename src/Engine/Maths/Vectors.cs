namespace SmallChange.Engine.Maths;

/// <summary>The world's axes (+x right, +y up, +z forward) and vector helpers that never give NaN.</summary>
public static class Vectors
{
    private const float Negligible = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        /// <summary>The vector's shadow on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 MovedTowards(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0 ? target : vector + (target - vector) * (maxStep / distance);
        }

        /// <summary>The unsigned angle to another direction, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.RadToDeg;
    }
}
