namespace Engine;

/// <summary>How distance, direction and motion change what is heard.</summary>
public sealed partial class AudioSource
{
    private const float SpeedOfSound = 343f;
    private const float TeleportSpeed = 120f;
    private const float DopplerSettleSeconds = 0.15f;

    // The share of the range, at its far end, over which the sound fades to nothing.
    private const float FadeShare = 0.25f;

    // The far ear still hears something of a sound that is right beside the other.
    private const float WidestPan = 0.8f;

    private float lastDistance;
    private float recedingSpeed;
    private long measuredFrame = long.MinValue;

    /// <summary>0 is flat, 1 is fully placed in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the sound is at full volume; beyond, it halves as the distance doubles.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres at which the sound has faded out.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>Degrees that the sound fills: 0 is a point, 180 and more has no direction.</summary>
    public float Spread { get; set; }

    /// <summary>How much approaching and receding bend the pitch; 1 is true to life.</summary>
    public float DopplerLevel { get; set; }

    internal VoiceSettings Settings(float realSeconds)
    {
        var gain = new Vector2(Mute ? 0f : Volume);
        var pitch = Pitch;
        if (AudioSystem.HasDevice && SpatialBlend > 0f && AudioListener.Current is { } listener)
        {
            var offset = Transform.Position - listener.Transform.Position;
            var distance = offset.Length();
            var side = Vector3.Dot(offset, listener.Transform.Right) / Math.Max(distance, 0.5f);
            gain *= Vector2.Lerp(Vector2.One, Pan(side) * Attenuation(distance), Math.Min(SpatialBlend, 1f));
            pitch *= Doppler(distance, realSeconds);
        }

        // A source thrown to infinity must not poison the filters of its whole group.
        if (!float.IsFinite(gain.X + gain.Y))
            gain = Vector2.Zero;
        return new VoiceSettings(gain, pitch, Loop, Priority, Output, LowPass, HighPass, HighPassResonance);
    }

    private float Attenuation(float distance)
    {
        var falloff = distance <= MinDistance ? 1f : MinDistance / distance;
        return falloff * Math.Clamp((MaxDistance - distance) / (MaxDistance * FadeShare), 0f, 1f);
    }

    /// <summary>Equal power, and 1 in each ear straight ahead.</summary>
    private Vector2 Pan(float side)
    {
        var pan = side * WidestPan * Math.Clamp(1f - Spread / 180f, 0f, 1f);
        return Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan));
    }

    private float Doppler(float distance, float realSeconds)
    {
        if (realSeconds > 0f && measuredFrame != Time.FrameCount)
        {
            var speed = (distance - lastDistance) / realSeconds;
            if (measuredFrame != Time.FrameCount - 1)
                recedingSpeed = 0f;
            else if (MathF.Abs(speed) < TeleportSpeed)
                recedingSpeed = float.Lerp(recedingSpeed, speed, Math.Min(realSeconds / DopplerSettleSeconds, 1f));
            lastDistance = distance;
            measuredFrame = Time.FrameCount;
        }

        return SpeedOfSound / (SpeedOfSound + recedingSpeed * Math.Clamp(DopplerLevel, 0f, 2f));
    }
}
