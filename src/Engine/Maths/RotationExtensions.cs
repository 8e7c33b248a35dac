namespace Engine;

/// <summary>Rotations in degrees. Positive yaw turns +z to +x, positive pitch looks down; Euler angles apply z, then x, then y.</summary>
public static class RotationExtensions
{
    private const float SameRotationDot = 0.999999f;
    private const double PoleSine = 0.9999999;

    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Turns +z to <paramref name="forward"/>, and +y as near to <paramref name="up"/> as that allows.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn from one direction to the other.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            Vector3 axis = Vector3.Cross(from, to).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.ProjectOnPlane(MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right, from);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>Degrees, 0..180. Exactly 0 for rotations that are all but equal, so that a loop may wait for it.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            float dot = MathF.Abs(Quaternion.Dot(a, b));
            return dot > SameRotationDot ? 0f : 2f * MathF.Acos(dot) * Maths.RadToDeg;
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Of length 1; the zero quaternion gives the identity.</summary>
        public Quaternion Normalized => rotation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);
        public bool AllFinite => float.IsFinite(rotation.LengthSquared());

        /// <summary>Each in 0..360. Looking straight up or down, the whole turn is given as yaw.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                double squared = x * x + y * y + z * z + w * w;
                if (squared < 1e-12)
                    return Vector3.Zero;

                double sinPitch = 2 * (w * x - y * z) / squared;
                if (Math.Abs(sinPitch) > PoleSine)
                    return new Vector3(sinPitch > 0 ? 90f : 270f, WrappedDegrees(2 * Math.Atan2(y, w)), 0f);

                return new Vector3(
                    WrappedDegrees(Math.Asin(sinPitch)),
                    WrappedDegrees(Math.Atan2(2 * (x * z + w * y), squared - 2 * (x * x + y * y))),
                    WrappedDegrees(Math.Atan2(2 * (x * y + w * z), squared - 2 * (x * x + z * z))));
            }
        }

        public void ToAngleAxis(out float degrees, out Vector3 axis)
        {
            Quaternion unit = rotation.Normalized;
            var imaginary = new Vector3(unit.X, unit.Y, unit.Z);
            degrees = 2f * MathF.Atan2(imaginary.Length(), unit.W) * Maths.RadToDeg;
            axis = imaginary.Normalized == Vector3.Zero ? Vector3.Right : imaginary.Normalized;
        }
    }

    private static float WrappedDegrees(double radians)
    {
        double degrees = double.RadiansToDegrees(radians) % 360;
        if (degrees < 0)
            degrees += 360;

        // Rounding noise just below zero must not read as a full turn.
        return degrees > 359.9999 ? 0f : (float)degrees + 0f;
    }
}
