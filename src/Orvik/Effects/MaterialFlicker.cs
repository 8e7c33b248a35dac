/*
 * Paints every material slot of the listed renderers in a flash colour and back, a set number of
 * times. A new flash first ends the running one and restores the normal colour, so two never
 * alternate on the same renderers.
 */
namespace Orvik;

/// <summary>Flashes renderers a few times, in game time.</summary>
public sealed class MaterialFlicker : Component
{
    public const string ColorKey = Material.ColorName;

    internal int _defaultFlickCount = 2;

    /// <summary>Seconds of a flash, and of the rest after it.</summary>
    internal float _defaultFlickTime = 0.08f;
    internal List<Renderer> _renderers = [];
    /// <summary>
    /// Painted after each flash as it stands; it is not read from the materials, so it must be set
    /// to match their usual look.
    /// </summary>
    internal Color _normalColor = Color.White;
    internal Color _flickColor = Color.Red;

    private Routine? _working;

    public int defaultFlickCount { get => _defaultFlickCount; set => _defaultFlickCount = value; }

    public float defaultFlickTime { get => _defaultFlickTime; set => _defaultFlickTime = value; }

    public float FlickTime { get => _defaultFlickTime; set => _defaultFlickTime = value; }

    public List<Renderer> renderers { get => _renderers; set => _renderers = value; }

    public Color normalColor { get => _normalColor; set => _normalColor = value; }

    public Color flickColor { get => _flickColor; set => _flickColor = value; }

    public void Flick() => Flick(_defaultFlickCount);

    /// <summary>
    /// The flash time is read here, so a later change counts from the next call. Two flashes of
    /// 0.08 s take 2 × 2 × 0.08 = 0.32 s; a count of 0 only restores the normal colour.
    /// </summary>
    public void Flick(int count)
    {
        StopFlicking();
        _working = StartRoutine(Flicking(count, Wait.Seconds(_defaultFlickTime)));
    }

    public void StopFlicking()
    {
        // The routine may be cut off in mid-flash, hence the repaint after it.
        StopRoutine(_working);
        SetNormalColor();
    }

    public void SetNormalColor() => Paint(_normalColor);

    private IEnumerator Flicking(int times, Wait halfFlick)
    {
        for (var i = 0; i < times; i++)
        {
            Paint(_flickColor);
            yield return halfFlick;
            SetNormalColor();
            yield return halfFlick;
        }
    }

    private void Paint(Color color)
    {
        foreach (var renderer in _renderers)
        {
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
                renderer.SetColor(ColorKey, color, slot);
        }
    }
}
