/*
 * Sets a colour on the slots of one renderer, or swaps all its materials for a single plain one
 * and blends each slot from its old colour to a common target. The fade does not put the former
 * materials back.
 */
namespace Orvik;

/// <summary>Colours one renderer, or fades it to a plain colour, leaving shared materials alone.</summary>
public sealed class RendererColorer : Component
{
    public string ColorKey = Material.ColorName;
    internal string _noTextMatColorKey = Material.ColorName;
    internal Renderer _renderer = null!;

    /// <summary>Put on every slot when a fade starts.</summary>
    internal Material _noColorMat = null!;
    internal float _fadeColorStartMultiplier = 1f;

    public void SetColor(Color color)
    {
        for (var slot = 0; slot < _renderer.Materials.Length; slot++)
            SetColorToIndex(color, slot);
    }

    public void SetColorToIndex(Color color, int index) => _renderer.SetColor(ColorKey, color, index);

    public void FadeToColor(Color color, float time)
    {
        // The colours must be read before the next line replaces the materials that hold them. A
        // multiplier of 0.5 starts the fade from half of each value.
        var starts = Array.ConvertAll(_renderer.Materials, material => material.GetColor(ColorKey) * _fadeColorStartMultiplier);
        _renderer.Materials = [.. Enumerable.Repeat(_noColorMat, starts.Length)];
        StartRoutine(Fading(starts, color, time));
    }

    private IEnumerator Fading(Color[] starts, Color target, float time)
    {
        foreach (var t in Progress.Over(time))
        {
            Blend(starts, target, t);
            yield return null;
        }

        // Lands exactly on the target, whatever value the loop ended with.
        Blend(starts, target, 1f);
    }

    /// <summary>
    /// Writes under the plain material's own colour key, which may differ from the one the starting
    /// colours were read with.
    /// </summary>
    private void Blend(Color[] starts, Color target, float t)
    {
        for (var slot = 0; slot < starts.Length; slot++)
            _renderer.SetColor(_noTextMatColorKey, Color.Lerp(starts[slot], target, t), slot);
    }
}
