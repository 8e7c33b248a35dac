/*
 * Fills in the sounds and particle effects of a vehicle settings object. VehicleSettings.Build
 * sets the handling values first and then chains WithMedia, so the object it hands back has both.
 */
using Torquin.Content.Sounds;

namespace Torquin.Content.Vehicles;

/// <summary>The clips and sparks that all vehicles share. There are no recorded engine layers: the note is made as it plays.</summary>
internal static class VehicleMedia
{
    /// <summary>
    /// Assigns onto the settings it is given and returns them, which lets the call follow an object
    /// initializer directly. A media field set before the call is overwritten.
    /// </summary>
    public static Vexo_Settings WithMedia(this Vexo_Settings settings)
    {
        settings.audioMixer = GameMixer.Effects;
        settings.engineStartClip = VehicleSounds.Starter;
        settings.reversingClip = VehicleSounds.ReverseWhine;
        settings.windClip = VehicleSounds.Slipstream;
        settings.brakeClip = VehicleSounds.Brakes;
        settings.wheelDeflateClip = VehicleSounds.Deflate;
        settings.wheelInflateClip = VehicleSounds.Inflate;
        settings.wheelFlatClip = VehicleSounds.FlatTyre;
        settings.indicatorClip = VehicleSounds.IndicatorRelay;
        settings.bumpClip = VehicleSounds.Bump;
        settings.NOSClip = VehicleSounds.Nitrous;
        settings.turboClip = VehicleSounds.Turbo;
        // The spread builds a new collection for the field, so the settings do not hold the one in
        // VehicleSounds itself.
        settings.gearClips = [.. VehicleSounds.GearChanges];
        settings.crashClips = [.. VehicleSounds.Crashes];
        settings.blowoutClip = [.. VehicleSounds.BlowOffs];
        settings.exhaustFlameClips = [.. VehicleSounds.Backfires];
        settings.contactParticles = VehicleEffects.CrashSparks();
        settings.scratchParticles = VehicleEffects.ScrapeSparks();
        settings.wheelSparkleParticles = VehicleEffects.RimSparks();
        return settings;
    }
}
