/*
 * Sorts sockets and kinds of part into categories by the names of their enum members, once, into
 * two lookup tables. The socket table, which progress is counted by, tries a few exceptions before
 * the shared CategoryOf. Arms are tried from the top, so order matters: "MirrorL" must meet the
 * shell arm before the interior arm's "Mirror". A name that no arm knows counts as engine, so a
 * new socket can hold back the engine's start until it has an assembled part.
 */
namespace Torquin.Gameplay.Car;

public sealed partial class CarPartGraph
{
    /// <summary>Every socket. Pistons and the camshafts of a bank count as wheels, so an engine starts without them.</summary>
    public static IReadOnlyDictionary<ECarSocket, CarPartCategory> CarSocketToCategory { get; } = Categorise<ECarSocket>(name => name switch
    {
        "CamshaftL1" or "CamshaftL2" or "CamshaftR1" or "CamshaftR2" => CarPartCategory.Wheels,
        _ when name.StartsWith("Piston", StringComparison.Ordinal) => CarPartCategory.Wheels,
        _ when name != "Driveshaft" && IsOf(name, "Driveshaft Differential TransferCase CardanShaft Transmission Flywheel TorqueConverter") => CarPartCategory.TransmissionSystem,
        "Clutch" => CarPartCategory.TransmissionSystem,
        _ => CategoryOf(name),
    });

    /// <summary>Every kind of part. The drive line counts as engine here.</summary>
    public static IReadOnlyDictionary<ECarPart, CarPartCategory> CarPartToCategory { get; } =
        Categorise<ECarPart>(name => IsOf(name, "Suppressor") ? CarPartCategory.Other : CategoryOf(name));

    /// <summary>
    /// Two enum names with the same value would make ToDictionary throw on the repeated key.
    /// </summary>
    private static Dictionary<T, CarPartCategory> Categorise<T>(Func<string, CarPartCategory> byName) where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => value.ToString() != "None").ToDictionary(value => value, value => byName(value.ToString()));

    /// <summary>The names come in families, such as "CaliperFL" to "CaliperRR", so a family is known by how its names begin.</summary>
    private static CarPartCategory CategoryOf(string name) => name switch
    {
        _ when name.Contains("Light", StringComparison.Ordinal) => CarPartCategory.Lights,
        _ when IsOf(name, "Speaker Subwoofer Amplifier Music") => CarPartCategory.Music,
        _ when IsOf(name, "Bumper Door Hood Trunk Skirt Grille Spoiler MirrorL MirrorR FuelCap") => CarPartCategory.Shell,
        _ when name.Contains("Pedal", StringComparison.Ordinal) => CarPartCategory.Interior,
        _ when IsOf(name, "Mirror Stereo Monitor Shifter Speedometer Tahometer ControlPanel Panel Seat SteeringWheel GloveBox EBrake") => CarPartCategory.Interior,
        _ when IsOf(name, "Wheel Tire Caliper Brakepad Rotor AirSuspension Coilover Shock Spring LowerControlArm UpperControlArm TieRod Tierod") => CarPartCategory.Wheels,
        _ when IsOf(name, "StabilizerBar FrontStabilizer RearStabilizer SteeringRack Support FrontSupport RearSupport") => CarPartCategory.Wheels,
        _ when IsOf(name, "Wiper") => CarPartCategory.Other,
        _ => CarPartCategory.EngineSystem,
    };

    /// <summary>
    /// Matches beginnings only and minds case: "Support" covers "SupportL" but not "FrontSupport",
    /// which needs its own entry.
    /// </summary>
    private static bool IsOf(string name, string families) => families.Split(' ').Any(family => name.StartsWith(family, StringComparison.Ordinal));
}
