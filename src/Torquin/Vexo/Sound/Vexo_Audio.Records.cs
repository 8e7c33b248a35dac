public partial class Vexo_Audio
{
    /// <summary>Where on the vehicle a sound comes from, how far it carries and how loud it gets.</summary>
    public abstract class Layer(float z, float minDistance, float maxDistance, float maxVolume)
    {
        [NotCloned] public AudioSource? audioSource;
        public Vector3 localPosition = new(0f, 0f, z);
        public float minDistance = minDistance;
        public float maxDistance = maxDistance;
        public float maxVolume = maxVolume;
    }

    /// <summary>A sound with one clip.</summary>
    public abstract class SingleClip(float z = 0f, float near = 10f, float far = 100f, float volume = 1f) : Layer(z, near, far, volume)
    {
        public AudioClip? audioClips;
    }

    /// <summary>A sound that picks one of several clips each time.</summary>
    public abstract class ClipChoice(float z, float near, float far, float volume) : Layer(z, near, far, volume)
    {
        public AudioClip[] audioClips = [];

        public AudioClip RandomClip() => audioClips[Rng.Range(0, audioClips.Length)];
    }

    /// <summary>A band of engine speeds, recorded on and off load.</summary>
    public class EngineSound() : Layer(1.5f, 10f, 200f, 1f)
    {
        [NotCloned] public AudioSource? audioSourceOn;
        [NotCloned] public AudioSource? audioSourceOff;
        public AudioClip? audioClipOn;
        public AudioClip? audioClipOff;
        public float minPitch = 0.1f;
        public float maxPitch = 1f;
        public float minRPM = 600f;
        public float maxRPM = 8000f;
        public float minVolume;

        /// <summary>Rises through the band, and fades over as much again above it.</summary>
        public float VolumeAt(float rpm) =>
            Maths.Lerp(minVolume, maxVolume, Maths.InverseLerp(minRPM, maxRPM, rpm))
            * (1f - Maths.InverseLerp(maxRPM, 2f * maxRPM - minRPM, rpm));
    }

    public class ReverseSound : SingleClip
    {
        public float minPitch = 0.8f;
        public float maxPitch = 1f;
    }

    public class TurboSound() : SingleClip(z: 1.5f);

    public class EngineStart() : SingleClip(z: 1.5f);

    public class WindSound() : SingleClip(volume: 0.1f);

    public class BrakeSound() : SingleClip(volume: 0.1f);

    public class NosSound : SingleClip;

    public class DeflateSound() : SingleClip(z: 1f, near: 5f, far: 50f);

    public class InflateSound() : SingleClip(near: 5f, far: 50f);

    public class FlatSound() : SingleClip(near: 1f, far: 15f, volume: 0.5f);

    public class BlowSound() : ClipChoice(-1.5f, 1f, 20f, 0.2f);

    public class GearboxSound() : ClipChoice(0f, 1f, 10f, 1f);

    public class CrashSound() : ClipChoice(0f, 10f, 100f, 1f);
}
