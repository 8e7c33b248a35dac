/*
 * Runs an endless routine that shows icons[i] while clips[i] plays, so the two lists must pair up
 * by index. TurnOn goes through TurnOff, which stops the earlier routine, so two never compete for
 * the one source.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Plays its channels in turn: a picture and a sound for each.</summary>
public sealed class TV : Entity, IPowerDependent
{
    public HouseContext? houseContext;
    public bool isOn;
    public AudioSource src = null!;
    public Canvas canvas = null!;
    public Image iconImage = null!;
    public List<Sprite> icons = [];
    public List<AudioClip> clips = [];

    private Routine? playing;

    public bool IsPowered() => houseContext?.hasPower ?? true;

    public void TurnOn()
    {
        TurnOff();
        isOn = src.Enabled = true;
        playing = StartRoutine(Channels());
    }

    public void TurnOff()
    {
        isOn = src.Enabled = canvas.Enabled = false;
        StopRoutine(playing);
    }

    private IEnumerator Channels()
    {
        canvas.Engage(true);
        // Wraps round at the end: with 3 icons, channel 2 is followed by (2 + 1) % 3 = 0.
        for (int channel = Rng.Range(0, icons.Count - 1); ; channel = (channel + 1) % icons.Count)
        {
            iconImage.Sprite = icons[channel];
            src.Clip = clips[channel];
            src.Play();
            yield return Wait.Seconds(clips[channel].Length);
        }
    }
}
