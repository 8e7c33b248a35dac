namespace Orvik;

/// <summary>Blends each of its items to a random colour of a palette, again and again.</summary>
public sealed class ColorAnimator : Component
{
    public List<Color> colors = [];
    public List<ColorAnimItem> items = [];

    /// <summary>Seconds of game time before each blend.</summary>
    public float period = 1f;

    /// <summary>Unscaled seconds.</summary>
    public float colorLerpTime = 0.5f;

    private Routine? _cor;

    public void Animate()
    {
        Clog.Log("Animation started");
        Stop();
        _cor = StartRoutine(Cycle());
    }

    public void Stop() => StopRoutine(_cor);

    private IEnumerator Cycle()
    {
        yield return null;
        items.ForEach(static item => item.FetchColor());
        while (true)
        {
            yield return null;
            foreach (var item in items)
                item.nextColor = colors.Random();
            yield return Wait.Seconds(period);

            for (var elapsed = 0f; elapsed < colorLerpTime;)
            {
                elapsed += Time.UnscaledDelta;
                foreach (var item in items)
                    item.LerpToNext(elapsed / colorLerpTime);
                yield return null;
            }

            items.ForEach(static item => item.SetColor(item.nextColor));
        }
    }
}
