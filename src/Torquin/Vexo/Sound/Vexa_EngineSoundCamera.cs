/// <summary>Chooses between the engine as heard from outside and from the driver's seat.</summary>
public class Vexa_EngineSoundCamera : Component
{
    public SceneObject exteriorSounds = null!;
    public SceneObject interiorSounds = null!;

    public void SwitchFps(bool isFps)
    {
        exteriorSounds.SetActive(!isFps);
        interiorSounds.SetActive(isFps);
    }
}
