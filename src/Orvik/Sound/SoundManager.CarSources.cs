/*
 * Keeps a queue of positional audio sources, separate from the one that Play uses. GetCar3DSource
 * lends a source, and the borrower hands it back through ReturnCar3dSource, at once or after a
 * delay. An empty queue grows by 16 before lending.
 */
namespace Orvik;

/// <summary>The positional sources that vehicles borrow.</summary>
public sealed partial class SoundManager
{
    public const int Car3DSourcesCount = 32;

    private const int Car3DSourcesGrowth = 16;

    private readonly Queue<AudioSource> _carSounds3D = new(32);

    /// <summary>None only when every queued source has been destroyed.</summary>
    public AudioSource? GetCar3DSource()
    {
        if (_carSounds3D.Count == 0)
            Add3DSourcesToPull(Car3DSourcesGrowth);
        // Destroyed sources are discarded on the way. If none is left alive the queue ends up
        // empty, and the next call refills it.
        while (_carSounds3D.TryDequeue(out var source))
        {
            if (source.IsAlive())
                return source;
        }

        return null;
    }

    public void ReturnCar3dSource(AudioSource? src)
    {
        if (!src.IsAlive())
            return;

        src.Stop();
        src.Clip = null;
        // The borrower may have attached the source to its own object, so it is moved back under
        // the common parent.
        src.Transform.SetParent(_parent);
        _carSounds3D.Enqueue(src);
    }

    public void ReturnCar3dSourceWithDelay(AudioSource? src, float delay) => StartRoutine(ReturnAfter(src, delay));

    private IEnumerator ReturnAfter(AudioSource? src, float delay)
    {
        yield return Wait.Seconds(delay);
        // The source may have been destroyed during the wait; the check in ReturnCar3dSource
        // covers that.
        ReturnCar3dSource(src);
    }

    private void Add3DSourcesToPull(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var source = new SceneObject($"{i}").Add<AudioSource>();
            source.Transform.SetParent(_parent);
            source.SpatialBlend = 1f;
            source.MinDistance = 0.1f;
            source.MaxDistance = 150f;
            _carSounds3D.Enqueue(source);
        }
    }
}
