namespace Orvik;

/// <summary>Something that shakes the view.</summary>
public interface ICameraShaker
{
    void Play(CameraShakeArgs args);

    void PlayDefault();

    void Stop();
}
