namespace Orvik;

/// <summary>Colours an image back and forth through a gradient.</summary>
public sealed class ColorPulseAnimator : Component
{
    public Image? target;
    public Gradient gradient = new();
    public float duration = 2f;

    private float _time;

    protected override void Update()
    {
        if (!target.IsAlive() || duration <= 0f)
            return;

        _time += Time.Delta;
        target.Color = gradient.Evaluate(Maths.PingPong(_time / duration, 1f));
    }
}
