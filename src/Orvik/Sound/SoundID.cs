namespace Orvik;

/// <summary>A clip and how loud it is played.</summary>
public class SoundID : Asset
{
    public AudioClip? clip;
    public float volume = 1f;
}
