using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The solver's tolerances are fixed, and in metres they would bury a screw by a centimetre. So it is given a world four times the size:
/// lengths, speeds and impulses are converted on the way in and out. Masses, angles and times are the same on both sides.
/// </summary>
internal static class SolverUnits
{
    public const float PerMetre = 4f;

    /// <summary>Metres. The solver takes a smaller gap for a touch, and stops a body there.</summary>
    public const float TouchingGap = Jitter2.Dynamics.ContactData.Contact.BreakThreshold / PerMetre;

    public static JVector ToSolver(this Vector3 metres) => metres * PerMetre;

    public static Vector3 ToMetres(this JVector units) => (Vector3)units / PerMetre;
}
