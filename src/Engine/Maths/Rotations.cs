/*
 * Turns angles in degrees and directions into quaternions, and reads angles back out of them.
 * Directions and axes pass through Normalized, which makes a vector that is too short zero, so
 * such input ends in the identity and not in NaN. Look falls back on Between, and Between on
 * Around, where their own formulas break down.
 */
namespace SmallChange.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y).</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegToRad);

    /// <summary>The rotation that points +z along a direction; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction, Vector3? up = null)
    {
        var z = direction.Normalized;
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
        // The direction runs along up, which leaves no sideways axis to build from.
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        float cosine = Vector3.Dot(from, to);
        // For an angle t this is (axis * sin t, 1 + cos t), which normalizes to the half-angle
        // form: at 90 degrees, (axis, 1) becomes (0.707 axis, 0.707). Near 180 both parts vanish,
        // so the line below takes an axis at right angles instead.
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

        return Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    extension(Quaternion rotation)
    {
        // The conjugate is the inverse only for a rotation of length 1.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The angles in 0..360. Looking straight up or down, the roll is folded into the yaw.</summary>
        public Vector3 ToEuler()
        {
            double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
            double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
            // Here the arguments of the other two Atan2 calls shrink to zero, and rounding could
            // push the sine past 1, where Asin gives NaN.
            if (Math.Abs(sinPitch) > 0.9999999)
                return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

            // Asin keeps the pitch within 90 degrees of level, so -30 reads 330, and Euler(120, 0,
            // 0) comes back as (60, 180, 180).
            return new(
                Degrees(Math.Asin(sinPitch)),
                Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
        }

        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            // A quaternion and its negative are the same rotation, so the sign of W is dropped and
            // the angle lies in 0..180.
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
        }

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            // With 90 degrees to go and a limit of 30, it goes a third of the way. An angle of 0
            // returns the target before the division, provided that maxDegrees is not negative.
            float angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
        }
    }

    // Rounding first keeps a hair below zero from reading back as 359.9999.
    private static float Degrees(double radians) => Scalar.Repeat((float)Math.Round(double.RadiansToDegrees(radians), 4), 360);
}
